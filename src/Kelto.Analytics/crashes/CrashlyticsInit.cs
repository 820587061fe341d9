namespace GameUtil;

/// <summary>Has the crash-reporting service watch for uncaught errors.</summary>
public sealed class CrashlyticsInit : Component
{
    protected override void OnCreated() => Services.Find<ICrashReporter>()?.WatchErrors();
}
