/*
 * Describes the device for LoginAPInput.device_info. The caller sets only message_name; the other
 * members are getters that query the device helper on each read, so there is nothing to fill in or
 * refresh.
 */
using NimbaDeviceInfo;

namespace NimbaClient;

/// <summary>The device that is logging in.</summary>
public sealed class LoginInputDeviceInfo
{
    public string? message_name;

    public string device_id => NimbaDeviceCommonInfoFetcher.DeviceId();
    public string advertise_id => NimbaDeviceCommonInfoFetcher.AdvertiseId();
    public string localizedModel => NimbaDeviceCommonInfoFetcher.LocalizedModel();
    public string device_model => NimbaDeviceCommonInfoFetcher.DeviceModel();
    public string os_TypeVersion => NimbaDeviceCommonInfoFetcher.OSTypeVersion();
    public string platform => NimbaDeviceCommonInfoFetcher.Platform();
}
