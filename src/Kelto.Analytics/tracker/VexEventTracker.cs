/*
 * Starts the tracker and gives the rest of the program one place to send events to. InitVexEvent
 * fills CommonData and starts the session clock, then Launch runs, at once if an advertising id is
 * saved or else when the fetch calls back. Launch tracks the launch events and adds the scheduler
 * that uploads the three handlers' queues. CommonData doubles as the started flag: while it is
 * null, tracking calls and the settings stored in it are ignored. Ids and the first run time live
 * in Prefs, so they carry over from run to run.
 */
using System.Globalization;
using MonetizationAppsFlyer;

namespace VexEventSystem;

/// <summary>The entry to our own event tracker. Events that come before <see cref="InitVexEvent"/> are dropped.</summary>
public sealed partial class VexEventTracker : Singleton<VexEventTracker>
{
    private const string kDeviceId = "key_unity_vex_event_device_id";
    private const string kAdvertizeId = "key_unity_vex_event_advertize_id";
    private const string kCustomeUserId = "key_unity_vex_event_custome_user_id";
    private const string FirstRunKey = "init_time";
    private const int UserIdLetters = 8;

    private readonly VexMonetizationEventHandler mMonetizationEventHandler = new();
    private readonly VexBehaviorEventHandler mBehaviorEventHandler = new();
    private readonly VexAdSDKInternalEventHandler mAdSDKInternalEventHandler = new();
    private float mTimeSinceStart;
    private bool mIsFirstLaunch;

    /// <summary>
    /// Real time since InitVexEvent: a start at 2.5 s and a reading at 4.0 s give 1500. Before the
    /// start the subtracted value is still 0.
    /// </summary>
    public static long MiliSecondsSinceSession => (long)MathF.Round(((float)Time.Real - Instance.mTimeSinceStart) * 1000);

    /// <summary>
    /// Gives 0 if the saved text does not match the format. On a fresh installation reading this
    /// property also stores the first run time, through FirstRunTime.
    /// </summary>
    public long MiliSecondsSinceFirstLaunch =>
        DateTime.TryParseExact(FirstRunTime(), VexEventBaseData.vex_event_date_time_format, CultureInfo.InvariantCulture,
            DateTimeStyles.None, out var firstRun) ? (long)(Time.UtcNow - firstRun).TotalMilliseconds : 0;

    /// <summary>What every batch carries; null until the tracker has started.</summary>
    public VexEventBaseData? CommonData { get; private set; }

    public bool mCheckConfig() => CommonData is not null;

    public void InitVexEvent(string? app_name, string? user_group)
    {
        // A second call must change nothing, or it would open a new session and add a second
        // scheduler over the same handlers.
        if (mCheckConfig())
            return;

        // Read once because it serves as the user id and also begins the session id, which ends in
        // the Unix time in seconds.
        var customUserId = GetCustomUserId();
        var common = CommonData = new()
        {
            app_name = app_name,
            user_group = user_group,
            app_version = App.Version,
            bundle_id = App.Identifier,
            country_code = VexEventDeviceCommonInfoFetcher.CountryCode(),
            os_version = VexEventDeviceCommonInfoFetcher.OSTypeVersion(),
            device_type = VexEventDeviceCommonInfoFetcher.DeviceModel(),
            platform = VexEventDeviceCommonInfoFetcher.Platform(),
            wifi = Http.Reachability == Reachability.ReachableViaLocalAreaNetwork,
            customer_user_id = customUserId,
            appsflyer_device_id = MonetizationAppsFlyerManager.Instance.AppsflyerDeviceId,
            session = $"{customUserId}_{(long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds}",
            init_time = FirstRunTime(),
            android_id = DeviceId(),
        };
        // Has to be set before Launch, whose events are stamped with the time since the session
        // began.
        mTimeSinceStart = (float)Time.Real;

        // CommonData is already set at this point, so events can be tracked while the fetch is
        // still running; only the launch events and the scheduler wait for it.
        if (Prefs.GetString(kAdvertizeId) is { Length: > 0 } advertisingId)
        {
            Launch(common, advertisingId);
        }
        else
        {
            VexEventDeviceCommonInfoFetcher.StartFetch(
                _ => Launch(common, VexEventDeviceCommonInfoFetcher.OriginalAdvertiseId()));
        }
    }

    /// <summary>The tracker's own id for this installation.</summary>
    public string GetCustomUserId()
    {
        // Made once and then kept, in the form identifier_milliseconds_letters, for example
        // "app_1700000000000_" followed by 8 random letters.
        if (!Prefs.HasKey(kCustomeUserId))
        {
            var now = (long)(Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
            Prefs.SetString(kCustomeUserId, $"{App.Identifier}_{now}_{RandomStrUtils.GenerateRandomString(UserIdLetters)}");
        }
        return Prefs.GetString(kCustomeUserId);
    }

    /// <summary>
    /// The null-conditional assignment does nothing while CommonData is null, so an id given before
    /// InitVexEvent is lost and has to be given again.
    /// </summary>
    public void ConfigUserId(string? userId) => CommonData?.user_id = userId;

    public void ConfigSDKVersion(string version) => CommonData?.ad_sdk_version = version;

    // Despite their names, these three set how many queued events start an upload.
    public void ConfigMonetizationEventsSendingInterval(int seconds) => mMonetizationEventHandler.ConfigSendingInterval(seconds);

    public void ConfigBehaviorEventsSendingInterval(int seconds) => mBehaviorEventHandler.ConfigSendingInterval(seconds);

    public void ConfigADSDKEventsSendingInterval(int seconds) => mAdSDKInternalEventHandler.ConfigSendingInterval(seconds);

    /// <summary>
    /// An event refused before the start never reaches the handler, so its log_only_once_key is not
    /// used up by it.
    /// </summary>
    public void TrackBehaviorEvent(VexBehaviorEventModel eventModel, string? log_only_once_key = null)
    {
        if (mCheckConfig())
            mBehaviorEventHandler.TrackBehaviorEvent(eventModel, log_only_once_key);
    }

    private static string DeviceId()
    {
        // The first answer is stored and reused, so the id stays the same even if the device later
        // answers differently. An empty answer is asked for again next time.
        if (Prefs.GetString(kDeviceId).Length == 0)
            Prefs.SetString(kDeviceId, VexEventDeviceCommonInfoFetcher.OriginalDeviceId());
        return Prefs.GetString(kDeviceId);
    }

    private string FirstRunTime()
    {
        // A missing value is what marks a first launch. The flag must be raised here, because
        // after the write below a first run can no longer be told from a later one.
        if (Prefs.GetString(FirstRunKey).Length == 0)
        {
            mIsFirstLaunch = true;
            Prefs.SetString(FirstRunKey, VexEventBaseData.Now);
            Prefs.Save();
        }
        return Prefs.GetString(FirstRunKey);
    }

    private void Launch(VexEventBaseData common, string advertisingId)
    {
        // The advertising id goes in before any launch event is tracked.
        common.SetAdvertiseId(advertisingId);
        if (mIsFirstLaunch)
            mMonetizationEventHandler.TrackAppFirstLaunchEvent();
        mMonetizationEventHandler.TrackAppSessionLaunchEvent();
        Prefs.SetString(kAdvertizeId, advertisingId);

        // The handlers are assigned before Activate, because the first pass goes over them and
        // leaves out any that is null.
        var scheduler = new VexEventsSendingScheduler
        {
            MonetizationEventHandler = mMonetizationEventHandler,
            BehaviorEventHandler = mBehaviorEventHandler,
            AdSDKInternalEventHandler = mAdSDKInternalEventHandler,
        };
        Scene.Add(scheduler).Activate();
    }
}
