using System.Runtime.CompilerServices;

namespace Kelto.StandIns.Ads;

/// <summary>
/// What the stand-in networks share: loads that are answered later, never inside the call, and shows of the house advert.
/// The settable properties script what happens next.
/// </summary>
public abstract class StandInAdNetwork(AdsPlatform platform)
{
    protected const string NoFill = "No fill";

    private readonly HashSet<string> loadedIds = [];
    private readonly List<string> calls = [];

    public AdsPlatform Platform => platform;
    public bool Fills { get; set; } = true;
    public double LoadSeconds { get; set; } = 0.25;

    /// <summary>Shows go wrong before anything is seen, each network reporting that in its own way.</summary>
    public bool ShowsFail { get; set; }

    /// <summary>The set-up and load calls received so far, as "operation argument …".</summary>
    public IReadOnlyList<string> Calls => calls;

    /// <summary>Every ad loaded so far goes stale, without notice.</summary>
    public void Expire() => loadedIds.Clear();

    protected bool IsLoaded(string id) => loadedIds.Contains(id);

    protected void Record(string arguments = "", [CallerMemberName] string operation = "") =>
        calls.Add($"{operation} {arguments}".TrimEnd());

    protected void Load(string id, Action loaded, Action failed) => AdStage.Instance.After(LoadSeconds, () =>
    {
        if (Fills)
            loadedIds.Add(id);
        Raise(Fills ? loaded : failed);
    });

    /// <summary>The ad is used up at once, so that its id can be loaded again from inside the close event.</summary>
    protected void Present(string id, AdShow show)
    {
        Consume(id);
        if (ShowsFail)
            Later(show.Failed);
        else
            AdStage.Instance.Present(show, Raise);
    }

    protected void Consume(string id) => loadedIds.Remove(id);

    protected void Later(Action events) => AdStage.Instance.After(0, () => Raise(events));

    /// <summary>
    /// Raises events on a worker thread, as most real networks do. Waiting for it keeps runs repeatable, and is safe
    /// because the game is never inside a call to the network at that moment.
    /// </summary>
    protected virtual void Raise(Action events)
    {
        var worker = new Thread(() => Log.Guard(events)) { Name = $"{platform} events" };
        worker.Start();
        worker.Join();
    }
}
