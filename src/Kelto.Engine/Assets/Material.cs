using System.Text.Json;

namespace Kelto.Engine;

/// <summary>An effect on an image: a band of light that crosses it again and again.</summary>
public sealed record Material(float SweepSeconds)
{
    /// <summary>Reads the text resource at that path; null when there is none.</summary>
    public static Material? Load(string path) =>
        Content.LoadText(path) is { } json ? JsonSerializer.Deserialize<Material>(json) : null;
}
