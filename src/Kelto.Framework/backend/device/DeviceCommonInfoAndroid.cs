/*
 * Reads device facts from the native bridge by method name at each call, while the advertising id
 * comes from a separate asynchronous request. StartFetch makes that request and stores the answer,
 * so AdvertiseId and OriginalAdvertiseId are empty until it arrives. The other answers do not
 * depend on StartFetch.
 */
namespace NimbaDeviceInfo;

/// <summary>Asks a native bridge class about the device. On a host without one, every answer is empty.</summary>
public class DeviceCommonInfoAndroid : IDeviceCommonInfo
{
    private string advertiseId = "";

    protected virtual string androidDeviceInfoBridgeClassName => "com.bridge.morvane.nativebridge.DeviceInfoBridge";

    public void StartFetch(NimbaDeviceFetchResult resultHanlder)
    {
        Log.Info("NimbaDeviceInfo will start fetch device id");
        var started = Services.Find<IAdvertisingIdSource>()?.Request((id, _, _) =>
        {
            Log.Info("NimbaDeviceInfo did fetch device id " + id);
            advertiseId = id;
            resultHanlder(true);
        });
        // Covers both a missing source (null) and a request that cannot be made (false). Neither
        // will bring an answer, so failure is reported here, before StartFetch returns.
        if (started != true)
            resultHanlder(false);
    }

    public string CountryCode() => Ask("CountryCode");
    /// <summary>
    /// A missing bridge also gives 0, so a caller cannot tell that case from a bridge that answers
    /// 0.
    /// </summary>
    public int TimeZone() => Services.Find<IDeviceBridge>()?.Number(androidDeviceInfoBridgeClassName, "TimeZone") ?? 0;
    public string DeviceId() => Ask("DeviceId");
    public string AdvertiseId() => advertiseId;
    public string OriginalDeviceId() => DeviceId();
    public string OriginalAdvertiseId() => advertiseId;
    public string LocalizedModel() => "";
    public string DeviceModel() => Ask("DeviceModel");
    public string OSTypeVersion() => Ask("OSTypeVersion");
    public string Platform() => "Android";
    public string NewtworkConfig() => "";
    public string? Carrier() => Ask("Carrier");
    public string DeviceSavedUserName() => Ask("DeviceSavedUserName");
    public string LocalLanguageCode() => "CN";
    public string IsVPN() => Ask("checkForVPNConnectivity");
    public string MCCMNC() => Ask("CurrentNetworkMCCInfo");

    public void DeleteUserFromDevice()
    {
    }

    private string Ask(string method) => Services.Find<IDeviceBridge>()?.Text(androidDeviceInfoBridgeClassName, method) ?? "";
}
