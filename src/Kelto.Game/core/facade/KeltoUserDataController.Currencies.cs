namespace KeltoGameData;

public partial class KeltoUserDataController
{
    public const int CurrentArea = -1;

    private const int MarketsPerArea = 5;

    public event Action? OnIdleCashChanged;
    public event Action? OnCashChanged;
    public event Action? OnSuperCashChanged;

    public void ChangeCash(bool add, double changeNum, int areaIndex = CurrentArea)
    {
        Account.ChangeCash(add, changeNum, areaIndex);
        if (add)
        {
            // The current market gets the credit, whichever area gets the cash.
            Account.AllGetCash += changeNum;
            var earned = Account.MarketGetCashDic;
            earned[Account.CurrentIndex] = earned.GetValueOrDefault(Account.CurrentIndex) + changeNum;
            TellTutorialOfBalance();
        }

        OnCashChanged?.Invoke();
    }

    /// <summary>Forgets what a market earned while another was current, once the map has paid it out.</summary>
    public void ClearMarketIdleCash(int index)
    {
        var market = Account.BaseDataList[index];
        market.HasIdleCash = market.HasBoostIdleCash = 0;
    }

    public void ChangeSuperCash(bool add, int changeNum)
    {
        Account.SuperCash += add ? changeNum : -changeNum;

        // Whatever the diamonds paid for must not be lost, nor the diamonds, if the game dies before its next save.
        if (!add)
            KeltoGameDataController.Instance.SaveSoon();
        OnSuperCashChanged?.Invoke();
    }

    public void ChangeIdleCash()
    {
        KeltoGameDataCalculater.CalculateIdleCash();
        OnIdleCashChanged?.Invoke();
    }

    private void TellTutorialOfBalance()
    {
        var tutorial = KeltoGuideEventController.Instance;
        tutorial.CheckShowUnlockNewMarketGuide();
        if (Account.GetCurrentCash() < 100)
            return;

        tutorial.Third100CashEarned();
        tutorial.Fourth100CashEarned();
        if (Account.GetCurrentCash() < 1000)
            return;

        tutorial.First1000CashEarned();
        if (IsNewLandGuideDue())
            tutorial.FirstUnlockNewLandGuide();
    }

    private bool IsNewLandGuideDue() =>
        Account.GuideOnceDataModel.GetGuidState(KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND)
            == GuideState.NotStart
        && Account.BaseDataList.Count == MarketsPerArea
        && KeltoWindowManager.GetView(KeltoViewPrefabName.KELTO_MAPVIEW) is null
        && Account.GetCurrentCash() >= KeltoGameDataController.Instance.GetKeltoFactorData(MarketsPerArea + 1, 0)?.UnlockCost;
}
