namespace UlmRoot;

/// <summary>Prepares the engine for the game.</summary>
public sealed class UlmLaunch : Component
{
    private const int FramesPerSecond = 60;

    private static readonly Vector2 DesignResolution = new(1080, 1920);

    /// <summary>Each launch object calls this, so that none depends on another having been created before it.</summary>
    internal static void ApplyEngineSettings()
    {
        Input.MultiTouchEnabled = false;
        App.TargetFrameRate = FramesPerSecond;
        WindowManager.SetDesignResolution(DesignResolution);
        WindowManagerV2.SetDesignResolution(DesignResolution);
    }

    protected override void OnCreated()
    {
        ApplyEngineSettings();
        Loom.Initialize();
    }
}
