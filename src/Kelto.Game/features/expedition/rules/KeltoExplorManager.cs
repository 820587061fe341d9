using KeltoRoot;
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoController;

/// <summary>The daily expeditions: today's offers, the countdown of the one under way, and the granting of rewards.</summary>
public sealed partial class KeltoExplorManager : MonoSingleton<KeltoExplorManager>
{
    /// <summary>The seconds from one free reroll to the next.</summary>
    public const long RefreshExplorFixedTime = 86400;

    private const int FloorsNeeded = 6;

    private KeltoExplorTotalRewardConfig mExplorRewardConfig = null!;
    private int mRewardActionIndex;

    /// <summary>Run after an expedition has been collected.</summary>
    public Action? CheckEntranceStatus { get; set; }

    /// <summary>The one countdown that every screen follows.</summary>
    public CountDownUtil ExplorCountDown { get; } = new();

    /// <summary>An expedition is back, and waits to be collected.</summary>
    public bool IsFinished => Model.ExploringTime != 0 && ExplorCountDown.GetRemainTime() <= 0;

    /// <summary>There is an expedition to collect or to start, and the tutorial has explained how.</summary>
    public bool IsWaitingForPlayer => Guide.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR) && (IsFinished || CanChoose);

    private static KeltoExplorDataModel Model => PlayerState.Account.ExplorDataModel;
    private static KeltoUserDataController User => KeltoUserDataController.Instance;
    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;
    private static bool CanChoose => Model.ExploringTime == 0 && Model.TodayExplorItems.Count > 0;
    private static long SecondsLeft => Model.ExploringTime - TimeUtils.GetCurrentUTSeconds();

    /// <summary>Opens the offers while one can be started, and otherwise the expedition screen.</summary>
    public static void OpenScreen() => KeltoWindowManager.ShowPopupView(
        CanChoose ? KeltoViewPrefabName.KELTO_EXPLOR_CHOICE_VIEW : KeltoViewPrefabName.KELTO_EXPLORVIEW);

    public void Init()
    {
        Node.Add(ExplorCountDown);
        mExplorRewardConfig = KeltoExplorTotalRewardConfig.Load();

        if (!Guide.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_CHOOCE_EXPLOR))
            Model.TodayExplorItems = [FirstOffer()];
        else if (KeltoGameDayManager.Instance.IsDiffentDay)
            ManualRefreshExplor();

        // Started or rerolled by a clock that was ahead, they are taken as started now, or they would wait as long.
        var now = TimeUtils.GetCurrentUTSeconds();
        if (Model.ExploringTime != 0)
            Model.ExploringTime = Math.Min(Model.ExploringTime, now + Model.ExploringItem.ExplorTime);
        Model.RefreshExplorTime = Math.Min(Model.RefreshExplorTime, now + RefreshExplorFixedTime);
        StartCountDown();
    }

    public bool CanShowExplorFunction()
    {
        User.SaveProgress();
        return User.GetWorkerLayerCount(1) >= FloorsNeeded || Guide.IsComplete(KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR);
    }

    public void StartExplor(KeltoExplorItemModel offer)
    {
        Model.TodayExplorItems.Remove(offer);
        Model.ExploringItem = offer;
        Model.ExploringTime = TimeUtils.GetCurrentUTSeconds() + offer.ExplorTime;
        StartCountDown();
    }

    /// <summary>Brings the running expedition home that many seconds sooner.</summary>
    public void Shorten(int seconds)
    {
        Model.ExploringTime -= seconds;
        // Below 0 the countdown finishes at its next tick, rather than showing 0 for a second first.
        if (ExplorCountDown.GetRemainTime() is > 0 and var left)
            ExplorCountDown.SetRemainTime(left > seconds ? left - seconds : -1);
    }

    /// <summary>Grants all the rewards at once, then shows their popups one after another.</summary>
    public void GetExplorRewards(IEnumerable<KeltoExplorRewardModel> rewards, Action? beforeShowReward = null)
    {
        var popups = rewards.Select(Grant).ToList();
        beforeShowReward?.Invoke();
        ShowPopup(0);

        void ShowPopup(int index)
        {
            mRewardActionIndex = index < popups.Count ? index : 0;
            popups.ElementAtOrDefault(index)?.Invoke(() => ShowPopup(mRewardActionIndex + 1));
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && ExplorCountDown.GetRemainTime() > 0)
            ExplorCountDown.StartCountDown(Math.Max(SecondsLeft, 0));
    }

    protected override void OnDestroyed() => ExplorCountDown.StopCountDown();

    /// <summary>Returns what shows the reward's popup, given what to do when that closes.</summary>
    private static Action<Action> Grant(KeltoExplorRewardModel reward)
    {
        if (reward.RewardType == TypeOfExplorReward.Diamonds)
        {
            User.ChangeSuperCash(true, reward.DiamondsCount);
            var diamonds = SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_StoreViewAsset, "kt_reward_diamond_icon");
            return onClose => KeltoRewardViewController.ShowExplorDiamondRewardView(reward.DiamondsCount, diamonds, onClose);
        }

        var isBoost = reward.RewardType == TypeOfExplorReward.Boost;
        var prop = isBoost ? (TypeOfProp)reward.BoostFactor : TypeOfProp.InstantCash;
        User.ChangeNotUsedPropCount(true, prop, reward.RewardTime, 1);
        var icon = KeltoPropsSystemController.Instance.GetStorePropIcon(prop, reward.RewardTime);
        return isBoost
            ? onClose => KeltoRewardViewController.ShowExplorBoostRewardView(icon, prop, reward.RewardTime, onClose)
            : onClose => KeltoRewardViewController.ShowExplorCashRewardView(icon, reward.RewardTime, onClose);
    }

    private void StartCountDown()
    {
        if (SecondsLeft > 0)
            ExplorCountDown.StartCountDown(SecondsLeft);
    }
}
