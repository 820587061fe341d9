/*
 * Keeps one stream's events in memory and moves them from Queued to inFlight when they are
 * uploaded. Complete then either forgets them or puts them back in the queue. The saved list
 * mirrors what Prefs holds, which changes only when the app goes to the background or when saved
 * events are acknowledged. Uploads start from the constructor, from AddNewRecord once enough has
 * gathered, and from outside calls to SendCurrentEvents.
 */
namespace VexEventSystem;

/// <summary>Queues one stream's events and uploads them. A saved event stays saved until the collector acknowledges it.</summary>
public sealed class VexEventsSendController<T> where T : VexEventModel
{
    /// <summary>Without a collector the queue would grow for ever; beyond this the oldest events are dropped.</summary>
    public const int MaxQueuedEvents = 500;

    private const double Vex_Events_Min_Send_Interval = 5.0;

    /// <summary>
    /// The key contains the full type name, so renaming or moving T leaves events saved under the
    /// old key unread.
    /// </summary>
    private readonly string mLocalSavedEventsKey = typeof(T).FullName + "_Local_Saved_Events_Key_V2";
    private readonly VexEventsSender mEventsSender;
    private readonly VexEventBatchedEventsModel<T> mBatchedEventsModel;
    private readonly List<T> inFlight = [];
    private List<T> saved;
    private int mLastCustomLocalEventId;
    private DateTime _lastSendTime = DateTime.MinValue;

    public VexEventsSendController(VexEventsSender sender)
    {
        mEventsSender = sender;
        mBatchedEventsModel = TrackerJson.ReadBatch<T>(Prefs.GetString(mLocalSavedEventsKey));
        // Must be a copy, since sending clears Queued while these events are still stored in
        // Prefs.
        saved = [.. Queued];
        SendCurrentEvents(saveBeforeSending: false);
    }

    public int EventSendingTriggerCount { get; set; }

    private static bool CanSend => Http.Reachability != Reachability.NotReachable && VexEventsSendingFailRetryController.CanSendEvents;

    private List<T> Queued => mBatchedEventsModel.events;

    public void AddNewRecord(T record)
    {
        // Counts from 1 again in each run, so the number alone does not identify an event across
        // sessions.
        record.custom_local_event_id = ++mLastCustomLocalEventId;
        record.time = VexEventBaseData.Now;
        record.milisecs_in_session = VexEventTracker.MiliSecondsSinceSession;
        Enqueue([record]);
        mBatchedEventsModel.PopulateData(VexEventTracker.Instance.CommonData);

        var sinceLastSend = (Time.UtcNow - _lastSendTime).TotalSeconds;
        // Both conditions must hold: with a trigger of 10, the tenth event uploads only if 5
        // seconds have passed since the last upload started here. Otherwise the events wait for a
        // later record or an outside call.
        if (sinceLastSend < Vex_Events_Min_Send_Interval || Queued.Count < EventSendingTriggerCount)
            return;
        _lastSendTime = Time.UtcNow;
        SendCurrentEvents(saveBeforeSending: false);
    }

    public void HandleAppEnterBackground() => SendCurrentEvents(saveBeforeSending: true);

    public void SendCurrentEvents(bool saveBeforeSending)
    {
        // Saving comes before the network check, so events survive going to the background
        // offline. Those in flight are included because their result is not yet known.
        if (saveBeforeSending && inFlight.Count + Queued.Count > 0)
            Save([.. inFlight, .. Queued]);
        if (Queued.Count == 0 || !CanSend)
            return;

        mBatchedEventsModel.time = VexEventBaseData.Now;
        var text = TrackerJson.Write(mBatchedEventsModel);
        // A separate list is needed for the callback, as Queued is emptied and refilled meanwhile.
        // Marking the events as in flight before the send keeps the state right even if the result
        // comes back at once.
        List<T> sent = [.. Queued];
        inFlight.AddRange(sent);
        Queued.Clear();
        mEventsSender.SendEventsData(text, success => Complete(sent, success));
    }

    private void Complete(List<T> sent, bool success)
    {
        VexEventsSendingFailRetryController.EventsSendingComplete(success);
        inFlight.RemoveAll(sent.Contains);
        // After a failure the saved copy is left alone; after a success Prefs is rewritten only if
        // it held some of these events.
        if (!success)
            Enqueue(sent);
        else if (saved.RemoveAll(sent.Contains) > 0)
            Save(saved);
    }

    private void Enqueue(List<T> records)
    {
        Queued.AddRange(records);
        if (Queued.Count <= MaxQueuedEvents)
            return;

        // Failed events queue behind newer ones, so the oldest are found by their time.
        var oldest = Queued.OrderBy(record => record.time, StringComparer.Ordinal).SkipLast(MaxQueuedEvents).ToHashSet();
        // With 503 queued, SkipLast(500) leaves the 3 earliest times, and those are removed.
        // Events in flight do not count towards the limit until they fail and return.
        Queued.RemoveAll(oldest.Contains);
    }

    private void Save(List<T> events)
    {
        saved = events;
        if (events.Count == 0)
        {
            Prefs.DeleteKey(mLocalSavedEventsKey);
        }
        else
        {
            // Writes through a separate batch, so that saving does not alter the queue. An empty
            // list removes the key instead.
            var copy = new VexEventBatchedEventsModel<T> { time = mBatchedEventsModel.time, events = events };
            copy.PopulateData(mBatchedEventsModel);
            Prefs.SetString(mLocalSavedEventsKey, TrackerJson.Write(copy));
        }
        Prefs.Save();
    }
}
