/*
 * Shows one expedition as a card, either as an offer to start or as the voyage under way. Init
 * must come first: it stores the model, fills in the pictures, rewards and heading, then hands
 * over to InitOffer or InitRunning, which connect the buttons. It adds reward items and handlers
 * without removing earlier ones, so a card serves one model, and a new list of offers needs new
 * cards.
 */
using static KeltoConstKey.KeltoGuideOnceItemKey;

namespace KeltoView;

/// <summary>The card of one expedition: an offer with its start button, or the one under way.</summary>
public sealed partial class KeltoExplorItem : Component
{
    private const double GuideDelay = 0.01;

    // By rarity.
    private static readonly Color[] outlines =
        [Color.Rgb(0x4D4D4D), Color.Rgb(0x394A4F), Color.Rgb(0x653864), Color.Rgb(0x765519)];

    private KeltoExplorItemModel mCurrentItemModel = null!;

    /// <summary>
    /// Runs once the manager has made this offer the running expedition, so the screen may switch
    /// at once.
    /// </summary>
    public Action? StartExplorAction { get; set; }
    /// <summary>
    /// Passed to the manager on collecting, which runs it after the rewards are granted and before
    /// their popups.
    /// </summary>
    public Action? FinishExplorAction { get; set; }

    private static KeltoExplorManager Manager => KeltoExplorManager.Instance;
    private static KeltoGuideEventController Guide => KeltoGuideEventController.Instance;

    private string Title =>
        $"{Kit.Localize($"Expedition_Type_{(int)mCurrentItemModel.ExplorLevel}")} {Kit.Localize("Base_Expedition")}";

    /// <summary>
    /// A countdown can fall below 0, as after Shorten, so anything not positive reads as "0s".
    /// </summary>
    public static string TimeLeft(long seconds) => seconds > 0 ? NumberUnit.TimeFormat((int)seconds) : "0s";

    public void Init(KeltoExplorItemModel model, bool isExploringItem)
    {
        mCurrentItemModel = model;
        m_ItemBg.Sprite = SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_ExplorView, $"kt_item_bg_{model.ExplorLevel}");
        m_TimeBg.Sprite = SpriteLoadHelper.LoadSprite(SpriteLoadHelper.Atl_ExplorView, $"kt_countDown_bg_{model.ExplorLevel}");
        foreach (var reward in model.Rewards)
            m_RewardItemContent.Instantiate(new KeltoExplorRewardItem()).Init(reward);

        var heading = isExploringItem ? m_ExploringText : m_NormalText;
        // The rarity's number is the index, so a new rarity needs a colour of its own in the
        // array. The style is copied with the new outline, which leaves the shared one as it was.
        heading.Style = heading.Style with { Outline = outlines[(int)model.ExplorLevel] };
        heading.Node.IsActive = true;

        if (isExploringItem)
            InitRunning();
        else
            InitOffer();
    }

    /// <summary>
    /// A boost of factor 10 gives "10_", its time and "; ". Track joins these in the same order as
    /// KindOf's words, so the two lists match entry by entry.
    /// </summary>
    private static string Describe(KeltoExplorRewardModel reward) => reward.RewardType switch
    {
        TypeOfExplorReward.Diamonds => $"{reward.DiamondsCount}; ",
        TypeOfExplorReward.Boost => $"{reward.BoostFactor}_{NumberUnit.TimeFormat(reward.RewardTime)}; ",
        _ => $"{NumberUnit.TimeFormat(reward.RewardTime)}; ",
    };

    private static string KindOf(KeltoExplorRewardModel reward) => reward.RewardType switch
    {
        TypeOfExplorReward.Diamonds => "diamonds; ",
        TypeOfExplorReward.Boost => "boost; ",
        _ => "cash; ",
    };

    private void InitOffer()
    {
        m_BtnText.Text = Kit.Localize("Base_Start");
        m_NormalText.Text = Title;
        m_RemainTime.Text = NumberUnit.TimeFormat(mCurrentItemModel.ExplorTime);
        m_ResponseBtn.Clicked += StartExplor;

        // The rest only points the guide at the start button; without that guide the card is ready
        // here.
        if (!Guide.IsUnderWay(KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR))
            return;

        // By then the list has been laid out, so the overlay finds the button in its place.
        StartRoutine(CoroutineUtil.DelayActionRealtime(GuideDelay, () =>
        {
            Node.Parent!.RebuildLayout();
            Guide.NextStep(KELTO_GUIDE_ONCE_KEY_FIRST_ENTER_EXPLOR, m_ResponseBtn.Node, null, changeArrow: true);
        }));
    }

    private void StartExplor()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        Track("start");
        // The offer and its end time must be in the model before the callback runs, since the
        // screen that opens next reads them there.
        Manager.StartExplor(mCurrentItemModel);
        StartExplorAction?.Invoke();
    }

    /// <summary>
    /// The time reported is the expedition's full length, even if videos have shortened the wait,
    /// because Shorten moves the end time and leaves ExplorTime alone.
    /// </summary>
    private void Track(string status) => KeltoVexBehaviorTrackHelper.Instance.TrackExpedition(
        status,
        NumberUnit.TimeFormat(mCurrentItemModel.ExplorTime),
        mCurrentItemModel.ExplorLevel.ToString().ToLowerInvariant(),
        string.Concat(mCurrentItemModel.Rewards.Select(KindOf)),
        string.Concat(mCurrentItemModel.Rewards.Select(Describe)));
}
