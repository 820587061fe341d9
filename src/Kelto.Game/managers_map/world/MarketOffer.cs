namespace KeltoView;

/// <summary>A market for sale. The first market of an area is paid for with the cash of the area before.</summary>
internal sealed class MarketOffer(int market)
{
    private readonly KeltoFactorData row = KeltoGameDataController.Instance.GetKeltoFactorData(market, 0)!;

    /// <summary>The area whose cash pays.</summary>
    public int CashType { get; } = KeltoGameDataController.Instance.GetKeltoIdentifierData(market)!.UnlockCashType;

    public double UnlockCost => row.UnlockCost;

    public int Factor => row.Factor;

    public bool IsNext => market == World.OwnedMarkets + 1;

    public bool IsCovered => PlayerState.Account.CashList.TryGetValue(CashType, out var cash) && UnlockCost <= cash;

    /// <summary>Pays and records the ownership in one go, so that quitting cannot part the two.</summary>
    public void Buy()
    {
        KeltoVexBehaviorTrackHelper.Instance.TrackUnlockMarket(
            $"{KeltoMapNames.GetMapAreaName(World.AreaOf(market))},{World.NameOf(market)}");
        KeltoUserDataController.Instance.ChangeCash(false, UnlockCost, CashType);
        KeltoUserDataController.Instance.AddNewAreaMarket(market);
    }
}
