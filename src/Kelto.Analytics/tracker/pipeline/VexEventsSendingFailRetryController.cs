/*
 * Decides whether uploads may start, from one failure count and one failure time that all streams
 * share. Senders ask CanSendEvents first and report each result to EventsSendingComplete.
 */
namespace VexEventSystem;

/// <summary>Holds all three streams back after failed uploads, longer after each; any success lets them go.</summary>
public static class VexEventsSendingFailRetryController
{
    private static readonly int[] mRetryIntervals = [0, 15, 30, 60, 180];
    private static readonly RunLocal<int> mCurrentRetryIntervalIndex = new(() => 0);
    private static readonly RunLocal<double> mLastFailTime = new(() => 0);

    public static bool CanSendEvents => Time.Real - mLastFailTime.Value >= CurrentWait;

    /// <summary>
    /// The first failure gives 15 seconds, then 30, 60 and 180; Math.Min keeps later failures at
    /// 180.
    /// </summary>
    private static int CurrentWait => mRetryIntervals[Math.Min(mRetryIntervals.Length - 1, mCurrentRetryIntervalIndex.Value)];

    public static void EventsSendingComplete(bool success)
    {
        if (success)
        {
            mCurrentRetryIntervalIndex.Value = 0;
            return;
        }
        mLastFailTime.Value = Time.Real;
        mCurrentRetryIntervalIndex.Value++;
    }
}
