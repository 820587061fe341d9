/*
 * Sets the contract through which device facts are read, whatever supplies them. StartFetch
 * reports through the delegate, possibly before it returns, and the advertising id may be empty
 * until then.
 */
namespace NimbaDeviceInfo;

public delegate void NimbaDeviceFetchResult(bool success);

/// <summary>A source of facts about the device.</summary>
public interface IDeviceCommonInfo
{
    /// <summary>Starts fetching the advertising id.</summary>
    void StartFetch(NimbaDeviceFetchResult resultHanlder);

    string CountryCode();
    int TimeZone();
    string DeviceId();
    string AdvertiseId();
    string OriginalDeviceId();
    string OriginalAdvertiseId();
    string LocalizedModel();
    string DeviceModel();
    string OSTypeVersion();
    string Platform();
    string NewtworkConfig();
    /// <summary>
    /// Null is a legal answer here, and DeviceCommonInfoEditor gives it.
    /// </summary>
    string? Carrier();
    string DeviceSavedUserName();
    string LocalLanguageCode();
    void DeleteUserFromDevice();
    string IsVPN();
    string MCCMNC();
}
