/*
 * Builds the boost popup with the icon, description, durations and price left blank, because they
 * depend on what Init is given. Choices also creates the two pay buttons, which Wire needs.
 */
namespace KeltoView;

public partial class KeltoBoostAdsView
{
    private Image m_BoostIconImg;
    private Label m_DescriptionText, m_DiamondCostText, m_DiamondDurationText, m_AdsDurationText;

    protected override Node Build() => Kit.Popup("Speed_Boost_Title", out m_BackBtn,
        Kit.Stage(height: 440, Kit.Glory(920), new Image().Sized(360).With(Motion.Pulse(1.05f)).As(out m_BoostIconImg)),
        Kit.Label(TextStyles.Body.Sized(42)).Sized(Kit.ContentWidth, 120).As(out m_DescriptionText),
        Choices(Kit.Sprite("kt_icon_clock"), out m_AdsDurationText, out m_DiamondDurationText, out m_DiamondCostText));
}
