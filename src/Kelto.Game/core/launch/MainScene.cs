using UlmRoot;

namespace Kelto.Game;

/// <summary>The scene the game starts in and never leaves.</summary>
internal static class MainScene
{
    [Template(Scene.TemplateRoot + KeltoApp.MainScene)]
    private static Node Build() => new(new UlmLaunch(), new UlmGameSetUp(), new KeltoLoadingView());
}
