/*
 * Gives constant answers that need no bridge or other service, so that code which reads device
 * facts can run without them. StartFetch fetches nothing and reports success before it returns, so
 * a caller must have its own state ready before the call.
 */
using VexEventSystem;

namespace NimbaDeviceInfo;

/// <summary>Fixed answers, for runs without a device.</summary>
public class DeviceCommonInfoEditor : IDeviceCommonInfo
{
    public const string constant = "0123456789abcdefghijklmnopqrstuvwxyz";

    /// <summary>
    /// Draws from 36 characters, the digits and the lower-case letters, where RandomStrUtils' own
    /// alphabet has just the 26 letters.
    /// </summary>
    public static string GenerateRandomString(int length) => RandomStrUtils.Draw(constant, length);

    public void StartFetch(NimbaDeviceFetchResult resultHanlder) => resultHanlder(true);
    public string CountryCode() => "US";
    public int TimeZone() => 8;
    public string DeviceId() => "0123456789abcdef";
    public string AdvertiseId() => "00000000-0000-4000-8000-000000000001";
    public string OriginalDeviceId() => DeviceId();
    public string OriginalAdvertiseId() => AdvertiseId();
    public string LocalizedModel() => "iPhone";
    public string DeviceModel() => "Black001中文";
    public string OSTypeVersion() => "11.2";
    public string Platform() => "Android";
    public string NewtworkConfig() => "Without_NetHelper";
    public string? Carrier() => null;
    public virtual string DeviceSavedUserName() => "b4af5a9573c7sdfss.asdf.215sdfcom.puzzle.game";
    public string LocalLanguageCode() => "US";
    public string IsVPN() => "false";
    public string MCCMNC() => "";

    public void DeleteUserFromDevice()
    {
    }
}
