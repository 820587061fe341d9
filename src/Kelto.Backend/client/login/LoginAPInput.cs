using NimbaNetwork;

namespace NimbaClient;

/// <summary>What a login tells the backend.</summary>
public sealed class LoginAPInput : NimbaAPIInput
{
    public string? action;
    public LoginInputUserInfo user = new();
    public LoginInputDeviceInfo device_info = new();
    public LoginInputCommonInfo login_info = new();
}
