namespace GameUtil;

/// <summary>Tries out crash reporting.</summary>
public sealed class CaushAnCrash : Component
{
    public void CauseCrash() => Services.Find<ICrashReporter>()?.Crash();
}
