namespace NimbaDeviceInfo;

/// <summary>Opens the app's store page.</summary>
public static class AppStoreRating
{
    /// <summary>Both arguments matter only to iOS builds.</summary>
    public static void Rate(int inAppRating, string? iosAppId) => App.OpenUrl("market://details?id=" + App.Identifier);
}
