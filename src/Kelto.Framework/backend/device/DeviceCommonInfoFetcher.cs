/*
 * Forwards static calls to one TSource instance, held by a RunLocal and reached through
 * commonInfo. The user group takes another path: UmengChannelString derives it from the device id
 * when Prefs holds none, and otherwise returns the stored text. SetUmengChannelString writes the
 * same entry, so a group set there takes the place of a derived one.
 */
using NimbaFoundation;

namespace NimbaDeviceInfo;

/// <summary>Class-wide access to one device source per run, and to the user group that follows from its device id.</summary>
public abstract class DeviceCommonInfoFetcher<TSource> where TSource : class, IDeviceCommonInfo, new()
{
    /// <summary>
    /// Installations keep their group under this key; under a new name each would work its group
    /// out afresh.
    /// </summary>
    private const string UserGroupKey = "Umeng_first_launch_time1";
    private const int UserGroups = 4;

    /// <summary>
    /// A static field of a generic class exists once per TSource, so two source types do not share
    /// an instance.
    /// </summary>
    private static readonly RunLocal<TSource> source = new(() => new());

    private static TSource commonInfo => source.Value;

    public static void StartFetch(NimbaDeviceFetchResult resultHanlder) => commonInfo.StartFetch(resultHanlder);
    public static string CountryCode() => commonInfo.CountryCode();
    public static int TimeZone() => commonInfo.TimeZone();
    public static string DeviceId() => commonInfo.DeviceId();
    public static string AdvertiseId() => commonInfo.AdvertiseId();
    public static string OriginalDeviceId() => commonInfo.OriginalDeviceId();
    public static string OriginalAdvertiseId() => commonInfo.OriginalAdvertiseId();
    public static string LocalizedModel() => commonInfo.LocalizedModel();
    public static string DeviceModel() => commonInfo.DeviceModel();
    public static string OSTypeVersion() => commonInfo.OSTypeVersion();
    public static string Platform() => commonInfo.Platform();
    public static string NewtworkConfig() => commonInfo.NewtworkConfig();
    public static string? Carrier() => commonInfo.Carrier();
    public static string DeviceSavedUserName() => commonInfo.DeviceSavedUserName();
    public static string LocalLanguageCode() => commonInfo.LocalLanguageCode();
    public static void DeleteUserFromDevice() => commonInfo.DeleteUserFromDevice();
    public static string IsVPN() => commonInfo.IsVPN();
    public static string MCCMNC() => commonInfo.MCCMNC();

    /// <summary>The test group, "group_1" to "group_4". It is worked out once per installation.</summary>
    public static string UmengChannelString()
    {
        if (!Prefs.HasKey(UserGroupKey))
        {
            // The last three hex digits range from 0 to 4095, and 4096 divides evenly by the four
            // groups. A digest ending in 0ff gives 255 % 4 + 1 = 4, hence "group_4".
            var digestEnd = Convert.ToInt32(StringUtils.Md5Sum(DeviceId())[^3..], 16);
            SetUmengChannelString($"group_{digestEnd % UserGroups + 1}");
        }
        return Prefs.GetString(UserGroupKey);
    }

    public static void SetUmengChannelString(string value)
    {
        Prefs.SetString(UserGroupKey, value);
        Prefs.Save();
    }
}
