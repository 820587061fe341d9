/*
 * Confirming rerolls the expeditions, sets the next refresh time, tells the opener through
 * OnRefreshAction and closes the dialog.
 */
namespace KeltoView;

/// <summary>Asks before the day's free reroll is spent.</summary>
[View(KeltoViewPrefabName.KELTO_EXPLOR_REFRESH_TIPVIEW)]
public sealed partial class KeltoExplorRefreshTipView() : SmallDialog(KeltoViewPrefabName.KELTO_EXPLOR_REFRESH_TIPVIEW)
{
    public Action? OnRefreshAction { get; set; }

    protected override void OnStarted() => m_RefreshBtn.Clicked += Reroll;

    private void Reroll()
    {
        KeltoExplorManager.Instance.ManualRefreshExplor();
        // Stored before OnRefreshAction runs, so a listener that redraws a countdown already reads
        // the new time.
        PlayerState.Account.ExplorDataModel.RefreshExplorTime =
            TimeUtils.GetCurrentUTSeconds() + KeltoExplorManager.RefreshExplorFixedTime;
        OnRefreshAction?.Invoke();
        ExitView();
    }
}
