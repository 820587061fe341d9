namespace Kelto.Engine;

/// <summary>The parts and clips of a figure, from <c>content/art/figures/NAME.figure</c>; shared by all who show it.</summary>
public sealed class FigureData
{
    internal const string Folder = Art.Root + "figures";
    internal const string Extension = ".figure";

    private readonly Dictionary<string, Clip> clips;

    internal FigureData(string name, Vector2 size, Part[] parts, Dictionary<string, Clip> clips)
    {
        (Name, Size, Parts) = (name, size, parts);
        this.clips = clips;
    }

    /// <summary>All figures; the rigs they share lie in a sub-folder and are not listed.</summary>
    public static IEnumerable<string> Names => Content.Files(Folder)
        .Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
        .Select(file => file[(Folder.Length + 1)..^Extension.Length]);

    public string Name { get; }

    /// <summary>The room it takes up, standing on the middle of the bottom edge. A hat or a jump may reach beyond.</summary>
    public Vector2 Size { get; }

    public IEnumerable<string> Clips => clips.Keys;

    /// <summary>In drawing order.</summary>
    internal Part[] Parts { get; }

    /// <exception cref="FileNotFoundException">There is no such figure.</exception>
    /// <exception cref="InvalidDataException">A line of it makes no sense.</exception>
    public static FigureData Load(string name) => Content.Folder.Cached(name, () => FigureReader.Read(name));

    public bool HasClip(string name) => clips.ContainsKey(name);

    /// <summary>
    /// The figure with the drawings of those parts alone, every joint moving as in the whole: a layer that a second figure,
    /// following the first, draws over the rest. Figures that differ in one layer only share the images of the others.
    /// </summary>
    public FigureData Only(params string[] parts) => Layer(parts, shown: true);

    /// <summary>The figure without the drawings of those parts, which another layer draws.</summary>
    public FigureData Without(params string[] parts) => Layer(parts, shown: false);

    public float SecondsOf(string clip) => Clip(clip).Seconds;

    internal Clip Clip(string name) =>
        clips.GetValueOrDefault(name) ?? throw new ArgumentException($"The figure \"{Name}\" has no clip \"{name}\".");

    /// <summary>
    /// Works out where each part stands at that point of the clip, at rest without one: from the feet, with lengths
    /// scaled in place of the matrices, so that each drawing is rasterised at the size it is shown.
    /// </summary>
    internal void Place(Span<PlacedPart> placed, Clip? clip, float progress, float scale, ReadOnlySpan<Sprite?> slots)
    {
        for (var i = 0; i < placed.Length; i++)
        {
            var part = Parts[i];
            var pose = clip?.Apply(i, part.Rest, progress) ?? part.Rest;
            var joint = pose.Matrix;
            joint.Translation *= scale;
            if (part.Parent != Part.NoParent)
                joint *= placed[part.Parent].Joint;
            var sprite = slots[i] ?? pose.Sprite;
            var frame = sprite != null ? part.FrameOf(sprite) : part.SlotFrame ?? default;
            placed[i] = new(joint, sprite, new Rect(frame.Min * scale, frame.Size * scale), pose.Alpha);
        }
    }

    private FigureData Layer(string[] named, bool shown) =>
        Content.Folder.Cached($"{Name}|{(shown ? "only" : "without")} {string.Join(',', named)}", () =>
        {
            bool Hidden(int part) => named.Contains(Parts[part].Name) != shown;
            var parts = Parts.Select((part, index) => Hidden(index) ? part with { Rest = part.Rest with { Sprite = null } } : part);
            var clips = this.clips.Values.Select(clip => clip with
            {
                Tracks = [.. clip.Tracks.Where(track => track.Channel != Channel.Show || !Hidden(track.Part))],
            });
            return new FigureData($"{Name} {(shown ? "only" : "without")} {string.Join(", ", named)}", Size, [.. parts],
                clips.ToDictionary(clip => clip.Name));
        });

    // A loop rather than a search with a predicate: the game sets slots every frame.
    internal int Slot(string name)
    {
        for (var i = 0; i < Parts.Length; i++)
        {
            if (Parts[i].Name == name && Parts[i].SlotFrame != null)
                return i;
        }

        throw new ArgumentException($"The figure \"{Name}\" has no slot \"{name}\".");
    }
}
