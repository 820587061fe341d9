/*
 * Drives the uploads of up to three streams from routines and from the app's pause and quit
 * callbacks. Activate starts one pass at once and a second routine that repeats it; both walk
 * Streams, so the handlers have to be set beforehand. Going to the background bypasses the
 * routines and tells each stream directly, with no gaps.
 */
namespace VexEventSystem;

/// <summary>Uploads the three streams at start, every minute of game time, and when the app goes to the background.</summary>
public sealed class VexEventsSendingScheduler : Component
{
    private const float Vex_Events_Send_Interval = 60;
    private const float GapBetweenStreams = 0.5f;

    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(0.5);

    private bool mEnterBackgroundBefore;

    public VexMonetizationEventHandler? MonetizationEventHandler { get; set; }
    public VexBehaviorEventHandler? BehaviorEventHandler { get; set; }
    public VexAdSDKInternalEventHandler? AdSDKInternalEventHandler { get; set; }

    /// <summary>
    /// OfType drops null entries, so a handler that was not set is simply left out.
    /// </summary>
    private IEnumerable<IVexEventStream> Streams =>
        new IVexEventStream?[] { MonetizationEventHandler, BehaviorEventHandler, AdSDKInternalEventHandler }
            .OfType<IVexEventStream>();

    public void Activate()
    {
        StartRoutine(Pass().GetEnumerator());
        StartRoutine(Repeat());
    }

    public void AppEnterBackground()
    {
        mEnterBackgroundBefore = true;
        foreach (var stream in Streams)
            stream.AppEnterBackground();
    }

    public void AppEnterForeground()
    {
        // Only a return from the background counts as a new session launch; a foreground report
        // without one before it would count the start twice.
        if (!mEnterBackgroundBefore)
            return;
        mEnterBackgroundBefore = false;
        MonetizationEventHandler?.TrackAppSessionLaunchEvent();
    }

    protected override void OnCreated() => Scene.Keep(Node);

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            AppEnterBackground();
        else
            AppEnterForeground();
    }

    // An upload that arrives but is never acknowledged would be sent again at the next start.
    protected override void OnAppQuit() => VexEventNetworkManager.Instance.Settle(QuitPatience);

    private IEnumerable<Wait> Pass()
    {
        foreach (var stream in Streams)
        {
            stream.SubmitRecords();
            // No wait follows the ads stream, the last in the order. With all three set, a pass
            // holds two gaps of 0.5 s, so repeated passes begin about 61 s apart.
            if (stream != AdSDKInternalEventHandler)
                yield return Wait.Seconds(GapBetweenStreams);
        }
    }

    private IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            // Waits first, because Activate has already started a pass of its own.
            yield return Wait.Seconds(Vex_Events_Send_Interval);
            foreach (var gap in Pass())
                yield return gap;
        }
    }
}
