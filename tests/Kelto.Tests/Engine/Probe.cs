/*
 * Turns a component's callbacks into lines of text in a list that the caller owns, so that several
 * probes given the same list show their order relative to each other.
 */
namespace Kelto.Tests.Engine;

/// <summary>Writes down the callbacks it gets.</summary>
internal sealed class Probe(List<string> log, string name = "") : Component
{
    /// <summary>Runs after each callback has been written down.</summary>
    public Action<string>? Then { get; set; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnAppPause(bool paused) => Note($"pause {paused}");

    protected override void OnAppFocus(bool focused) => Note($"focus {focused}");

    protected override void OnAppQuit() => Note("quit");

    private void Note(string callback)
    {
        // The name is put in front as it is, so it brings its own space. The line is added before
        // Then runs, which lets Then remove it again or throw without losing it.
        log.Add(name + callback);
        Then?.Invoke(callback);
    }
}
