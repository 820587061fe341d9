namespace NimbaDeviceInfo;

/// <summary>A host's own toasts and activity indicator.</summary>
public interface INimbaToastBridge
{
    void ShowToast(string message, double duration, NimbaToastPosition position);

    void ShowToastActivity(NimbaToastPosition position);

    void HideToastActivity();
}
