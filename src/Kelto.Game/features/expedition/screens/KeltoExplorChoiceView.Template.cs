namespace KeltoView;

public partial class KeltoExplorChoiceView
{
    internal KitButton m_RefreshBtn, m_ShowTipBtn, m_WatchAdsBtn;
    internal Label m_CountDownText;
    private Node m_ItemContent;
    private CountDownUtil mCountDown;

    private Label m_AdsBtnText => m_WatchAdsBtn.Caption;

    protected override Node Build() => AtSea(
        Kit.Column(22, Kit.Text("Expedition_Choose", TextStyles.Light)).Docked(Anchor.Top, 0, -180).As(out m_ItemContent),
        Kit.IconButton(Tone.Blue, Kit.Sprite("kt_icon_info"), 104).Anchored(Anchor.TopLeft, 90, -96).As(out m_ShowTipBtn),
        Kit.Label(TextStyles.Light).Sized(900, 64).Anchored(Anchor.Bottom, 0, 226).As(out m_CountDownText),
        Kit.Button(Tone.Blue, "Base_Reroll").Sized(440, 130).Anchored(Anchor.Bottom, 0, 120).Hidden().As(out m_RefreshBtn),
        Kit.VideoButton(key: null).Sized(440, 130).Anchored(Anchor.Bottom, 0, 120).Hidden().As(out m_WatchAdsBtn))
        .With(new CountDownUtil(), out mCountDown);
}
