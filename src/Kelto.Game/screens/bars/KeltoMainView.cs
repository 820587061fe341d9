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
        if (SafeAreaUtil.VerticalSafeAreaIsPresent)
            m_TopContent.SizeDelta += new Vector2(0, SafeAreaUtil.TopSafeAreaHeight);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            KeltoWindowManager.ShowLoadingView(KeltoViewPrefabName.KELTO_COMFIREXITVIEW);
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
