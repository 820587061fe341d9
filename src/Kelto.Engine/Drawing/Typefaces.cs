using System.Reflection;
using SkiaSharp;

namespace Kelto.Engine;

/// <summary>The game's typeface, and the system's for the characters it lacks.</summary>
public static class Typefaces
{
    public static SKTypeface Bold { get; } = Load("Inter-Bold.ttf");

    /// <summary>Ours when it has the character or nobody does; otherwise one of the system's.</summary>
    internal static SKTypeface For(SKFont font, int character) =>
        font.ContainsGlyph(character) ? Bold : SKFontManager.Default.MatchCharacter(character) ?? Bold;

    // The package keeps its files in one resource: an index of names, offsets and sizes, then the data.
    private static SKTypeface Load(string file)
    {
        using var package = new BinaryReader(typeof(Typefaces).Assembly.GetManifestResourceStream("Inter")!);
        var assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var reader = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);
        var dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!name.EndsWith(file, StringComparison.Ordinal))
                continue;
            reader.BaseStream.Position = dataStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
        }

        throw new FileNotFoundException($"The typeface package holds no {file}.");
    }
}
