namespace KeltoView;

/// <summary>The back button of a popup that is not a <see cref="KeltoBasePopupUIView"/>.</summary>
public static class PlainPopup
{
    public static void Exit(string path)
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
        KeltoWindowManager.CloseView(path);
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_CLOSE);
    }
}
