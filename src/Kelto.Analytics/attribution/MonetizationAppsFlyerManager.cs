/*
 * Holds the latest attribution report and the device id, both loaded from local storage when the
 * object is constructed. Init starts the outside service, which later reports through
 * AppsFlyerTrackerCallbacks to didReceiveConversionData. That method replaces the kept report,
 * saves its raw text for the next run and then raises both events. Without a registered service,
 * starting and tracking do nothing, while the kept report can still be read.
 */
using NimbaClient;
using VexEventSystem;

namespace MonetizationAppsFlyer;

/// <summary>Starts the attribution service, keeps its last report across runs and tells when the category changes.</summary>
public sealed class MonetizationAppsFlyerManager : Singleton<MonetizationAppsFlyerManager>, ILoginAttribution
{
    /// <summary>
    /// Both keys name values saved by earlier runs, so changing one makes installed copies start
    /// without that value.
    /// </summary>
    private const string kLocalAppsflyerDeviceId = "key_unity_apps_flyer_local_device_id";
    private const string ConversionDataKey = "unity_apps_flyer_conversion_data";

    private AppsFlyerConversionInfo conversionInfo;

    public MonetizationAppsFlyerManager()
    {
        AppsflyerConversationData = LocalizationHelper.Instance.Get<string?>(ConversionDataKey, null);
        conversionInfo = AppsFlyerConversionInfo.Read(AppsflyerConversationData) ?? defaultConversionInfo();

        AppsflyerDeviceId = LocalizationHelper.Instance.Get(kLocalAppsflyerDeviceId, "");
        if (AppsflyerDeviceId.Length > 0)
            return;
        // Reached only when no id was saved. Without a service the empty text is saved, and the
        // length test above lets the next run ask again.
        AppsflyerDeviceId = Service?.DeviceId ?? "";
        LocalizationHelper.Instance.Save(kLocalAppsflyerDeviceId, AppsflyerDeviceId);
    }

    /// <summary>Raised for every report, with true when the category differs from the kept one.</summary>
    public event Action<bool>? UserCategoryChanged;

    /// <summary>Raised for every report, with true for a new category or channel, or for a first launch.</summary>
    public event Action<bool>? UserAppsFlyerConversationDataChanged;

    public string UserCategory => conversionInfo.UserCategory;
    public string AFChannel => conversionInfo.AFChannel;
    public string CampaignID => conversionInfo.CampaignID;
    public string MediaSource => conversionInfo.MediaSource;
    public string AFSiteId => conversionInfo.AFSiteId;
    public string Campaign => conversionInfo.Campaign;
    /// <summary>
    /// True before any report too, because the default info says "true"; a report that lacks the
    /// member reads as "false".
    /// </summary>
    public bool IsFirstLaunch => conversionInfo.IsFirstLaunch == "true";
    public string AppsflyerDeviceId { get; }
    public string? AppsflyerConversationData { get; private set; }

    private static IAttributionService? Service => Services.Find<IAttributionService>();

    public static AppsFlyerConversionInfo defaultConversionInfo() =>
        new(AppsFlyerConversionInfo.Organic, "", "", "", "", "", "true");

    /// <summary>The iOS app id matters only to iOS builds.</summary>
    public void Init(string appsflyerKey, string iosAppID)
    {
        // The callbacks are added before the service starts, because the set-up names them as the
        // receiver of the conversion data.
        Scene.Keep(Scene.Add(new AppsFlyerTrackerCallbacks()));
        Log.Info("the device id before appsflyer init is " + Service?.DeviceId);
        Service?.Start(new(
            DeveloperKey: appsflyerKey,
            Debug: App.IsDevelopment,
            CustomerUserId: VexEventTracker.Instance.GetCustomUserId(),
            CollectHardwareId: false,
            AppId: App.Identifier,
            AndroidId: VexEventDeviceCommonInfoFetcher.OriginalDeviceId(),
            CallbackObject: nameof(AppsFlyerTrackerCallbacks)));
    }

    public void Track(string eventName, Dictionary<string, string> eventValues) => Service?.Track(eventName, eventValues);

    public void didReceiveConversionData(string? conversionData)
    {
        if (conversionData is null || AppsFlyerConversionInfo.Read(conversionData) is not { } info)
            return;

        // Both comparisons must come before conversionInfo is replaced, since UserCategory and
        // AFChannel read from it. With "Organic" kept, a report of "Organic" and channel "x" gives
        // false for the category and, if no channel was kept, true for the channel.
        var categoryChanged = info.UserCategory != UserCategory;
        var channelChanged = info.AFChannel != AFChannel;
        conversionInfo = info;
        AppsflyerConversationData = conversionData;
        LocalizationHelper.Instance.Save(ConversionDataKey, conversionData);
        // Raised after the new report is stored and saved, so handlers that read the properties
        // see the new values. IsFirstLaunch below is also that of the new report.
        UserCategoryChanged?.Invoke(categoryChanged);
        UserAppsFlyerConversationDataChanged?.Invoke(categoryChanged || channelChanged || IsFirstLaunch);
    }
}
