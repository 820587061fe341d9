using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kelto.Engine;

/// <summary>
/// Figures' poses as upright images, one for each figure, moment of its clip, size, tint and filled slots. A turned limb
/// costs many times what an upright copy does, and a figure passes through the same poses in every round of its clip.
/// </summary>
internal sealed class PoseImages : IDisposable
{
    /// <summary>A clip is never shown in more poses a round than the screen shows frames.</summary>
    private const float FramesPerSecond = 60;

    /// <summary>How far, in pixels, one pose of a clip may move any point of the figure from the pose before it.</summary>
    private const float MostStride = 0.5f;

    private const int MostSteps = 240;

    private const int SamplesOfTravel = 240;
    /// <summary>Enough for every pose of the figures in a market's screen at half the canvas's size.</summary>
    public const long MostBytes = 40 << 20;
    private const long MostBytesInAnImage = 1 << 20;
    private const int SweepEveryFrames = 60;
    private const int KeptFramesUnused = 600;

    /// <summary>
    /// How long an image is kept unused once the figure last drawn from it is drawn no more, scrolled out of view or
    /// hidden behind a screen. A figure still drawn comes back to each of its poses once a round, however slow. It is
    /// short, as a page scrolled on shows new figures while those it left behind would still hold theirs: kept two
    /// seconds, they cost a window scrolled about a grown market some 5 MB more at its peak.
    /// </summary>
    private const int KeptFramesUnseen = 40;

    /// <summary>Room around the parts for their filtered and antialiased edges.</summary>
    private const int Margin = 1;

    private readonly Dictionary<Key, Entry> entries = [];
    // Poses drawn in this frame from parts that still showed stand-ins, to be let go once it has been drawn.
    private readonly Dictionary<Key, Entry> passing = [];
    private readonly Dictionary<(FigureData, Clip), Travel> travels = [];
    // When each figure was last drawn. It holds no figure: a market left behind goes with its figures.
    private readonly ConditionalWeakTable<Figure, Sighting> seen = new();
    private long bytes;
    private int frame;

    /// <summary>How much the images take up.</summary>
    public long Bytes => bytes;

    /// <summary>How many images have been made.</summary>
    public int Made { get; private set; }

    /// <summary>When off, every figure is drawn part by part.</summary>
    public bool IsOn { get; set; } = true;

    /// <summary>When off, no image is made: a figure whose pose has none yet is drawn part by part.</summary>
    public bool MakesNew { get; set; } = true;

    /// <summary>
    /// Draws the figure from the image of its pose, standing on the nearest whole pixel, as upright pictures do.
    /// </summary>
    /// <returns>
    /// False where the figure must be drawn part by part: it is turned or faded as a whole, which its parts must be one by
    /// one, or its image would be too big to keep.
    /// </returns>
    public bool Draw(Painter painter, Figure figure, Moment moment, float scale, Vector2 feet)
    {
        var sighting = seen.GetOrCreateValue(figure);
        sighting.Frame = frame;
        var matrix = painter.Matrix;
        if (!IsOn || figure.Data is not { } data || painter.Alpha < 1 || figure.Color.A < 1 || matrix.M12 != 0 || matrix.M21 != 0
            || painter.Rasters.Prefetching)
        {
            return false;
        }

        var (steps, step) = StepOf(sighting, data, moment, scale * Math.Max(Math.Abs(matrix.M11), Math.Abs(matrix.M22)));
        var at = Vector2.Transform(feet, matrix);
        var pixel = Vector2.Round(at);

        // A figure turned to face the other way is the mirror image of one that is not, around the line of its feet.
        var mirrored = matrix.M11 < 0;
        if (mirrored)
            matrix *= Matrix3x2.CreateTranslation(-at) * Matrix3x2.CreateScale(-1, 1) * Matrix3x2.CreateTranslation(at);
        var key = new Key(data, moment.Clip, steps, step, scale, matrix.M11, matrix.M22, figure.Color, figure.Slots);
        if (passing.Count > 0 && passing.TryGetValue(key, out var stopgap))
        {
            stopgap.Draw(painter, pixel, mirrored);
            return true;
        }

        if (!entries.TryGetValue(key, out var entry))
        {
            if (!MakesNew || bytes + MostBytesInAnImage > MostBytes)
                return false;

            // The pose is worked out from the feet on the pixel, so that its image is the same wherever it stands.
            var progress = moment.Clip == null ? 0 : Math.Min(step / steps, 1);
            var placed = matrix * Matrix3x2.CreateTranslation(pixel - at);
            if (Make(painter, figure, moment.Clip, progress, scale, feet, placed, pixel) is not { } made)
                return false;
            // Made of stand-ins, it is not kept; but its strokes are drawn once the whole frame is written down.
            if (!made.IsFinal)
            {
                passing[key with { Slots = [.. figure.Slots] }] = made;
                made.Draw(painter, pixel, mirrored);
                return true;
            }

            entries[key with { Slots = [.. figure.Slots] }] = entry = made;
            bytes += entry.Bytes;
        }

        (entry.LastUsed, entry.LastSeen) = (frame, sighting);
        entry.Draw(painter, pixel, mirrored);
        return true;
    }

    public void EndFrame()
    {
        if (passing.Count > 0)
        {
            foreach (var made in passing.Values)
                made.Release();
            passing.Clear();
        }

        if (++frame % SweepEveryFrames != 0)
            return;
        foreach (var (key, entry) in entries)
        {
            var unused = frame - entry.LastUsed;
            if (unused < KeptFramesUnseen || (unused < KeptFramesUnused && !IsUnseen(entry.LastSeen)))
                continue;
            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Release();
        }
    }

    private bool IsUnseen(Sighting? sighting) => sighting == null || frame - sighting.Frame >= KeptFramesUnseen;

    public void Dispose()
    {
        foreach (var entry in entries.Values.Concat(passing.Values))
            entry.Release();
        entries.Clear();
        passing.Clear();
        seen.Clear();
        bytes = 0;
    }

    /// <summary>
    /// Into how many steps a round of the clip is cut, and which of them is nearest: as many as it shows frames at the
    /// speed of its band, so that a clip that began on a frame meets its poses exactly at that speed. A slow clip needs
    /// fewer, as its poses hardly differ; none skips a drawing that the clip shows.
    /// </summary>
    private (float Steps, int Step) StepOf(Sighting sighting, FigureData data, Moment moment, float pixelsPerUnit)
    {
        if (moment.Clip is not { } clip)
            return (1, 0);
        // A figure mostly plays on in the clip of its last frame.
        if (sighting.Travel is not { } travel || sighting.Travelled != (data, clip))
        {
            if (!travels.TryGetValue((data, clip), out travel))
                travels[(data, clip)] = travel = Travel.Of(data, clip);
            (sighting.Travel, sighting.Travelled) = (travel, (data, clip));
        }

        var sharp = MathF.Ceiling(travel.Fastest * pixelsPerUnit / MostStride);
        var smooth = moment.Rate > 0 ? clip.Seconds * FramesPerSecond / Band(moment.Rate) : sharp;
        var steps = Math.Clamp(Math.Max(Math.Min(sharp, smooth), travel.LeastSteps), 1, MostSteps);
        var step = (int)MathF.Round(Math.Clamp(moment.Progress, 0, 1) * steps);

        // A clip that goes back the way it came passes each pose of its second half in its first.
        return (steps, travel.GoesBack && steps == MathF.Floor(steps) ? Math.Min(step, (int)steps - step) : step);
    }

    // A clip played a little quicker or slower than usual, as a walk is on a shorter or longer leg, keeps the poses of
    // its usual speed up to half or twice that: the figure passes them a little quicker or slower, and no speed of a leg
    // makes a round of images anew. Further off, the speed keeps those of its power of two.
    private static float Band(float rate) => MathF.Pow(2, MathF.Truncate(MathF.Log2(rate)));

    private Entry? Make(
        Painter painter, Figure figure, Clip? clip, float progress, float scale, Vector2 feet, in Matrix3x2 matrix,
        Vector2 pixel)
    {
        var toPixels = Matrix3x2.CreateTranslation(feet) * matrix;
        Rect? bounds = null;
        foreach (var part in figure.Place(clip, progress, scale))
        {
            if (part.Sprite != null && part.Alpha > 0)
                bounds = part.Frame.Transformed(part.Joint * toPixels) is var shown && bounds is { } known ? known.Union(shown) : shown;
        }

        if (bounds is not { } area)
            return new Entry(null, Vector2.Zero);
        var min = new Vector2(MathF.Floor(area.X), MathF.Floor(area.Y)) - new Vector2(Margin);
        var size = new Vector2(MathF.Ceiling(area.Right), MathF.Ceiling(area.Top)) + new Vector2(Margin) - min;
        if (4 * size.X * size.Y > MostBytesInAnImage)
            return null;

        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        var standIns = painter.Rasters.StandInsShown;
        using (painter.Into(surface.Canvas, matrix * Matrix3x2.CreateTranslation(-min), new Rect(Vector2.Zero, size)))
            figure.Paint(painter, clip, progress, scale, feet);
        Made++;
        var isFinal = painter.Rasters.StandInsShown == standIns;
        if (Crop(surface) is not { } drawn)
            return new Entry(null, Vector2.Zero) { IsFinal = isFinal };
        return new Entry(drawn.Image, min + drawn.TopLeft - pixel) { IsFinal = isFinal };
    }

    /// <summary>
    /// A copy of only the pixels that show something. The parts' frames leave clear room around their drawings: about a
    /// third of the rect they span together, on average.
    /// </summary>
    private static (SKImage Image, Vector2 TopLeft)? Crop(SKSurface surface)
    {
        using var pixmap = surface.PeekPixels();
        var (width, height) = (pixmap.Width, pixmap.Height);
        var pixels = pixmap.GetPixelSpan<uint>();
        var stride = pixmap.RowBytes / sizeof(uint);
        var (left, right, top, bottom) = (width, -1, -1, -1);
        for (var y = 0; y < height; y++)
        {
            // Premultiplied, a clear pixel is all zero.
            var row = pixels.Slice(y * stride, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            top = top < 0 ? y : top;
            bottom = y;
        }

        if (bottom < 0)
            return null;
        // Rows as long as the copy's own: a copy of the subset would keep the whole width of every row.
        var info = pixmap.Info.WithSize(right - left + 1, bottom - top + 1);
        using var data = SKData.Create(info.BytesSize64);
        pixmap.ReadPixels(info, data.Data, info.RowBytes, left, top);
        return (SKImage.FromPixels(info, data, info.RowBytes), new Vector2(left, top));
    }

    /// <param name="Slots">Compared by what they hold: a kept key has its own copy.</param>
    private readonly record struct Key(
        FigureData Data, Clip? Clip, float Steps, int Step, float Scale, float ScaleX, float ScaleY, Color Tint, Sprite?[] Slots)
    {
        public bool Equals(Key other) =>
            (Data, Clip, Steps, Step, Scale, ScaleX, ScaleY, Tint) ==
            (other.Data, other.Clip, other.Steps, other.Step, other.Scale, other.ScaleX, other.ScaleY, other.Tint)
            && Slots.AsSpan().SequenceEqual(other.Slots);

        public override int GetHashCode()
        {
            var hash = new HashCode();
            hash.Add(Data);
            hash.Add(Clip);
            hash.Add(Steps);
            hash.Add(Step);
            hash.Add(Scale);
            hash.Add(ScaleX);
            hash.Add(ScaleY);
            hash.Add(Tint);
            foreach (var slot in Slots)
                hash.Add(slot);
            return hash.ToHashCode();
        }
    }

    /// <param name="Offset">From the pixel under the feet to the image's top left corner.</param>
    private sealed class Entry(SKImage? image, Vector2 offset)
    {
        // Each look at an image's size is a call into Skia, and it is copied every frame.
        private readonly SKSizeI size = image == null ? default : new(image.Width, image.Height);

        public SKImage? Image => image;
        public Vector2 Offset => offset;
        public long Bytes => 4L * size.Width * size.Height;
        public int LastUsed { get; set; }

        /// <summary>When the figure last drawn from it was last drawn at all; others of the same look and pose may share it.</summary>
        public Sighting? LastSeen { get; set; }

        /// <summary>False while a part shows a stand-in for a drawing that is still being rasterised.</summary>
        public bool IsFinal { get; init; } = true;

        /// <param name="feet">The pixel under the feet.</param>
        public void Draw(Painter painter, Vector2 feet, bool mirrored)
        {
            if (image == null)
                return;
            var topLeft = feet + offset;
            painter.Copy(image, size, mirrored ? new(-1, 0, 0, 1, 2 * feet.X - topLeft.X, topLeft.Y) : Matrix3x2.CreateTranslation(topLeft));
        }

        public void Release() => image?.Dispose();
    }

    /// <summary>
    /// How fast a clip moves its figure, how finely it must be cut not to skip a drawing, and whether its second half
    /// plays its first backwards.
    /// </summary>
    private readonly record struct Travel(float Fastest, int LeastSteps, bool GoesBack)
    {
        /// <summary>Measured at the figure's natural size, in units a whole clip at the pace of its fastest moment.</summary>
        public static Travel Of(FigureData data, Clip clip)
        {
            var (before, after) = (new PlacedPart[data.Parts.Length], new PlacedPart[data.Parts.Length]);
            var noSlots = new Sprite?[data.Parts.Length];
            data.Place(before, clip, 0, 1, noSlots);
            var fastest = 0f;
            for (var sample = 1; sample <= SamplesOfTravel; sample++)
            {
                data.Place(after, clip, (float)sample / SamplesOfTravel, 1, noSlots);
                for (var i = 0; i < after.Length; i++)
                    fastest = Math.Max(fastest, Moved(before[i], after[i]) * SamplesOfTravel);
                (before, after) = (after, before);
            }

            return new(fastest, StepsToShowAll(clip), clip.Tracks.TrueForAll(IsMirrored));
        }

        // Keys mirrored about the middle ease the same way either side of it. A drawing that changes is left alone, as it
        // shows from its key onwards.
        private static bool IsMirrored(Track track)
        {
            var keys = track.Keys;
            for (var i = 0; i < keys.Length; i++)
            {
                var (key, mirror) = (keys[i], keys[^(i + 1)]);
                var changes = track.Channel == Channel.Show ? key.Sprite != keys[0].Sprite : key.Value != mirror.Value;
                if (changes || (keys.Length > 1 && Math.Abs(key.At + mirror.At - 1) > 1e-4f))
                    return false;
            }

            return true;
        }

        // The farthest a corner of the part's frame went; a change of its alpha counts as much as crossing the frame.
        private static float Moved(in PlacedPart from, in PlacedPart to)
        {
            var frame = from.Frame;
            var farthest = Math.Abs(to.Alpha - from.Alpha) * Math.Max(frame.Width, frame.Height);
            foreach (var corner in (ReadOnlySpan<Vector2>)[frame.Min, frame.Max, new(frame.X, frame.Top), new(frame.Right, frame.Y)])
                farthest = Math.Max(farthest, Vector2.Distance(Vector2.Transform(corner, from.Joint), Vector2.Transform(corner, to.Joint)));
            return farthest;
        }

        // Two steps fall within the shortest showing of any drawing.
        private static int StepsToShowAll(Clip clip)
        {
            var shortest = 1f;
            foreach (var track in clip.Tracks)
            {
                if (track.Channel != Channel.Show)
                    continue;
                for (var i = 0; i < track.Keys.Length; i++)
                {
                    var end = i + 1 < track.Keys.Length ? track.Keys[i + 1].At : 1;
                    if (end > track.Keys[i].At)
                        shortest = Math.Min(shortest, end - track.Keys[i].At);
                }
            }

            return (int)MathF.Ceiling(2 / shortest);
        }
    }

    /// <summary>The frame a figure was last drawn in.</summary>
    private sealed class Sighting
    {
        public int Frame { get; set; }

        /// <summary>How fast the clip it was last drawn in moves it.</summary>
        public Travel? Travel { get; set; }

        public (FigureData Data, Clip Clip) Travelled { get; set; }
    }
}
