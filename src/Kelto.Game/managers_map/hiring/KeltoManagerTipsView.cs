namespace KeltoView;

/// <summary>Reminds a player who leaves a station empty that a manager is waiting. Its back button leaves anyway.</summary>
[View(KeltoViewPrefabName.KELTO_MANAGERTIPSVIEW)]
public sealed partial class KeltoManagerTipsView : KeltoBasePopupUIView
{
    protected override void OnCreated()
    {
        HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_POPUP_OPEN);
        SetUIName(KeltoViewPrefabName.KELTO_MANAGERTIPSVIEW);
        m_BtnAssign.Clicked += () =>
        {
            HQSound.PlaySound(KeltoAudioNames.KELTO_AUDIONAME_BUTTON);
            KeltoWindowManager.CloseView(mUIPrefabName);
        };
    }

    protected override void CloseAction() => KeltoManagerView.Close();
}
