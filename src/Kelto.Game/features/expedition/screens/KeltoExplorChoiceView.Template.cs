/*
 * Lays out the screen of offers and fills the fields that its logic works with. The reroll and
 * video buttons share one spot and start hidden, until ShowRerollStatus decides between them.
 */
namespace KeltoView;

public partial class KeltoExplorChoiceView
{
    internal KitButton m_RefreshBtn, m_ShowTipBtn, m_WatchAdsBtn;
    internal Label m_CountDownText;
    private Node m_ItemContent, m_Voyage;
    private Label m_Heading;
    /// <summary>
    /// This screen's own countdown to the free reroll, apart from the manager's, which times the
    /// voyage.
    /// </summary>
    private CountDownUtil mCountDown;

    // Under the ribbon, where the offers stand in a column under the question.
    private const float OffersTop = -180, OffersGap = 22;

    private Label m_AdsBtnText => m_WatchAdsBtn.Caption;

    /// <summary>
    /// The heading is the column's first child, and ShowOffers relies on that when it inserts the
    /// cards below it.
    /// </summary>
    protected override Node Build() => AtSea(
        Voyage().Hidden().As(out m_Voyage),
        Kit.Column(OffersGap, Kit.Text("Expedition_Choose", TextStyles.Light).As(out m_Heading)).Docked(Anchor.Top, 0, OffersTop)
            .As(out m_ItemContent),
        Kit.IconButton(Tone.Blue, Kit.Sprite("kt_icon_info"), 104).Anchored(Anchor.TopLeft, 90, -96).As(out m_ShowTipBtn),
        Kit.Label(TextStyles.Light).Sized(900, 64).Anchored(Anchor.Bottom, 0, 226).As(out m_CountDownText),
        Kit.Button(Tone.Blue, "Base_Reroll").Sized(440, 130).Anchored(Anchor.Bottom, 0, 120).Hidden().As(out m_RefreshBtn),
        Kit.VideoButton(key: null).Sized(440, 130).Anchored(Anchor.Bottom, 0, 120).Hidden().As(out m_WatchAdsBtn))
        .With(new CountDownUtil(), out mCountDown);
}
