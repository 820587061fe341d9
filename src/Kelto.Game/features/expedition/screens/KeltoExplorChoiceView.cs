/*
 * Lists today's offers as cards and runs the wait for the next free reroll. Starting a card gives
 * way to the expedition screen, while a reroll goes through a popup whose callback redraws the
 * buttons and the cards. Model.RefreshExplorTime holds the moment when the reroll becomes free, in
 * UTC seconds, and mCountDown follows the time left until then, so a change to one must be made to
 * the other as well.
 */
using static KeltoConstKey.KeltoViewPrefabName;

namespace KeltoView;

/// <summary>Today's offers, and the reroll that is free once a day.</summary>
[View(KELTO_EXPLOR_CHOICE_VIEW)]
public sealed partial class KeltoExplorChoiceView() : ExpeditionScreen(KELTO_EXPLOR_CHOICE_VIEW)
{
    /// <summary>
    /// In seconds: one video takes four hours off the wait.
    /// </summary>
    public const int AdsReduceTime = 14400;

    private readonly List<KeltoExplorItem> mOffers = [];

    private static long SecondsToReroll => Model.RefreshExplorTime - TimeUtils.GetCurrentUTSeconds();

    protected override void OnStarted()
    {
        base.OnStarted();
        ShowOffers();
        m_RefreshBtn.Clicked += AskToReroll;
        m_ShowTipBtn.Clicked += ShowRules;
        m_WatchAdsBtn.Clicked += () => KeltoAdsShowController.Instance.ShowVideo("roll_explor", OnVideoEnded, Node);
        ShowRerollStatus();
        mCountDown.OnCountDown += ShowWait;
        mCountDown.OnCountDownFinish += EndWait;
    }

    // The countdown stands still while the app is paused, but the wait goes on.
    protected override void OnAppPause(bool paused)
    {
        // The video button is visible just while a wait is running, so it serves as the test. A
        // wait that ran out during the pause restarts at 0 rather than at a negative number.
        if (!paused && m_WatchAdsBtn.Node.IsActive)
            mCountDown.StartCountDown(Math.Max(SecondsToReroll, 0));
    }

    private static void LogVideo(string action)
    {
        EventLogger.Instance.LogEvent(EventLoggerId.AD_EXPREROLL, "action", action);
        KeltoVexBehaviorTrackHelper.Instance.TrackVexAction(VexEventLoggerId.PLAY_AD_EXPREROLL, action);
    }

    private static void ShowRules()
    {
        PlayClick();
        KeltoWindowManager.ShowPopupView(KELTO_EXPLOR_TIP_VIEW);
    }

    private void ShowOffers()
    {
        mOffers.ForEach(item => item.Node.DestroyNow());
        mOffers.Clear();
        foreach (var offer in Model.TodayExplorItems)
        {
            var item = m_ItemContent.Instantiate(new KeltoExplorItem());
            item.Init(offer, isExploringItem: false);
            // Place 0 belongs to the heading. Each new card goes right below it and pushes the
            // earlier ones down, so the last offer in the model ends up on top.
            item.Node.SiblingIndex = 1;
            item.StartExplorAction = () => GiveWayTo(KELTO_EXPLORVIEW);
            mOffers.Add(item);
        }

        ShowLoneOffer(mOffers.Count == 1);
    }

    // One offer alone, as the tutorial's first, stands where the voyage's card will, the question over it and the ship
    // sailing above, rather than at the top of an empty sea.
    private void ShowLoneOffer(bool alone)
    {
        m_Voyage.IsActive = alone;
        // Turns a height measured from the parent's middle into one measured from its top edge.
        // The card's upper edge is at -380 + 220 = -160, and the gap brings that to -138. With a
        // heading 60 high and a parent 2000 high, the column's top lies at -138 + 60 - 1000 =
        // -1078.
        var top = alone ? LoneCardY + (KeltoExplorItem.Height / 2) + OffersGap + m_Heading.Node.Size.Y - (m_ItemContent.Parent!.Size.Y / 2)
            : OffersTop;
        m_ItemContent.AnchoredPosition = m_ItemContent.AnchoredPosition with { Y = top };
    }

    private void AskToReroll()
    {
        PlayClick();
        // The callback only redraws from the model, so the new offers and the next reroll time
        // must be stored before it runs.
        KeltoWindowManager.ShowPopupView(KELTO_EXPLOR_REFRESH_TIPVIEW)!.Get<KeltoExplorRefreshTipView>().OnRefreshAction = () =>
        {
            ShowRerollStatus();
            ShowOffers();
        };
    }

    /// <summary>
    /// Shows one button at most. While the first expedition's guide is incomplete, a free reroll
    /// shows neither.
    /// </summary>
    private void ShowRerollStatus()
    {
        var wait = SecondsToReroll;
        var isFree = wait <= 0;

        // A reroll must not swap the tutorial's five minutes for a voyage of hours.
        m_RefreshBtn.Node.IsActive =
            isFree && Guide.IsComplete(KeltoGuideOnceItemKey.KELTO_GUIDE_ONCE_KEY_FIRST_CHOOCE_EXPLOR);
        m_WatchAdsBtn.Node.IsActive = !isFree;
        if (isFree)
        {
            m_CountDownText.Text = "";
            return;
        }

        ShowWait(wait);
        m_AdsBtnText.Text = Kit.Localize("Base_Skip", NumberUnit.TimeFormat(AdsReduceTime));
        mCountDown.StartCountDown(wait);
        LogVideo("show");
    }

    private void ShowWait(long seconds) =>
        m_CountDownText.Text = Kit.Localize("View_Static_Expedition_Tip11", KeltoExplorItem.TimeLeft(seconds));

    private void EndWait()
    {
        mCountDown.StopCountDown();
        // A moment of 0 is long past, so ShowRerollStatus finds the reroll free.
        Model.RefreshExplorTime = 0;
        ShowRerollStatus();
    }

    private void OnVideoEnded(bool rewarded, bool shown)
    {
        if (!rewarded)
            return;

        LogVideo("watch");
        var wait = mCountDown.GetRemainTime();
        // With 10,000 seconds left, the video ends the wait. With 20,000, it leaves 5,600, taken
        // off both the stored moment and the countdown, so that a return from pause works out the
        // same wait.
        if (wait <= AdsReduceTime)
        {
            EndWait();
            return;
        }

        Model.RefreshExplorTime -= AdsReduceTime;
        mCountDown.SetRemainTime(wait - AdsReduceTime);
    }
}
