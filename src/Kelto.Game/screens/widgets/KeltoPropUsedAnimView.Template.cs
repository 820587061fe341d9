/*
 * Builds the stretched, dimmed backdrop, which is itself the button that skips the show, and
 * places the burst's container and the prop icon inside it.
 */
namespace KeltoView;

public partial class KeltoPropUsedAnimView
{
    private const float IconSize = 460;
    private const float BurstSize = 960;

    internal Button m_BtnMask;
    private Image m_ImgIcon;
    private Node m_TFParticleContainer;

    private static Vector2 Stage => new(0, 113);

    protected override Node Build() => new Box(Palette.Dim.WithAlpha(0.35f)).Stretched().With(new Button(), out m_BtnMask)
        .Holding(new Node().At(Stage).As(out m_TFParticleContainer), new Image().As(out m_ImgIcon)).Node;
}
