namespace KeltoView;

/// <summary>The shop's shelf, in one of three designs.</summary>
public abstract class KeltoShelfBase : Component
{
    /// <summary>What lies on the shelf, or in its first case.</summary>
    public abstract GoodsOnDisplay Goods { get; }

    /// <summary>How many floors, counted from the first, whose goods the shelf shows.</summary>
    public int Floors = 1;

    /// <summary>Fills the shelf as far as the status says, with the goods of the market's own floors.</summary>
    public abstract void SetStatus(ShelfStatus status);

    [Template(KeltoCityResLoadHelper.TemplateRoot + "Shelf")]
    private static KeltoShelfBase OfCurrentMarket() => (PlayerState.Account.CurrentIndex % 5) switch
    {
        1 or 3 => new KeltoShelfMarket1(),
        2 or 4 => new KeltoShelfMarket2(),
        _ => new KeltoShelfMarket5(),
    };
}
