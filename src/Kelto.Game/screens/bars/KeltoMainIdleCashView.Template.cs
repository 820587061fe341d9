/*
 * Builds the idle cash pill, itself the button for the boost tip, and hangs that tip under it,
 * hidden until a tap; the class's other half fills both texts and animates the tip.
 */
namespace KeltoView;

public partial class KeltoMainIdleCashView
{
    internal Button m_BtnBoostTip;
    internal Label m_TxtCurrentCash, m_TxtBoost;
    internal CanvasGroup m_CanvasGroupBoost;

    protected override Node Build() => new(
        Kit.Counter(Kit.Sprite("kt_icon_clock"), 320, out _, out m_TxtCurrentCash).Pressable(out m_BtnBoostTip),
        new Slab(Tone.Gold).Sized(360, 92).Pivoted(Anchor.Top).At(20, -72).Hidden()
            .With(new CanvasGroup(), out m_CanvasGroupBoost).Holding(
            Kit.Icon("kt_icon_bolt", 60).Docked(Anchor.Left, 14, 4),
            Kit.Label(TextStyles.Light.Sized(32)).Stretched(new(76, 10, 18, 18)).As(out m_TxtBoost)));
}
