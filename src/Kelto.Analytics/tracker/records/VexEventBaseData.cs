/*
 * Holds the fields that a batch model inherits, so they are written with its events as one object.
 * PopulateData fills them from another instance field by field, so a field added here must be
 * added there too or the copy will lack it. The time of sending is left for the caller to set.
 */
using System.Globalization;

namespace VexEventSystem;

/// <summary>The common data at the head of every batch, in the order it is uploaded.</summary>
public class VexEventBaseData
{
    /// <summary>
    /// The quoted T, Z and separators are literal text, so formatting converts no time zone; Z is
    /// true only of a UTC value. 7:08:09 and 45 ms ends as 07:08:09.045Z.
    /// </summary>
    public const string vex_event_date_time_format = "yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fff'Z'";

    public string? bundle_id;
    public string? app_name;
    public string? platform;
    public string? app_version;
    public string? os_version;
    public string? session;
    public string? init_time;
    public string? time;
    public bool wifi;
    public string? country_code;
    public string? user_id;
    public string? appsflyer_device_id;
    public string? customer_user_id;
    public string? user_group;
    public string? device_type;
    public string? android_id;
    public string? gaid;
    public string? ad_sdk_version;

    /// <summary>The current time as the tracker writes it.</summary>
    public static string Now => Time.UtcNow.ToString(vex_event_date_time_format, CultureInfo.InvariantCulture);

    /// <summary>Copies everything but the time of sending.</summary>
    public virtual void PopulateData(VexEventBaseData? data)
    {
        if (data is null)
            return;
        bundle_id = data.bundle_id;
        app_name = data.app_name;
        // A null source platform keeps the present value, whereas the other fields are overwritten
        // even with null. "Android" is stored as "android".
        platform = data.platform?.ToLowerInvariant() ?? platform;
        app_version = data.app_version;
        os_version = data.os_version;
        session = data.session;
        init_time = data.init_time;
        wifi = data.wifi;
        country_code = data.country_code;
        user_id = data.user_id;
        appsflyer_device_id = data.appsflyer_device_id;
        customer_user_id = data.customer_user_id;
        user_group = data.user_group;
        device_type = data.device_type;
        android_id = data.android_id;
        gaid = data.gaid;
        ad_sdk_version = data.ad_sdk_version;
    }

    public bool IsAdvertiseIDConfiged() => !string.IsNullOrEmpty(gaid);

    public void SetAdvertiseId(string id) => gaid = id;

    public void SetDeviceId(string id) => android_id = id;
}
