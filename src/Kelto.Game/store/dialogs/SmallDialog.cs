namespace KeltoView;

/// <summary>A dialog that pops open with a sound, and leaves with a click and another.</summary>
public abstract class SmallDialog(string path) : Component
{
    internal Button m_BackBtn = null!;

    public virtual void ExitView()
    {
        PlayClick();
        Close();
    }

    protected static void PlayClick() => HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);

    protected override void OnCreated()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        m_BackBtn.Clicked += ExitView;
    }

    protected void Close()
    {
        KeltoWindowManager.CloseView(path);
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
    }
}
