namespace KeltoView;

public partial class KeltoLoadingView
{
    private Node m_ContainerObj;
    private Node m_LoadingView;
    private ProgressBar m_ProgressTra;
    private Label m_TxtProgress;
    private Node m_FailureObj;
    private Label m_TxtFailure, m_TxtFailureDetail;

    // No localised text here: the screen is up before the tables are, and has to report it if they never come.
    protected override Node Build() =>
        new Canvas(WindowLayer.Loading + 1).Holding(
            new Node(
                new Image(Kit.Sprite("kt_loading_bg")).AsNode(out m_LoadingView),
                new Image(Kit.Sprite("kt_logo")).Anchored(Anchor.Top, 0, -390),
                Kit.CountingBar(820, 72).Anchored(Anchor.Bottom, 0, 170).As(out m_ProgressTra).Holding(
                    Kit.Label(TextStyles.Light, "0%").Stretched().As(out m_TxtProgress)),
                // Low on the kerb and the street, where it hides none of the feet in front of the shop.
                Kit.Panel().Sized(Kit.PopupWidth, 300).Docked(Anchor.Bottom, 0, 30).Hidden().AsNode(out m_FailureObj).Holding(
                    Kit.Label().Stretched(new(50, 30, 50, 96)).As(out m_TxtFailure),
                    Kit.Label(TextStyles.Caption.Sized(30)).Sized(Kit.PopupWidth - 100, 50).Docked(Anchor.Bottom, 0, 40)
                        .As(out m_TxtFailureDetail)))
            .Stretched().Blocking().As(out m_ContainerObj)).Node;
}
