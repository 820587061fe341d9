/*
 * Lays out one card for both an offer and the running expedition. The two headings start hidden in
 * the same corner, and Init shows the one that fits. The green button and the video button share a
 * place as well, so just one of them may be visible at a time.
 */
namespace KeltoView;

public partial class KeltoExplorItem
{
    internal KitButton m_ResponseBtn, m_BtnAdsMinusTime;
    internal Label m_RemainTime;
    private Label m_NormalText, m_ExploringText;
    private Image m_ItemBg, m_TimeBg, m_TimeProcessImg;
    private Node m_RewardItemContent;

    private Label m_BtnText => m_ResponseBtn.Caption;

    /// <summary>How tall a card is.</summary>
    public const float Height = 440;

    /// <summary>
    /// The green button has no text key, as InitOffer and InitRunning set its caption. The running
    /// heading turns markup off because it holds the player's name. The bar starts empty and is
    /// filled only for a running expedition.
    /// </summary>
    protected override Node Build() => new Image().Sized(1000, Height).As(out m_ItemBg).Holding(
        Kit.Label(TextStyles.Title.Left).Sized(620, 90).Docked(Anchor.TopLeft, 40, -34).Hidden().As(out m_NormalText),
        // The running expedition is the player's own: their picture stands beside their name.
        Kit.Label(TextStyles.Light.Sized(44).Left with { Markup = false }).Sized(500, 120).Docked(Anchor.TopLeft, 164, -20)
            .Holding(KeltoUserInfoView.Portrait(112).Anchored(Anchor.Left, -68, 0)).Hidden().As(out m_ExploringText),
        new Image().Sized(360, 64).Docked(Anchor.TopLeft, 56, -152).As(out m_TimeBg).Holding(
            new Image(Kit.Sprite("kt_time_progress", SpriteLoadHelper.Atl_ExplorView)) { Fill = 0 }.As(out m_TimeProcessImg),
            Kit.Icon("kt_icon_clock", 76).Anchored(Anchor.Left, 14),
            Kit.Label(TextStyles.Light.Sized(36)).Stretched(new(56, 0, 20, 0)).As(out m_RemainTime)),
        Kit.Row(10).Docked(Anchor.BottomLeft, 26, 30).As(out m_RewardItemContent),
        Kit.Button(Tone.Green, key: null).Sized(280, 124).Docked(Anchor.BottomRight, -26, 38).As(out m_ResponseBtn),
        Kit.VideoButton("Expedition_Shorten").Sized(280, 124).Docked(Anchor.BottomRight, -26, 38).Hidden()
            .As(out m_BtnAdsMinusTime))
        .Node;
}
