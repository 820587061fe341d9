/*
 * Wires the answers: staying clicks and closes through ExitView, while quitting clicks and then
 * calls App.Quit without closing the dialog.
 */
namespace KeltoView;

/// <summary>Asks before the back key quits the game.</summary>
[View(KeltoViewPrefabName.KELTO_COMFIREXITVIEW)]
public sealed partial class KeltoComfirExitGameView() : SmallDialog(KeltoViewPrefabName.KELTO_COMFIREXITVIEW)
{
    protected override void OnCreated()
    {
        base.OnCreated();
        m_CancelBtn.Clicked += ExitView;
        m_ExitGameBtn.Clicked += PlayClick;
        m_ExitGameBtn.Clicked += App.Quit;
    }
}
