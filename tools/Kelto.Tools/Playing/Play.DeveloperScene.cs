using Kelto.Game;

namespace Kelto.Tools;

public partial class Play
{
    /// <summary>A development run that starts in that scene.</summary>
    public static Play DeveloperScene(string name) =>
        new(() => KeltoApp.Launch(name), options => options with { IsDevelopment = true });
}
