namespace NimbaClient;

/// <summary>A native-ad network's credentials.</summary>
public sealed class NimbaNativeAdPlatformSDKConfig
{
    public string? app_id;
    public string? token;
}
