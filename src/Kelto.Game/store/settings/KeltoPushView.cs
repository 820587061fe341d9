/*
 * Yes turns push on and No leaves it as it is; both then go through ExitView, which runs the base
 * exit before onResult.
 */
namespace KeltoView;

/// <summary>Asks whether the game may send notifications.</summary>
[View(KeltoViewPrefabName.KELTO_PUSHVIEW)]
public sealed partial class KeltoPushView() : SmallDialog(KeltoViewPrefabName.KELTO_PUSHVIEW)
{
    /// <summary>Runs after either answer.</summary>
    public Action? onResult { get; set; }

    public override void ExitView()
    {
        base.ExitView();
        onResult?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CancelBtn.Clicked += ExitView;
        m_YesBtn.Clicked += () => KeltoUserDataController.Instance.ChangePushState(true);
        // Added after the handler that changes the push state, so that onResult runs after the
        // change.
        m_YesBtn.Clicked += ExitView;
    }
}
