namespace Kelto.Game;

/// <summary>The way into the game for a host, once it has entered a runtime and provided the outside services.</summary>
public static class KeltoApp
{
    public const string MainScene = "Main";

    /// <summary>Makes the game's views and scenes known, without starting any.</summary>
    public static void AddTemplates() => Templates.AddFrom(typeof(KeltoApp).Assembly);

    public static void Launch(string scene = MainScene)
    {
        AddTemplates();
        if (App.IsDevelopment)
            DeveloperTools.Attach();
        Scene.LoadNow(scene);
    }
}
