namespace Kelto.Engine;

/// <summary>The running app and the machine around it.</summary>
public static class App
{
    private static readonly RunLocal<int> frameRate = new(() => 60);

    public const string Name = "Kelto";

    /// <summary>The package identifier that stores and outside services know the app by.</summary>
    public const string Identifier = "com.morvane.kelto";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static string DataFolder => Runtime.Current.Options.DataFolder;
    public static bool IsDevelopment => Runtime.Current.Options.IsDevelopment;
    public static Settings Settings => Runtime.Current.Options.Settings;

    /// <summary>The frames per second that the game asks of its host.</summary>
    public static int TargetFrameRate
    {
        get => frameRate.Value;
        set => frameRate.Value = value;
    }

    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>
    /// Opens an address outside the game. <paramref name="failed"/> runs in a later frame when nothing could open it, as
    /// where the host has no opener at all.
    /// </summary>
    public static void OpenUrl(string url, Action? failed = null)
    {
        failed ??= static () => { };
        if (Services.Find<IUrlOpener>() is { } opener)
            opener.Open(url, failed);
        else
            Runtime.Current.MainThread.Post(failed);
    }
}
