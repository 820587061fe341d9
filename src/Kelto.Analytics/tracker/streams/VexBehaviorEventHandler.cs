/*
 * Passes ready-made behaviour records to the send controller, optionally only once per key.
 */
namespace VexEventSystem;

/// <summary>The stream of what the player does.</summary>
public sealed class VexBehaviorEventHandler()
    : VexEventHandler<VexBehaviorEventModel>(new VexBehaviorEventSender(), triggerCount: 4)
{
    /// <summary>
    /// A null onceKey skips the check; "intro" is checked as "Vex_Behaviorintro".
    /// </summary>
    public void TrackBehaviorEvent(VexBehaviorEventModel model, string? onceKey)
    {
        if (onceKey is null || OncePerInstall.Passes("Vex_Behavior" + onceKey))
            mSenderController.AddNewRecord(model);
    }

    private sealed class VexBehaviorEventSender
        : CollectorSender<VexBehaviorEventOperation, VexBehaviorEventInput, VexBehaviorEventOutput>
    {
        /// <summary>
        /// Trimming must precede encryption, after which the JSON fields cannot be reached.
        /// </summary>
        protected override string Prepare(string eventsData) => TrackerJson.trimAllEmptyFields(eventsData);
    }
}
