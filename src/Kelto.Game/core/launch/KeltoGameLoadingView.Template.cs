namespace KeltoView;

[View(KeltoViewPrefabName.KELTO_GAMELOADINGVIEW)]
public partial class KeltoGameLoadingView
{
    private Label m_TxtTip;

    // Set from the left, so that the word stays put while its dots come and go.
    protected override Node Build() =>
        Kit.FullScreen(Palette.Dim,
            Kit.Panel().Sized(480, 170).Holding(
                Kit.Icon("kt_icon_gear", 84).Anchored(Anchor.Left, 88, 8).With(Motion.Spin()),
                Kit.Label(TextStyles.Heading.Left).Stretched(new(160, 20, 30, 36)).As(out m_TxtTip)));
}
