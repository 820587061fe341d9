namespace KeltoView;

public partial class KeltoMainView
{
    private const float CounterY = 64;
    private const float CounterGap = 32;

    internal KeltoMainIdleCashView m_IdleCashView;
    internal KeltoMainCashView m_CashView;
    internal KeltoMainSuperCashView m_SuperCashView;
    private const float LipHeight = 6;

    internal Node m_Band;
    private Node m_TopContent;

    // The counters stand on a band of their own, so that the market scrolls under it and never shows between them.
    protected override Node Build() => new Node(
        new Node(
                new Box(Palette.Night).Stretched().AsNode(out m_Band)
                    .Holding(new Box(Palette.Ink).Sized(Screen.Width, LipHeight).Docked(Anchor.Bottom)),
                new KeltoMainIdleCashView().Anchored(Anchor.Bottom, 0, CounterY).As(out m_IdleCashView),
                new KeltoMainCashView().Anchored(Anchor.Bottom, 0, CounterY).As(out m_CashView),
                new KeltoMainSuperCashView().Anchored(Anchor.Bottom, 0, CounterY).As(out m_SuperCashView))
            .Sized(Screen.Width, Kit.TopBarHeight).Docked(Anchor.Top).AsNode(out m_TopContent)).Stretched();
}
