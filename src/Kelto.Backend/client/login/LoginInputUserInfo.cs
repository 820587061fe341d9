/*
 * Combines origin fields that the caller fills in with getters that read the cached user and the
 * device when accessed. Fields left unset stay null.
 */
using NimbaDeviceInfo;

namespace NimbaClient;

/// <summary>Who is logging in and where they came from.</summary>
public sealed class LoginInputUserInfo
{
    public string? category;
    public string? media_source;
    public string? af_channel;
    public string? campaign_id;
    public string? ut;
    public string? custom_group;

    public string? name => NimbaUserInfoCache.Instance.CurrentUser.name;
    public string country_code => NimbaDeviceCommonInfoFetcher.CountryCode();
    public int timezone => NimbaDeviceCommonInfoFetcher.TimeZone();
}
