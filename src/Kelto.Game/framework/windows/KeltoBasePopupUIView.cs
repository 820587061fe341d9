namespace KeltoView;

/// <summary>A view with a back button that closes it.</summary>
public abstract class KeltoBasePopupUIView : Component
{
    protected Button m_BackBtn = null!;
    protected string mUIPrefabName = "";
    private bool mHasRunCloseAction;

    public Button BackButton => m_BackBtn;

    /// <summary>A close has begun, by the back button or from outside.</summary>
    protected bool IsClosing => mHasRunCloseAction || KeltoWindowManager.IsClosing(Node);

    /// <summary>Tells the popup its own view path, and binds the back button.</summary>
    public virtual void SetUIName(string uiName)
    {
        mUIPrefabName = uiName;
        m_BackBtn.Clicked += CloseView;
    }

    public void CloseView()
    {
        // Some popups pay out in their close action, so it must never run twice.
        if (IsClosing)
            return;
        mHasRunCloseAction = true;
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        CloseAction();
        KeltoWindowManager.CloseView(mUIPrefabName);
    }

    /// <summary>Runs once, just before the popup closes through <see cref="CloseView"/>.</summary>
    protected virtual void CloseAction() { }
}
