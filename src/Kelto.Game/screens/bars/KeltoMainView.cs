namespace KeltoView;

/// <summary>The counters over the market. It also answers the back key, and settles the time away on a return.</summary>
[View(KeltoViewPrefabName.KELTO_MAINVIEW)]
public sealed partial class KeltoMainView : Component, ICounterHolder
{
    private bool hasPause;

    /// <summary>Null while a market loads.</summary>
    public static KeltoMainView? Current => KeltoWindowManager.GetView(KeltoViewPrefabName.KELTO_MAINVIEW)?.Get<KeltoMainView>();

    public (Label Text, Node Icon) CashCounter => (m_CashView.TxtCurrentCash, m_CashView.TransIcon);
    public (Label Text, Node Icon) DiamondCounter => (m_SuperCashView.TxtCurrentCash, m_SuperCashView.TransIcon);

    protected override void OnCreated()
    {
        counters =
        [
            (m_IdleCashView.Node, m_IdleCashView.m_BtnBoostTip.Node),
            (m_CashView.Node, m_CashView.Node),
            (m_SuperCashView.Node, m_SuperCashView.m_GOBG.Node),
        ];
        if (SafeAreaUtil.VerticalSafeAreaIsPresent)
            m_TopContent.SizeDelta += new Vector2(0, SafeAreaUtil.TopSafeAreaHeight);
    }

    /// <summary>Each counter's place in the bar and its pill, which is hidden while it has nothing to show.</summary>
    private (Node Place, Node Pill)[] counters = [];

    protected override void OnUpdate()
    {
        LayCounters();
        if (Input.WasPressed(Key.Escape))
            KeltoWindowManager.ShowLoadingView(KeltoViewPrefabName.KELTO_COMFIREXITVIEW);
    }

    // The counters shown stand side by side in the middle of the bar, so that a hidden one leaves no hole.
    private void LayCounters()
    {
        var width = -CounterGap;
        foreach (var (_, pill) in counters)
        {
            if (pill.IsActive)
                width += pill.Size.X + CounterGap;
        }

        var x = -width / 2;
        foreach (var (place, pill) in counters)
        {
            if (!pill.IsActive)
                continue;
            place.AnchoredPosition = new(x + pill.Size.X / 2, CounterY);
            x += pill.Size.X + CounterGap;
        }
    }

    // A video pauses the app too, but is no time away.
    protected override void OnAppPause(bool paused)
    {
        if (!KeltoAdsShowController.Instance.IsVideoShow)
            hasPause = paused;
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused || !hasPause)
            return;
        KeltoVexBehaviorTrackHelper.Instance.Init();
        KeltoOfflineTimeController.Instance.SettlePause();
    }
}
