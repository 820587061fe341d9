/*
 * Builds the airship popup from top to bottom: a bobbing picture, a text, the cash amount and the
 * video button. Build fills the fields through out parameters and As, so texts and click handlers
 * can be set only after it has run.
 */
namespace KeltoView;

public partial class KeltoAirshipAdsView
{
    internal Button m_BackBtn;
    internal KitButton m_WatchAdBtn;

    private Label m_RewardText;
    private Image m_cashIconImg;

    protected override Node Build() => Kit.Popup("Airship_Title", out m_BackBtn,
        Kit.Stage(height: 480,
            Kit.Glory(960),
            Kit.Picture(SpriteLoadHelper.Atl_RewardAdsView, "kt_airship").Sized(544, 400).At(0, -10).With(Motion.Bob(20, 1))),
        Kit.Paragraph("Airship_Text", TextStyles.Body.Sized(40)),
        Kit.Well(height: 150).Holding(
            Kit.Amount(Currency.Cash, out m_cashIconImg, out m_RewardText, TextStyles.Amount.Sized(80))),
        KeltoRewardVideoButtonText.WatchButton().Sized(420, 140).As(out m_WatchAdBtn));
}
