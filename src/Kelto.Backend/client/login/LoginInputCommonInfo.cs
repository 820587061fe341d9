/*
 * Gathers login details on demand for LoginAPInput.login_info. Each member is a getter that asks
 * its source again on every read, so the values belong to the moment of reading, not of
 * construction.
 */
using NimbaDeviceInfo;

namespace NimbaClient;

/// <summary>The circumstances of this login.</summary>
public sealed class LoginInputCommonInfo
{
    public string country_code => NimbaDeviceCommonInfoFetcher.CountryCode();
    public string device_id => NimbaDeviceCommonInfoFetcher.DeviceId();
    public string device_model => NimbaDeviceCommonInfoFetcher.DeviceModel();
    public string network_type => Http.Reachability.ToString();
    public string network_config => NimbaDeviceCommonInfoFetcher.NewtworkConfig();
    public string? carrier => NimbaDeviceCommonInfoFetcher.Carrier();
    public string os_TypeVersion => NimbaDeviceCommonInfoFetcher.OSTypeVersion();
}
