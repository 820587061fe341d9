/*
 * Decides when the dots on the props, boost and map tabs light. The checks run when the bar starts
 * and on changes of cash, props, boost time or the expedition countdown, and the click handlers
 * pass them to the dots' Acknowledge.
 */
using static KeltoGameData.PlayerState;

namespace KeltoView;

public partial class KeltoMainBottomView
{
    // Each of these reasons lights the map's dot only once in the life of a bar.
    private bool mIsShowResearchTip, mIsShowUnlockMarketTip;

    /// <summary>
    /// The caller picks which area's cash must cover the cost. The answer is false when there is no
    /// next market in the tables or no entry for that cash.
    /// </summary>
    private static bool CanPayNextMarket(Func<KeltoIdentifierData, int> areaOf)
    {
        var (tables, next) = (KeltoGameDataController.Instance, Account.BaseDataList.Count + 1);
        return tables.GetKeltoFactorData(next, prestigeLevel: 0) is { } factor
               && Account.CashList.TryGetValue(areaOf(tables.GetKeltoIdentifierData(next)!), out var cash)
               && cash >= factor.UnlockCost;
    }

    private void OnPropsChanged(TypeOfProp type) => CheckPropTip();

    private void CheckPropTip()
    {
        var props = Account.UserPropModel;
        // Lights only while no prop is in use and an unused one other than InstantCash is at hand.
        m_PropPoint.LightIf(props.UsingProps.Count == 0 && props.AllNoUsedProps.Keys.Any(type => type != TypeOfProp.InstantCash));
    }

    private void CheckBoostTip() => m_BoostPoint.LightIf(mKeltoBaseData.BoostTime <= 0);

    private void CheckMapTips()
    {
        CheckExplorTip();
        CheckCashTips();
    }

    private void CheckCashTips()
    {
        if (!mIsShowResearchTip)
            m_MapPoint.LightIf(mIsShowResearchTip = KeltoResearchEntrance.CanBuy);
        if (!mIsShowUnlockMarketTip)
            m_MapPoint.LightIf(mIsShowUnlockMarketTip = CanPayNextMarket(market => market.UnlockCashType));
    }

    private void CheckExplorTip() => m_MapPoint.LightIf(KeltoExplorManager.Instance.IsWaitingForPlayer);
}
