/*
 * Forwards each call to a bridge that is looked up once, when the instance is made; a host that
 * registers one later is not noticed by that instance.
 */
namespace NimbaDeviceInfo;

/// <summary>Shows native toasts on a host that has them, and does nothing elsewhere.</summary>
public sealed class NimbaToast : Singleton<NimbaToast>
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the check there sees the result of
    /// this lookup.
    /// </summary>
    private readonly INimbaToastBridge? bridge = Services.Find<INimbaToastBridge>();

    public NimbaToast()
    {
        if (bridge is null)
            Log.Error("not support android platform!");
    }

    public void ShowToast(string message, double duration, NimbaToastPosition position = NimbaToastPosition.Center) =>
        bridge?.ShowToast(message, duration, position);

    public void ShowToastActivity(NimbaToastPosition position) => bridge?.ShowToastActivity(position);

    public void HideToastActivity() => bridge?.HideToastActivity();
}
