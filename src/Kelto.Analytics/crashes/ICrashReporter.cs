namespace GameUtil;

/// <summary>The outside crash-reporting service.</summary>
public interface ICrashReporter
{
    void Start();

    /// <summary>Starts reporting the errors that nothing catches.</summary>
    void WatchErrors();

    /// <summary>Reports a deliberate crash, to try the service.</summary>
    void Crash();
}
