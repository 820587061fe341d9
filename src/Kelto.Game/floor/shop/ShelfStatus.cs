namespace KeltoView;

/// <summary>How well stocked the shop's shelf looks.</summary>
public enum ShelfStatus
{
    Empty,
    Goods1,
    Goods2,
    Goods3,
    Goods4,
}
