/*
 * Listens for offers and shows each as a widget in its own row, plus a twin if a merge board is
 * open. ShowTip handles a new offer, and ShowTipOnShowMerge adds twins for the offers already
 * showing. A tap on either widget ends in Open, which removes the market widget and shows the
 * offer's screen. Only the market widget reports the showing and ends the offer when it goes
 * unclicked.
 */
namespace KeltoView;

/// <summary>Turns each offer that the rules raise into a widget over the market, and a twin on an open merge board.</summary>
public sealed partial class KeltoVideoRewardTipCreator : MonoSingleton<KeltoVideoRewardTipCreator>
{
    /// <summary>
    /// The latest market widget of each type. Entries are replaced but not removed, so read them
    /// through WidgetOf, which leaves out destroyed ones. Twins are not kept here.
    /// </summary>
    private readonly Dictionary<RewardAdsType, KeltoVideoRewardTipWidget> mWidgets = [];

    public static Node? TryGetMergeView() => KeltoMergeExternalAdsController.OfOpenBoard?._BoostTipTra;

    /// <summary>The live widget over the market.</summary>
    public KeltoVideoRewardTipWidget? WidgetOf(RewardAdsType type) => mWidgets.GetValueOrDefault(type).OrNull();

    public void ShowTip(RewardAdsType type)
    {
        if (TipsOf(type) is not { } tips)
            return;

        tips.Market();
        tips.Twin(null);
    }

    public void ShowTipOnShowMerge()
    {
        // Hands over the running countdown, so a twin made when the market widget has 12 seconds
        // left goes with it after those 12.
        foreach (var widget in Node.Children.Select(child => child.Get<KeltoVideoRewardTipWidget>()))
            TipsOf(widget.CurrentType)?.Twin(widget.GetCountDownUtil());
    }

    protected override Node Build() => new Node().With(KeltoVideoRewardTipWidget.SideBySide());

    protected override void OnCreated() =>
        Listen(() => KeltoUserDataController.Instance.OnRewardWidgetAdsShow += ShowTip,
            () => KeltoUserDataController.Instance.OnRewardWidgetAdsShow -= ShowTip);

    private void ShowMarketTip(RewardAdsType type)
    {
        var offer = VideoOffer.Of(type);
        offer.Report("show");
        offer.CountShowing();
        mWidgets[type] = CreateWidget(Node, type, countDownUtil: null);
        mWidgets[type].OnAutoDestory = offer.End;
    }

    private void ShowMergeTip(RewardAdsType type, CountDownUtil? countDownUtil)
    {
        if (TryGetMergeView() is { } slot)
            CreateWidget(slot, type, countDownUtil);
    }

    private KeltoVideoRewardTipWidget CreateWidget(Node parent, RewardAdsType type, CountDownUtil? countDownUtil)
    {
        // Instantiate comes first, because Init uses the icon, button and countdown that the
        // widget's Build creates.
        var widget = parent.Instantiate(new KeltoVideoRewardTipWidget());
        widget.Init(type, countDownUtil);
        widget.OnClick = () => Open(widget);
        return widget;
    }

    private void Open(KeltoVideoRewardTipWidget clicked)
    {
        var (type, offer) = (clicked.CurrentType, VideoOffer.Of(clicked.CurrentType));
        offer.Report("click");
        // The clicked widget has already set its own IsOnClick, so destroying it does not end the
        // offer. If it was the twin, the market widget still needs the same mark below.
        clicked.Node.Destroy();
        if (WidgetOf(type) is { } overMarket)
        {
            // From here on it is the offer's screen that starts the cooldown.
            overMarket.IsOnClick = true;
            overMarket.Node.Destroy();
        }

        // Only the boost screen must be told its type; for the bus and the VIP, Find gives null
        // and Init is skipped.
        KeltoWindowManager.ShowPopupView(offer.ViewPath)!.Find<KeltoBoostAdsView>()?.Init(type);
    }
}
