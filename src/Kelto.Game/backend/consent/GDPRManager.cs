namespace Caldren.GDPR;

/// <summary>Shows the consent dialog, one at a time. It stores nothing: the caller keeps the answer.</summary>
public sealed class GDPRManager
{
    private GDPRDialog? gdprInstance;

    public void Show(string privacyUrl, Action? OnConfirm, Action? OnCancel)
    {
        Dismiss();
        gdprInstance = Scene.Add(new GDPRDialog());
        gdprInstance.PrivacyLink.Clicked += () => App.OpenUrl(privacyUrl);
        gdprInstance.ConfirmBtn.Clicked += Dismiss + OnConfirm;
        gdprInstance.CancelBtn.Clicked += Dismiss + OnCancel;
    }

    public void Dismiss()
    {
        gdprInstance.OrNull()?.Node.Destroy();
        gdprInstance = null;
    }
}
