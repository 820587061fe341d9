namespace NimbaClient;

/// <summary>One thing to obtain. The store works out its type from the name in <see cref="item"/>.</summary>
public sealed class NimbaStoreItem
{
    public StoreItemType ItemType;
    public string? item;
    public int area_index;
    public int active_time_seconds;
    public int income_increase_factor;
    public int diamonds_cost;
    public int diamonds_per_day;
    public int days;
    public int count;
    public string? sale_tag;
    public int idle_increase_factor;
    public int instant_cash_time;
    public int instant_cash_icon;
}
