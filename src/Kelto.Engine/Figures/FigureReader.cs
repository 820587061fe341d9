/*
 * Builds a FigureData from a figure's text, with the lines of the rigs it uses spliced in. Read
 * makes a reader for each load and passes the split lines to Run, which fills the fields. Order
 * matters: a statement can name only parts and clips from lines run before it, while the folder
 * and the open clip carry over to later lines, even out of a rig.
 */
using System.Globalization;

namespace Kelto.Engine;

/// <summary>Reads a figure's file, one statement a line. <c>content/art/figures/README.md</c> describes them.</summary>
internal sealed class FigureReader
{
    private readonly List<Part> parts = [];
    private readonly Dictionary<string, Clip> clips = [];
    private readonly Dictionary<string, string> variables = [];
    private readonly Dictionary<string, Sprite> sprites = [];
    private Vector2 size;
    private string folder = "";
    private Clip? clip;

    /// <summary>
    /// The sort is stable and puts false first, so set lines run ahead and the rest keep their
    /// order. It reads every line before the first one runs, outside the try, so a missing rig
    /// surfaces as FileNotFoundException.
    /// </summary>
    public static FigureData Read(string name)
    {
        var reader = new FigureReader();

        // A figure's colours also hold for the drawings of the rig that it has named before them.
        foreach (var line in Lines(name).OrderBy(line => line.Words[0] != "set"))
        {
            try
            {
                reader.Run(line.Words);
            }
            catch (Exception fault) when (fault is FormatException or ArgumentException)
            {
                throw new InvalidDataException($"{line.File}{FigureData.Extension}, line {line.Number}: {fault.Message}", fault);
            }
        }

        return new FigureData(name, reader.size, [.. reader.parts], reader.clips);
    }

    private static IEnumerable<Line> Lines(string file)
    {
        var text = Content.ReadText($"{FigureData.Folder}/{file}{FigureData.Extension}")
            ?? throw new FileNotFoundException($"There is no figure \"{file}\".");
        // Numbers are given before blank and # lines drop out, so a fault shows the line's place
        // in its own file, be it the figure's or a rig's.
        return text.Split('\n')
            .Select((line, index) => new Line(file, index + 1, line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)))
            .Where(line => line.Words is [[not '#', ..], ..])
            .SelectMany(line => line.Words is ["use", var rig] ? Lines(rig) : [line]);
    }

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static Channel ChannelNamed(string word) => Enum.Parse<Channel>(word, ignoreCase: true);

    private void Run(string[] words)
    {
        switch (words)
        {
            case ["set", var name, var value]:
                variables[name] = value;
                break;
            case ["size", var width, var height]:
                size = new(Number(width), Number(height));
                break;
            case ["folder", var path]:
                folder = path + "/";
                break;
            case ["part", var name, var parent, var x, var y, .. { Length: <= 1 } drawing]:
                var sprite = drawing.Select(SpriteNamed).FirstOrDefault();
                // The parent is looked up before the part is added and so has a lower index;
                // FigureData.Place needs its joint placed first.
                parts.Add(new(name, ParentNamed(parent), new(Number(x), Number(y), sprite)));
                break;
            case ["slot", var name, var parent, var x, var y, var width, var height]:
                // Centred on the joint and rising from it: a slot of 40 by 60 spans -20 to 20
                // across and 0 to 60 up.
                var frame = new Rect(-Number(width) / 2, 0, Number(width), Number(height));
                parts.Add(new(name, ParentNamed(parent), new(Number(x), Number(y), null), frame));
                break;
            case ["rest", var name, var channel, var value]:
                var index = PartNamed(name);
                parts[index] = parts[index] with { Rest = parts[index].Rest.With(ChannelNamed(channel), Number(value)) };
                break;
            case ["clip", var name, var seconds]:
                StartClip(name, Number(seconds), []);
                break;
            case ["clip", var name, var seconds, "like", var other]:
                StartClip(name, Number(seconds), clips.GetValueOrDefault(other)?.Tracks ?? throw Unknown("clip", other));
                break;
            case [var name, var channel, .. { Length: > 0 } keys] when clip != null:
                var track = ReadTrack(PartNamed(name), ChannelNamed(channel), keys);
                // One track for each part and channel: a line in a clip made like another replaces
                // the inherited track and leaves the others.
                clip.Tracks.RemoveAll(inherited => inherited.Part == track.Part && inherited.Channel == track.Channel);
                clip.Tracks.Add(track);
                break;
            default:
                throw new FormatException($"\"{string.Join(' ', words)}\" is not a statement.");
        }
    }

    /// <summary>
    /// The list is copied, so that replacing tracks here does not change the clip they came from.
    /// Zero seconds is refused, as Playback divides by the length.
    /// </summary>
    private void StartClip(string name, float seconds, List<Track> inherited) => clips[name] = clip = seconds > 0
        ? new(name, seconds, [.. inherited])
        : throw new FormatException("A clip must take time.");

    private Track ReadTrack(int part, Channel channel, string[] words)
    {
        var keys = new Track.Key[words.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            // 25%:8 puts 8 at 0.25. Bare keys are spaced by index: three lie at 0, 0.5 and 1, and
            // a single one at 0, where Max prevents 0 / 0.
            var (at, value) = words[i].Split("%:") is [var percent, var timed]
                ? (Number(percent) / 100, timed)
                : (i / Math.Max(1f, keys.Length - 1), words[i]);
            // Times must rise strictly, since Track.Apply divides by the gap between neighbouring
            // keys.
            if (i > 0 && at <= keys[i - 1].At)
                throw new FormatException($"The key \"{words[i]}\" does not come after the one before it.");
            keys[i] = channel == Channel.Show ? new(at, 0, SpriteNamed(value)) : new(at, Number(value), null);
        }

        return new(part, channel, keys);
    }

    private int ParentNamed(string name) => name == "-" ? Part.NoParent : PartNamed(name);

    private int PartNamed(string name) =>
        parts.FindIndex(part => part.Name == name) is >= 0 and var index ? index : throw Unknown("part", name);

    private Sprite SpriteNamed(string name)
    {
        var path = folder + name;
        // Keyed by the whole path, because a later folder statement can give the same name another
        // drawing.
        if (!sprites.TryGetValue(path, out var sprite))
            sprites[path] = sprite = Art.Exists(path) ? Art.LoadWith(path, variables) : throw Unknown("drawing", path);
        return sprite;
    }

    private static FormatException Unknown(string kind, string name) => new($"There is no {kind} \"{name}\".");

    private sealed record Line(string File, int Number, string[] Words);
}
