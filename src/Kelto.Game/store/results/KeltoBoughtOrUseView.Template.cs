/*
 * Builds the popup's tree and hands its nodes to the fields that the setters of
 * KeltoBoughtOrUseView fill later. The description and the prestige figures share one box, so the
 * figures start hidden until PrestigeSuccessful shows them. The burst container is listed before
 * the picture, which keeps the burst behind it.
 */
namespace KeltoView;

public partial class KeltoBoughtOrUseView
{
    /// <summary>
    /// SetImage scales a sprite by PictureHeight over its own height, so one 170 high is doubled.
    /// </summary>
    private const float PictureHeight = 340, StageHeight = 500;

    internal KitButton m_ClaimBtn;
    internal Label m_DescriptionText, m_TitleText, m_PrestigeIncomeText, m_PrestigeDiamondText;
    internal Image m_IconImg;
    private Node m_ParticleContainerTra, m_PrestigeObj;
    private readonly Func<Node> m_PropParticleObj = PropBurst;

    protected override Node Build() =>
        Kit.Modal(Kit.Frame(Kit.Ribbon(Kit.Label(TextStyles.Title).As(out m_TitleText), Tone.Gold).Sized(760, 128),
            Kit.Stage(StageHeight,
                new Node().As(out m_ParticleContainerTra),
                Kit.Icon("kt_icon_gift", PictureHeight).With(Motion.Bob(seconds: 0.9f)).As(out m_IconImg)),
            new Node().Sized(Kit.ContentWidth, 170).Holding(
                Kit.Label(TextStyles.Heading).Stretched().As(out m_DescriptionText),
                Kit.Row(24,
                    PrestigeGain("Reward_Prestige_Income", "kt_icon_upgrade", out m_PrestigeIncomeText),
                    PrestigeGain("Reward_Prestige_Diamonds", "kt_icon_diamond", out m_PrestigeDiamondText))
                    .Hidden().As(out m_PrestigeObj)),
            Kit.Button(Tone.Green, "Reward_Claim").Sized(460, 130).As(out m_ClaimBtn)));

    private static Box PrestigeGain(string key, string icon, out Label value) =>
        Kit.Well(418, 160).Holding(
            Kit.Text(key, TextStyles.Caption.Sized(32)).At(0, 48),
            Kit.Row(12, Kit.Icon(icon, 72), Kit.Label(TextStyles.Amount.Sized(52)).As(out value)).At(0, -22));

    /// <summary>
    /// SetParticle grows the outer node from 0 to BurstScale, so the content is shrunk by the same
    /// factor here: 1300 times 1/1300 shows it at its designed size.
    /// </summary>
    private static Node PropBurst() => new(
        new Node(
            Kit.Glory(900, within: StageHeight - 2 * Slab.OutlineWidth),
            new Particles(Kit.Sprite("kt_icon_star"), Kit.Sprite("kt_sparkle"))
            {
                Count = 26,
                Lifetime = 1.3f,
                Speed = (350, 800),
                Size = (36, 70),
                Gravity = 600,
            }).Scaled(1 / BurstScale));
}
