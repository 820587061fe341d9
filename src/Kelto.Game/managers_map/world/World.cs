namespace KeltoView;

/// <summary>The markets and areas as the map's screens see them. Markets count from 1, areas from 0.</summary>
internal static class World
{
    public const int MarketsPerArea = 5;
    public const int AreaCount = 4;

    /// <summary>Markets are bought in order, so the owned ones are 1 to this.</summary>
    public static int OwnedMarkets => PlayerState.Account.BaseDataList.Count;

    public static int OpenAreas => AreaOf(OwnedMarkets) + 1;

    public static int AreaOf(int market) => (market - 1) / MarketsPerArea;

    public static int FirstMarketOf(int area) => area * MarketsPerArea + 1;

    public static IEnumerable<int> MarketsOf(int area) => Enumerable.Range(FirstMarketOf(area), MarketsPerArea);

    public static bool IsOwned(int market) => market <= OwnedMarkets;

    public static KeltoBaseData RecordOf(int market) => PlayerState.Account.BaseDataList[market];

    public static string NameOf(int market) => KeltoMapNames.GetMapCityName(market - 1);

    public static string ShopNameOf(int market) => $"{NameOf(market)} {Kit.Localize("Manager_Tip_2")}";

    public static Sprite? PictureOf(int market) =>
        Kit.Sprite($"kt_map_area{AreaOf(market)}_city{market}_market", SpriteLoadHelper.Atl_AreaMapBase + AreaOf(market));

    public static Sprite? CashIconOf(int area) => Kit.Sprite("kt_icon_cash" + area);

    /// <summary>A market that has had no prestige shows no number.</summary>
    public static string PrestigeTextOf(int market) => RecordOf(market).PrestigeLevel is > 0 and var level ? $"{level}" : "";
}
