using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoGameData;

// Buying the second market and the second area. The map makes the purchase for a step that is under way without looking at
// the cash, so a step that is not going to be shown is withdrawn, and the next qualifying gain starts it again.
public partial class KeltoGuideEventController
{
    private const int SecondMarket = 2;
    private const int FirstMarketOfSecondArea = 6;

    /// <summary>Whether the first market's tenth floor has finished a work cycle in this run.</summary>
    public bool HasFinishTenFloorWork { get; set; }

    public void CheckShowUnlockNewMarketGuide()
    {
        const string key = KELTO_GUIDE_ONCE_KEY_CAN_UNLOCK_NEW_MARKET;
        if (!IsDue(key, after: KELTO_GUIDE_ONCE_KEY_FIRST_WORKER_UNLOCK_TO_FOUR) || !CanShowUnlockMarketGuide())
            return;

        Begin(key);
        Show(new(ShowUnlockNewMarketGuide, key, CanShowUnlockMarketGuide, WithdrawNewMarketStep), isCommon: true);
    }

    /// <summary>Also completes the step for a player who has bought the second market unprompted.</summary>
    public bool CanShowUnlockMarketGuide()
    {
        if (PlayerState.Account.BaseDataList.Count < SecondMarket)
            return HasFinishTenFloorWork && PlayerState.Account.GetCurrentCash() >= 2 * PriceOf(SecondMarket);

        Complete(KELTO_GUIDE_ONCE_KEY_CAN_UNLOCK_NEW_MARKET);
        return false;
    }

    public void FirstUnlockNewMarketGuide()
    {
        if (!IsDue(KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_MARKET))
            return;

        Complete(KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_MARKET);
        After(ShortPause, () => ShowGuide(OnFirstUnlockNewMarket));
    }

    /// <summary>The step is under way exactly while it is shown or waiting, and is not started twice.</summary>
    public void FirstUnlockNewLandGuide()
    {
        const string key = KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND;
        if (!HasForceGuide() || IsStarted(key))
            return;

        Begin(key);
        After(ShortPause, () => Show(new(OnFirstUnlockNewLand, key, CanPaySecondArea, WithdrawNewLandStep)));
    }

    private static bool CanPaySecondArea() => PlayerState.Account.GetCurrentCash() >= PriceOf(FirstMarketOfSecondArea);

    private static double PriceOf(int market) => KeltoGameDataController.Instance.GetKeltoFactorData(market, 0)!.UnlockCost;

    private void WithdrawNewMarketStep() => Withdraw(KELTO_GUIDE_ONCE_KEY_CAN_UNLOCK_NEW_MARKET);

    private void WithdrawNewLandStep() => Withdraw(KELTO_GUIDE_ONCE_KEY_FIRST_UNLOCK_NEW_LAND);

    private void Withdraw(string key)
    {
        if (IsUnderWay(key))
            SetState(key, GuideState.NotStart);
    }
}
