/*
 * Wires the debug popup's buttons when it is created: the grants and the unsubscribe go straight
 * to the user data controller, and the last button toggles a debug overlay found in the scene.
 */
namespace KeltoView;

/// <summary>The developer's cheats. The settings offer it only in a development run.</summary>
[View(KeltoViewPrefabName.KELTO_DEBUGVIEW)]
public sealed partial class KeltoDebugView : Component
{
    private const double CashGrant = 1e200;
    private const int DiamondGrant = 10000;

    protected override void OnCreated()
    {
        var user = KeltoUserDataController.Instance;
        m_BtnClose.Clicked += Close;
        m_BtnAddCash.Clicked += () => user.ChangeCash(true, CashGrant);
        m_BtnAddSuperCash.Clicked += () => user.ChangeSuperCash(true, DiamondGrant);
        m_BtnUnsubscribe.Clicked += () => user.ChangeSubscriptionState(false);

        // Matches only if the node exists and has a child; the first child is what gets toggled.
        // Otherwise the button is hidden.
        if (Scene.Find("NimbaClientDebug")?.Children is [var overlay, ..])
        {
            // Passing the overlay's present state leaves it as it is and gives the button its
            // first caption.
            ShowOverlay(overlay, overlay.IsActive);
            m_BtnCloseDebug.Clicked += () => ShowOverlay(overlay, !overlay.IsActive);
        }
        else
        {
            m_BtnCloseDebug.Node.IsActive = false;
        }
    }

    private static void Close()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        KeltoWindowManager.CloseView(KeltoViewPrefabName.KELTO_DEBUGVIEW);
    }

    private void ShowOverlay(Node overlay, bool shown)
    {
        overlay.IsActive = shown;
        m_BtnCloseDebug.Caption.Text = shown ? "Hide Debug" : "Show Debug";
    }
}
