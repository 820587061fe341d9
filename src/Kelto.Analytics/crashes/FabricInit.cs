namespace GameUtil;

/// <summary>Starts the crash-reporting service.</summary>
public sealed class FabricInit : Component
{
    protected override void OnCreated() => Services.Find<ICrashReporter>()?.Start();
}
