/*
 * Polls Http.Reachability in an endless routine and passes each difference from the last value
 * seen to NetworkChangedAction. Creation records the starting value, but polling begins only with
 * StartObserveNetwork.
 */
namespace NetworkObserver;

/// <summary>Watches the network's reachability and reports each change.</summary>
public sealed class NetworkObserveManager : MonoSingleton<NetworkObserveManager>
{
    public Reachability CurrentReachability { get; private set; }
    public Action<Reachability>? NetworkChangedAction { get; set; }
    public float ObserveTimeSpan { get; set; } = 1;

    public void StartObserveNetwork() => StartRoutine(Observe());

    protected override void OnCreated() => CurrentReachability = Http.Reachability;

    private IEnumerator<Wait> Observe()
    {
        while (true)
        {
            // The interval is read anew each round, so a change applies from the next wait.
            yield return Wait.Seconds(ObserveTimeSpan);
            if (Http.Reachability == CurrentReachability)
                continue;
            // Stored before the handler is looked up, so a change that nobody listens to is not
            // reported later.
            CurrentReachability = Http.Reachability;
            if (NetworkChangedAction is not { } changed)
                continue;
            Log.Info("[NetworkObserve] reachability did changed: " + CurrentReachability);
            changed(CurrentReachability);
        }
    }
}
