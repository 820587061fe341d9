namespace NimbaDeviceInfo;

/// <summary>Asks the native rating class to open the store page.</summary>
public static class RateAndroidApp
{
    private const string androidDeviceInfoBridgeClassName = "com.foundation.unity.Rating";

    public static void RateApp() => Services.Find<IDeviceBridge>()?.Run(androidDeviceInfoBridgeClassName, "goToGooglePlayStore");
}
