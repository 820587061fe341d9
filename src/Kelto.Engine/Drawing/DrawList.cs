using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelto.Engine;

internal enum StrokeKind : byte
{
    Shape,
    Line,
    Around,
    Image,
    Copy,
    Sliced,
    Light,
}

/// <summary>One call to Skia, kept so that the next frame can tell what it changed.</summary>
internal struct Stroke : IEquatable<Stroke>
{
    public StrokeKind Kind;
    public bool Smooth;
    public bool Greyed;
    public SKColor Color;
    public Color Tint;
    public float Radius;
    public float Width;
    public SKMatrix Matrix;
    public SKRect Rect;
    public SKRect Other;

    /// <summary>
    /// Of a fill around holes: the round rects that it leaves out, all of them where it has more than one, each turned that
    /// many degrees about its centre.
    /// </summary>
    public (SKRect Rect, float Radius, float Degrees)[]? Holes;
    public SKRectI Center;
    public SKImage? Image;
    public int Group;
    public long GroupKey;

    /// <summary>For how many frames before this one it has been drawn the same, up to the number that makes it still.</summary>
    public int Age;

    /// <summary>Drawn into the ground, beneath everything that changes where it lies.</summary>
    public bool Ground;

    /// <summary>The pixels it may touch.</summary>
    public SKRectI Reach;

    /// <summary>Cut to its reach, which leaves out where something opaque covers it: it is drawn clipped to that.</summary>
    public bool Trimmed;

    /// <summary>Whether it fills its pixels with one opaque colour, where nothing beneath it shows.</summary>
    public readonly bool IsOpaqueFill =>
        Kind == StrokeKind.Shape && Radius == 0 && Width == 0 && Color.Alpha == 255 && Matrix is { SkewX: 0, SkewY: 0 };

    /// <summary>
    /// Skia smooths its edges otherwise where a clip cuts through it: curves, lines that are not upright, and rects turned
    /// off the upright. The list asks again of a small upright round or outlined shape, which is copied from its image.
    /// </summary>
    public readonly bool IsCutOtherwise =>
        Kind is StrokeKind.Line or StrokeKind.Around
        || (Kind == StrokeKind.Shape && (Radius > 0 || Width > 0 || Matrix is not { SkewX: 0, SkewY: 0 }));

    /// <summary>
    /// An upright plain rect with an edge between pixels, which Skia smooths otherwise where a clip leaves a single row or
    /// column of it.
    /// </summary>
    public readonly bool IsSmoothedRect =>
        Kind == StrokeKind.Shape && Radius == 0 && Width == 0 && Matrix is { SkewX: 0, SkewY: 0 };

    /// <summary>
    /// A filtered image, which Skia samples along each row from where a clip begins: cut on its left, it is drawn a shade
    /// otherwise. Cut above, below or on its right, it is drawn the same.
    /// </summary>
    public readonly bool IsSampledFromTheLeft => Kind == StrokeKind.Sliced || (Kind == StrokeKind.Image && Smooth);

    public readonly bool Equals(Stroke other) => Same(in other);

    /// <summary>Whether it draws what the other does, looked at without a copy.</summary>
    public readonly bool Same(in Stroke other) =>
        Kind == other.Kind && Reach == other.Reach && ReferenceEquals(Image, other.Image) && GroupKey == other.GroupKey
        && Color == other.Color && Tint == other.Tint && Smooth == other.Smooth && Greyed == other.Greyed
        && Radius == other.Radius && Width == other.Width && Matrix == other.Matrix && Rect == other.Rect
        && Other == other.Other && Center == other.Center && Trimmed == other.Trimmed && SameHoles(other.Holes);

    private readonly bool SameHoles((SKRect, float, float)[]? others) =>
        ReferenceEquals(Holes, others) || (Holes != null && others != null && Holes.AsSpan().SequenceEqual(others));

    public override readonly bool Equals(object? obj) => obj is Stroke other && Equals(other);

    public override readonly int GetHashCode() =>
        HashCode.Combine(Kind, Reach, Image == null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Image), GroupKey, Color, Rect);
}

/// <summary>A clip or a layer that strokes are drawn inside.</summary>
internal struct StrokeGroup
{
    public int Parent;
    public int Depth;
    public bool IsLayer;

    /// <summary>It or a group around it is a layer, which is blended as a whole only once all of it is drawn.</summary>
    public bool InLayer;
    public float Radius;
    public SKMatrix Matrix;
    public SKRect Rect;
    public SKRectI Reach;
    public long Key;
}

/// <summary>
/// What a frame draws, kept to be compared with the next frame's. Where both draw the same strokes in the same order,
/// the pixels of the earlier frame still hold, and only the rest is drawn again.
/// </summary>
/// <remarks>
/// Strokes that have stayed the same for a while, and that nothing changing lies beneath, make up the ground: a picture
/// of its own, kept like the frame's and drawn again only where the ground changes. Where the frame changes, it is
/// copied from the ground and only the strokes above it are drawn.
/// </remarks>
/// <param name="ofGround">Whether it holds the ground of another list, all of whose strokes it draws.</param>
internal sealed class DrawList(bool ofGround = false)
{
    // Beyond this share of the screen, drawing everything is no dearer than finding what to leave out.
    private const float MostDamagedShare = 0.6f;

    // Long enough that a figure which pauses for a moment is not drawn into the ground and straight out again.
    private const int StillFrames = 10;

    // Smaller opaque fills hide too little to be worth looking for what lies beneath them.
    private const int LeastCover = 32 * 32;

    private readonly List<Stroke> strokes = [];
    // Each stroke's reach as it was recorded, before an opaque fill above it cut it.
    private readonly List<SKRectI> recorded = [];
    private readonly List<StrokeGroup> groups = [];
    // For each bucket of reaches the first stroke in it, and from each stroke the next in its bucket, in order.
    private int[] firstOf = [];
    private int[] nextOf = [];
    private readonly List<SKRectI> damage = [];
    private readonly List<SKRectI> live = [];
    private readonly List<SKRectI> covers = [];
    // The runs of strokes copied from an earlier list, and which.
    private readonly List<(int Start, int Count, int From)> copies = [];
    private DrawList? copiedFrom;

    // For each row of cells a bit for each column, set where a stroke outside the ground lies: most strokes are found
    // clear of all those without looking through them.
    private ulong[] liveCells = [];
    private ulong[] fullCells = [];
    // And where an opaque fill lies, so that a stroke clear of them all is not cut against each.
    private ulong[] coverCells = [];
    // For each row of cells, and for each column, a bit for each of the first covers that lies in it.
    private ulong[] coverRows = [];
    private readonly ulong[] coverColumns = new ulong[64];
    private int cellSize;
    private ulong cellReciprocal;
    private bool indexed;
    private int[] applied = new int[16];
    private int[] chain = new int[16];
    // Whether each group applied was entered on the canvas, or left out as it clips nothing.
    private bool[] entered = new bool[16];

    /// <summary>The rect of an image's pixels that are wholly opaque, where it is known.</summary>
    public Func<SKImage, SKRectI>? OpaqueOf { get; set; }

    /// <summary>The group the next stroke falls in, or -1 for none.</summary>
    public int Current { get; set; } = -1;

    /// <summary>The pixels that differ from the previous frame's, after <see cref="CompareWith"/>.</summary>
    public List<SKRectI> Damage => damage;

    public SKRectI Bounds { get; private set; }

    public int Count => strokes.Count;

    public int GroupCount => groups.Count;

    /// <summary>The share of the bounds that <see cref="Damage"/> covers, or 1 where all must be drawn.</summary>
    public float Redrawn { get; private set; }

    public void Clear(SKRectI bounds)
    {
        strokes.Clear();
        recorded.Clear();
        copies.Clear();
        copiedFrom = null;
        groups.Clear();
        Current = -1;
        Bounds = bounds;
        indexed = false;
    }

    // Read in place: a group is too big to be copied out for one field, and the walk asks for it at every node.
    public SKRectI ReachOfCurrent => Current < 0 ? Bounds : CollectionsMarshal.AsSpan(groups)[Current].Reach;

    public long KeyOfCurrent => Current < 0 ? 0 : CollectionsMarshal.AsSpan(groups)[Current].Key;

    public void Add(in Stroke stroke)
    {
        if (stroke.Reach.IsEmpty)
            return;
        strokes.Add(stroke);
        recorded.Add(stroke.Reach);
    }

    /// <summary>
    /// Adds strokes and groups of the earlier frame, as they were recorded, in the current group: those that lay in a
    /// group around them lie in that. The current group must be what theirs was.
    /// </summary>
    public void Copy(DrawList earlier, int firstStroke, int strokeCount, int firstGroup, int groupCount)
    {
        var (outer, offset) = (Current, groups.Count - firstGroup);
        int Moved(int group) => group >= firstGroup ? group + offset : outer;
        foreach (var group in CollectionsMarshal.AsSpan(earlier.groups).Slice(firstGroup, groupCount))
            groups.Add(group with { Parent = Moved(group.Parent) });

        if (copiedFrom != earlier)
            copies.Clear();
        copiedFrom = earlier;
        copies.Add((strokes.Count, strokeCount, firstStroke));
        // Copied whole and then mended in place, as a stroke is too big to be copied twice over.
        var reaches = CollectionsMarshal.AsSpan(earlier.recorded).Slice(firstStroke, strokeCount);
        var start = strokes.Count;
        CollectionsMarshal.SetCount(strokes, start + strokeCount);
        var to = CollectionsMarshal.AsSpan(strokes).Slice(start, strokeCount);
        CollectionsMarshal.AsSpan(earlier.strokes).Slice(firstStroke, strokeCount).CopyTo(to);
        recorded.AddRange(reaches);
        for (var i = 0; i < to.Length; i++)
        {
            ref var stroke = ref to[i];
            (stroke.Group, stroke.Reach, stroke.Trimmed, stroke.Age, stroke.Ground) = (Moved(stroke.Group), reaches[i], false, 0, false);
        }
    }

    /// <summary>Adds the images that the strokes draw.</summary>
    public void AddImagesTo(HashSet<SKImage> images)
    {
        foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(strokes))
        {
            if (stroke.Image != null)
                images.Add(stroke.Image);
        }
    }

    /// <summary>Fails unless the list holds what the other does, stroke for stroke and group for group.</summary>
    /// <param name="owner">Which node's kept strokes hold the stroke at an index, to name it.</param>
    public void Check(DrawList fresh, Func<int, Node?> owner)
    {
        var mine = CollectionsMarshal.AsSpan(strokes);
        var theirs = CollectionsMarshal.AsSpan(fresh.strokes);
        for (var i = 0; i < Math.Max(mine.Length, theirs.Length); i++)
        {
            if (i >= mine.Length || i >= theirs.Length || !mine[i].Same(in theirs[i]) || mine[i].Group != theirs[i].Group)
            {
                throw new InvalidOperationException(
                    $"Stroke {i} of {mine.Length} kept from the last frame ({Describe(mine, i)}, under {owner(i)?.ToString() ?? "no kept node"}) "
                    + $"differs from the frame drawn whole ({Describe(theirs, i)} of {theirs.Length}).");
            }
        }

        var ours = CollectionsMarshal.AsSpan(groups);
        var others = CollectionsMarshal.AsSpan(fresh.groups);
        for (var i = 0; i < Math.Max(ours.Length, others.Length); i++)
        {
            if (i >= ours.Length || i >= others.Length || !ours[i].Equals(others[i]))
                throw new InvalidOperationException($"Group {i} of {ours.Length} kept from the last frame differs from the frame drawn whole.");
        }

        static string Describe(ReadOnlySpan<Stroke> strokes, int i) =>
            i < strokes.Length ? $"{strokes[i].Kind} at {strokes[i].Reach}" : "none";
    }

    public void Push(in StrokeGroup group)
    {
        var reach = group.Reach;
        reach.Intersect(ReachOfCurrent);
        groups.Add(group with
        {
            Parent = Current,
            Depth = Current < 0 ? 0 : groups[Current].Depth + 1,
            InLayer = group.IsLayer || (Current >= 0 && groups[Current].InLayer),
            Reach = reach,
            Key = HashCode.Combine(KeyOfCurrent, group.IsLayer, group.Radius, group.Matrix, group.Rect),
        });
        Current = groups.Count - 1;
    }

    public void Pop() => Current = CollectionsMarshal.AsSpan(groups)[Current].Parent;

    private bool InLayer(int group) => group >= 0 && CollectionsMarshal.AsSpan(groups)[group].InLayer;

    /// <summary>Finds the pixels that this frame draws otherwise than the earlier one did, and readies it for the next.</summary>
    /// <returns>False where the whole screen must be drawn.</returns>
    public bool CompareWith(DrawList earlier)
    {
        damage.Clear();
        Redrawn = 1;
        if (!ofGround)
            Trim();
        if (earlier.Bounds != Bounds)
            return false;

        var old = CollectionsMarshal.AsSpan(earlier.strokes);
        var all = CollectionsMarshal.AsSpan(strokes);
        var (i, run) = (0, earlier == copiedFrom ? 0 : copies.Count);
        for (var j = 0; j < all.Length; j++)
        {
            // A run copied from the earlier frame, where it follows what it followed there, draws what it drew stroke for
            // stroke, unless an opaque fill above cuts one otherwise now.
            for (; run < copies.Count && copies[run].Start <= j; run++)
            {
                var (start, count, from) = copies[run];
                if (start != j || from != i)
                    continue;
                for (var end = j + count; j < end && old[i].Reach == all[j].Reach && old[i].Trimmed == all[j].Trimmed; j++)
                    all[j].Age = Math.Min(old[i++].Age + 1, StillFrames);
                if (j < start + count)
                    break;
            }

            if (j >= all.Length)
                break;
            ref var stroke = ref all[j];
            if (i < old.Length && old[i].Same(in stroke))
            {
                stroke.Age = Math.Min(old[i++].Age + 1, StillFrames);
                continue;
            }

            // The same stroke further on: those before it are gone. Strokes that keep their order keep their pixels.
            var found = earlier.IndexOf(stroke, from: i);
            if (found < 0)
            {
                Damaged(stroke.Reach);
                continue;
            }

            for (; i < found; i++)
                Damaged(old[i].Reach);
            stroke.Age = Math.Min(old[i++].Age + 1, StillFrames);
        }

        for (; i < old.Length; i++)
            Damaged(old[i].Reach);

        // Skia smooths some edges otherwise where a clip cuts through them, so those strokes are drawn whole or not at all,
        // and a filtered image is drawn from its left edge on. One in the ground is copied from there.
        if (!ofGround)
            FindGround();
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(strokes))
            {
                if (stroke.Ground)
                    continue;
                if (IsCutOtherwise(stroke) && Touches(stroke.Reach))
                    grown |= Grown(stroke.Reach);
                else if (stroke.IsSampledFromTheLeft && CutOnTheLeft(stroke.Reach) is { } rest)
                    grown |= Grown(rest);
                else if (stroke.IsSmoothedRect && Sliver(stroke) is { } wider)
                    grown |= Grown(wider);
            }
        }

        long area = 0;
        foreach (var rect in damage)
            area += (long)rect.Width * rect.Height;
        Redrawn = (float)area / ((long)Bounds.Width * Bounds.Height);
        if (Redrawn <= MostDamagedShare)
            return true;
        Redrawn = 1;
        return false;
    }

    /// <summary>Makes this list the ground of the other: the strokes of it that are drawn into the ground.</summary>
    public void TakeGround(DrawList from)
    {
        Clear(from.Bounds);
        groups.AddRange(from.groups);
        foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(from.strokes))
        {
            if (stroke.Ground)
                strokes.Add(stroke with { Ground = false, Age = 0 });
        }
    }

    private int Bucket(SKRectI reach) =>
        (int)((uint)HashCode.Combine(reach.Left, reach.Top, reach.Right, reach.Bottom) & (uint)(firstOf.Length - 1));

    /// <summary>Readies this frame's strokes to be looked up by the next frame, which does so only if they differ.</summary>
    public void Index() => indexed = false;

    private int IndexOf(in Stroke stroke, int from)
    {
        EnsureIndexed();
        var all = CollectionsMarshal.AsSpan(strokes);
        var at = firstOf[Bucket(stroke.Reach)];
        while (at >= 0 && (at < from || !all[at].Same(in stroke)))
            at = nextOf[at];
        return at;
    }

    private void EnsureIndexed()
    {
        if (indexed)
            return;
        indexed = true;
        // Twice as many buckets as strokes, at the least, so that few reaches share one.
        var buckets = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(strokes.Count * 2, 16));
        if (firstOf.Length != buckets)
            firstOf = new int[buckets];
        if (nextOf.Length < strokes.Count)
            nextOf = new int[buckets];
        Array.Fill(firstOf, -1);
        var all = CollectionsMarshal.AsSpan(strokes);
        for (var i = all.Length - 1; i >= 0; i--)
        {
            ref var first = ref firstOf[Bucket(all[i].Reach)];
            (nextOf[i], first) = (first, i);
        }
    }

    /// <summary>
    /// Clears the canvas and draws all strokes, or clears each rect of the damage and draws what reaches it. Over a
    /// ground, the canvas is laid with that instead of cleared, and the strokes of the ground are left out.
    /// </summary>
    /// <remarks>A rect at a time: Skia smooths some edges otherwise inside a clip that is not a single rect.</remarks>
    /// <param name="rounded">Reused for the round clips, so that none is made anew each frame.</param>
    public void Replay(SKCanvas canvas, Action<SKCanvas, Stroke> draw, SKRoundRect rounded, bool all, Action<SKCanvas, SKRectI>? ground = null)
    {
        // Saved around, as a stroke outside any group that is entered sets the matrix where the next frame begins.
        if (all)
        {
            canvas.Save();
            Lay(Bounds);
            Replay(canvas, draw, rounded, Bounds, overGround: ground != null);
            canvas.Restore();
            return;
        }

        foreach (var rect in damage)
        {
            canvas.Save();
            canvas.ClipRect(rect);
            Lay(rect);
            Replay(canvas, draw, rounded, rect, overGround: ground != null);
            canvas.Restore();
        }

        void Lay(SKRectI rect)
        {
            if (ground == null)
                canvas.Clear(SKColors.Black);
            else
                ground(canvas, rect);
        }
    }

    private void Replay(SKCanvas canvas, Action<SKCanvas, Stroke> draw, SKRoundRect rounded, SKRectI within, bool overGround)
    {
        var depth = 0;
        var all = CollectionsMarshal.AsSpan(strokes);
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var stroke = ref all[i];
            if ((overGround && stroke.Ground) || !within.IntersectsWith(stroke.Reach))
                continue;

            // Leaves the groups the stroke is not in, and enters those it is in.
            var wanted = stroke.Group < 0 ? 0 : groups[stroke.Group].Depth + 1;
            if (wanted > chain.Length)
            {
                Array.Resize(ref chain, wanted * 2);
                Array.Resize(ref applied, wanted * 2);
                Array.Resize(ref entered, wanted * 2);
            }

            for (var group = stroke.Group; group >= 0; group = groups[group].Parent)
                chain[groups[group].Depth] = group;
            var same = 0;
            while (same < depth && same < wanted && applied[same] == chain[same])
                same++;
            for (; depth > same; depth--)
            {
                if (entered[depth - 1])
                    canvas.Restore();
            }

            // A plain clip that holds all of the rect drawn again clips nothing more, and is not entered.
            for (; depth < wanted; depth++)
            {
                ref readonly var group = ref CollectionsMarshal.AsSpan(groups)[applied[depth] = chain[depth]];
                entered[depth] = !Holds(group, within);
                if (entered[depth])
                    Enter(canvas, group, rounded);
            }
            // One cut to its reach needs a clip of its own only where the rect takes in more of what it was recorded to reach.
            if (!stroke.Trimmed || (!ofGround && stroke.Reach.Contains(SKRectI.Intersect(within, recorded[i]))))
            {
                draw(canvas, stroke);
                continue;
            }

            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(stroke.Reach);
            draw(canvas, stroke);
            canvas.Restore();
        }

        for (; depth > 0; depth--)
        {
            if (entered[depth - 1])
                canvas.Restore();
        }
    }

    // Whether the group is an upright clip without round corners, whose whole pixels take in all of the rect.
    private static bool Holds(in StrokeGroup group, SKRectI rect)
    {
        if (group.IsLayer || group.Radius > 0 || group.Matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 })
            return false;
        var area = group.Matrix.MapRect(group.Rect);
        return MathF.Ceiling(area.Left) <= rect.Left && MathF.Ceiling(area.Top) <= rect.Top && MathF.Floor(area.Right) >= rect.Right
            && MathF.Floor(area.Bottom) >= rect.Bottom;
    }

    internal static void Enter(SKCanvas canvas, in StrokeGroup group, SKRoundRect rounded)
    {
        if (group.IsLayer)
        {
            canvas.SetMatrix(group.Matrix);
            canvas.SaveLayer(group.Rect, null);
            return;
        }

        canvas.Save();
        canvas.SetMatrix(group.Matrix);
        if (group.Radius > 0)
        {
            rounded.SetRect(group.Rect, group.Radius, group.Radius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            canvas.ClipRect(group.Rect);
        }
    }

    // What an opaque fill covers never shows, so the strokes beneath it leave out the band of their reach that it covers
    // from side to side, or are left out where it covers them whole: their changes there change no pixel, and the
    // strokes above the fill do not lie on them. Only a stroke that a clip cuts exactly is cut so.
    private void Trim()
    {
        covers.Clear();
        var rows = ReadyCells();
        Array.Clear(coverCells, 0, rows);
        Array.Clear(coverRows, 0, rows);
        Array.Clear(coverColumns);
        var all = CollectionsMarshal.AsSpan(strokes);
        for (var i = all.Length - 1; i >= 0; i--)
        {
            ref var stroke = ref all[i];
            if (covers.Count > 0 && !InLayer(stroke.Group) && CellsOf(stroke.Reach, out var top, out var bottom, out var columns))
            {
                var reach = Outside(stroke.Reach, top, bottom, columns);
                if (reach != stroke.Reach && IsClippedExactly(stroke, reach))
                    (stroke.Reach, stroke.Trimmed) = (reach, true);
            }

            if (Covered(stroke) is { } covered)
                Cover(covered);
        }
    }

    // Each of the first covers has a bit of its own, set in the rows and columns of cells that it lies in, so that a
    // stroke is cut only against those that share a row and a column of cells with it, in the order they came.
    private void Cover(SKRectI cover)
    {
        var bit = covers.Count < 64 ? 1UL << covers.Count : 0;
        covers.Add(cover);
        if (!CellsOf(cover, out var top, out var bottom, out var columns))
            return;
        for (var row = top; row <= bottom; row++)
            (coverCells[row], coverRows[row]) = (coverCells[row] | columns, coverRows[row] | bit);
        for (; columns != 0; columns &= columns - 1)
            coverColumns[BitOperations.TrailingZeroCount(columns)] |= bit;
    }

    private SKRectI Outside(SKRectI reach, int top, int bottom, ulong columns)
    {
        var (inRows, meets) = (0UL, false);
        for (var row = top; row <= bottom; row++)
            (inRows, meets) = (inRows | coverRows[row], meets || (coverCells[row] & columns) != 0);
        if (!meets)
            return reach;
        var inColumns = 0UL;
        for (; columns != 0; columns &= columns - 1)
            inColumns |= coverColumns[BitOperations.TrailingZeroCount(columns)];
        for (var near = inRows & inColumns; near != 0; near &= near - 1)
            reach = Outside(reach, covers[BitOperations.TrailingZeroCount(near)]);
        for (var i = 64; i < covers.Count; i++)
            reach = Outside(reach, covers[i]);
        return reach;
    }

    // Whether the stroke is drawn the same clipped to that part of its reach. An image copied onto whole pixels is; a
    // filtered one where its left edge stays; a shape is smoothed otherwise where a clip leaves less than a pixel of it,
    // unless its edges lie between pixels.
    private bool IsClippedExactly(in Stroke stroke, SKRectI to)
    {
        if (stroke.IsSampledFromTheLeft)
            return to.IsEmpty || to.Left == stroke.Reach.Left;
        if (stroke.Kind != StrokeKind.Shape || stroke.Radius > 0 || stroke.Width > 0)
            return !IsCutOtherwise(stroke);
        if (stroke.Matrix is not { SkewX: 0, SkewY: 0 })
            return false;
        var area = stroke.Matrix.MapRect(stroke.Rect);
        static bool Whole(float edge) => edge == MathF.Round(edge);
        return Whole(area.Left) && Whole(area.Top) && Whole(area.Right) && Whole(area.Bottom);
    }

    // Whether Skia would draw the stroke otherwise where a rect drawn again cuts it: but a small round or outlined shape
    // under clips that are all rects is copied from an image of it drawn whole, which a rect cuts to the same pixels.
    private bool IsCutOtherwise(in Stroke stroke)
    {
        if (!stroke.IsCutOtherwise)
            return false;
        // A plain rect is cut otherwise only where it is turned, which no image of a shape takes.
        if (stroke.Kind != StrokeKind.Shape || !ShapeImages.Takes(stroke.Matrix, stroke.Rect, stroke.Width, out _))
            return true;

        for (var group = stroke.Group; group >= 0; group = groups[group].Parent)
        {
            ref readonly var around = ref CollectionsMarshal.AsSpan(groups)[group];
            if (around.Radius > 0 || around.Matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 })
                return true;
        }

        return false;
    }

    // The pixels that the stroke fills with an opaque colour, or copies opaque from an image, where there are enough of
    // them to look for.
    private SKRectI? Covered(in Stroke stroke)
    {
        SKRectI covered;
        if (stroke.IsOpaqueFill)
            covered = Inside(stroke.Matrix.MapRect(stroke.Rect));
        else if (OpaqueCopy(stroke) is { } copied)
            covered = copied;
        else
            return null;
        for (var group = stroke.Group; group >= 0; group = groups[group].Parent)
        {
            var around = groups[group];
            if (around.IsLayer || around.Radius > 0 || around.Matrix is not { SkewX: 0, SkewY: 0 })
                return null;
            covered.Intersect(Inside(around.Matrix.MapRect(around.Rect)));
        }

        covered.Intersect(Bounds);
        if (covered.Left >= covered.Right || covered.Top >= covered.Bottom)
            return null;
        return (long)covered.Width * covered.Height >= LeastCover ? covered : null;
    }

    // The pixels that an image copied onto whole pixels at full alpha, untinted, fills with its own opaque ones.
    private SKRectI? OpaqueCopy(in Stroke stroke)
    {
        if (stroke is not { Kind: StrokeKind.Image, Smooth: false, Greyed: false, Color.Alpha: 255, Image: { } image }
            || stroke.Tint != Color.White || OpaqueOf == null || (long)stroke.Reach.Width * stroke.Reach.Height < LeastCover
            || stroke.Matrix is not { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 })
        {
            return null;
        }

        var opaque = OpaqueOf(image);
        if ((long)opaque.Width * opaque.Height < LeastCover)
            return null;
        var (x, y) = (stroke.Matrix.TransX, stroke.Matrix.TransY);
        if (x != MathF.Round(x) || y != MathF.Round(y))
            return null;
        var covered = SKRectI.Create(opaque.Left + (int)x, opaque.Top + (int)y, opaque.Width, opaque.Height);
        covered.Intersect(stroke.Reach);
        return covered;
    }

    // The whole pixels that lie inside the rect, less a row or column along an edge that lies between pixels: a clip on
    // the pixel that such an edge crosses would leave less than a pixel of the rect, which Skia smooths otherwise.
    private static SKRectI Inside(SKRect rect)
    {
        const float Far = 1e7f;
        static int In(float edge, int inward)
        {
            var pixel = inward > 0 ? MathF.Ceiling(edge) : MathF.Floor(edge);
            return (int)Math.Clamp(pixel == edge ? pixel : pixel + inward, -Far, Far);
        }

        var inside = new SKRectI(In(rect.Left, 1), In(rect.Top, 1), In(rect.Right, -1), In(rect.Bottom, -1));
        return inside.Left < inside.Right && inside.Top < inside.Bottom ? inside : SKRectI.Empty;
    }

    // The part of the rect outside the cover, where that is a rect: the cover spans it from side to side or whole.
    private static SKRectI Outside(SKRectI rect, SKRectI cover)
    {
        if (!rect.IntersectsWith(cover))
            return rect;
        var (across, down) = (cover.Left <= rect.Left && cover.Right >= rect.Right, cover.Top <= rect.Top && cover.Bottom >= rect.Bottom);
        if (across && down)
            return SKRectI.Empty;
        if (across && cover.Top <= rect.Top)
            return rect with { Top = cover.Bottom };
        if (across && cover.Bottom >= rect.Bottom)
            return rect with { Bottom = cover.Top };
        if (down && cover.Left <= rect.Left)
            return rect with { Left = cover.Right };
        if (down && cover.Right >= rect.Right)
            return rect with { Right = cover.Left };
        return rect;
    }

    // A stroke joins the ground once it is still and nothing that is not in the ground lies beneath it, so that at
    // every pixel the strokes of the ground come before all others.
    private void FindGround()
    {
        live.Clear();
        var rows = ReadyCells();
        Array.Clear(liveCells, 0, rows);
        Array.Clear(fullCells, 0, rows);
        foreach (ref var stroke in CollectionsMarshal.AsSpan(strokes))
        {
            stroke.Ground = stroke.Age >= StillFrames && !InLayer(stroke.Group)
                && !TouchesLive(stroke.Reach);
            if (stroke.Ground || (live.Count > 0 && live[^1] == stroke.Reach))
                continue;
            live.Add(stroke.Reach);
            MarkLive(stroke.Reach);
        }
    }

    // Sizes the cells to the bounds, and returns how many rows of them there are.
    private int ReadyCells()
    {
        cellSize = Math.Max(8, (Bounds.Width + 63) / 64);
        // Exact for every pixel below 2^32 / cellSize.
        cellReciprocal = (1UL << 32) / (uint)cellSize + 1;
        var rows = Bounds.Height / cellSize + 1;
        if (liveCells.Length < rows)
            (liveCells, fullCells, coverCells, coverRows) = (new ulong[rows], new ulong[rows], new ulong[rows], new ulong[rows]);
        return rows;
    }

    private void Mark(ulong[] cells, SKRectI reach)
    {
        if (!CellsOf(reach, out var top, out var bottom, out var columns))
            return;
        for (var row = top; row <= bottom; row++)
            cells[row] |= columns;
    }

    // Whether the reach overlaps a marked cell.
    private bool Meets(ulong[] cells, SKRectI reach)
    {
        if (!CellsOf(reach, out var top, out var bottom, out var columns))
            return false;
        for (var row = top; row <= bottom; row++)
        {
            if ((cells[row] & columns) != 0)
                return true;
        }

        return false;
    }

    // The cells of the bounds that the reach overlaps, as a span of rows and a mask of columns.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool CellsOf(SKRectI reach, out int top, out int bottom, out ulong columns)
    {
        reach = InBounds(reach);
        (top, bottom, columns) = (0, -1, 0);
        if (reach.Left >= reach.Right || reach.Top >= reach.Bottom)
            return false;
        (top, bottom) = (Cell(reach.Top), Cell(reach.Bottom - 1));
        columns = Columns(Cell(reach.Left), Cell(reach.Right - 1));
        return true;
    }

    // The reach cut to the bounds and counted from their corner; empty, it may be any rect of no area.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private SKRectI InBounds(SKRectI reach)
    {
        var bounds = Bounds;
        return new(
            Math.Max(reach.Left, bounds.Left) - bounds.Left, Math.Max(reach.Top, bounds.Top) - bounds.Top,
            Math.Min(reach.Right, bounds.Right) - bounds.Left, Math.Min(reach.Bottom, bounds.Bottom) - bounds.Top);
    }

    // The cell a pixel of the bounds lies in, multiplied out, as a division is dear and this is asked for every stroke.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Cell(int pixel) => (int)(((ulong)(uint)pixel * cellReciprocal) >> 32);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Columns(int left, int right) =>
        right < left ? 0 : right - left + 1 >= 64 ? ulong.MaxValue << left : ((1UL << (right - left + 1)) - 1) << left;

    // Marks the cells that something outside the ground lies in, and those it fills.
    private void MarkLive(SKRectI reach)
    {
        Mark(liveCells, reach);

        // Only cells that lie wholly inside it, where they end at the bounds' edge.
        reach = InBounds(reach);
        if (reach.Left >= reach.Right || reach.Top >= reach.Bottom)
            return;
        var (width, height) = (Bounds.Width, Bounds.Height);
        int First(int from) => Cell(from + cellSize - 1);
        int Last(int to, int size) => (to >= size ? Cell(size - 1) + 1 : Cell(to)) - 1;
        var full = Columns(First(reach.Left), Last(reach.Right, width));
        if (full == 0)
            return;
        for (var row = First(reach.Top); row <= Last(reach.Bottom, height); row++)
            fullCells[row] |= full;
    }

    // Whether the reach touches something outside the ground: at once where it overlaps a cell filled by one, else
    // looked for only where it overlaps a cell that one lies in.
    private bool TouchesLive(SKRectI reach)
    {
        if (!CellsOf(reach, out var top, out var bottom, out var columns))
            return false;
        var any = false;
        for (var row = top; row <= bottom; row++)
        {
            if ((fullCells[row] & columns) != 0)
                return true;
            any |= (liveCells[row] & columns) != 0;
        }

        return any && Touches(live, reach);
    }

    // What must be drawn again too, where a rect of the damage cuts the reach on its left: the rows they share, from the
    // reach's left edge to the rect's.
    private SKRectI? CutOnTheLeft(SKRectI reach)
    {
        foreach (var rect in damage)
        {
            if (rect.IntersectsWith(reach) && rect.Left > Math.Max(reach.Left, Bounds.Left))
                return new SKRectI(reach.Left, Math.Max(rect.Top, reach.Top), rect.Left + 1, Math.Min(rect.Bottom, reach.Bottom));
        }

        return null;
    }

    // A rect of the damage that leaves a single row or column of the plain rect, grown by one more of its rows or columns:
    // Skia rounds the smoothing of one alone otherwise.
    private SKRectI? Sliver(in Stroke stroke)
    {
        var area = stroke.Matrix.MapRect(stroke.Rect);
        var pixels = new SKRectI(
            (int)MathF.Floor(area.Left), (int)MathF.Floor(area.Top), (int)MathF.Ceiling(area.Right), (int)MathF.Ceiling(area.Bottom));
        pixels.Intersect(stroke.Reach);
        foreach (var rect in damage)
        {
            // Rects that only meet along an edge give a cut with no area, which needs nothing.
            var cut = SKRectI.Intersect(rect, pixels);
            if (!HasArea(cut))
                continue;
            if (cut.Height == 1 && pixels.Height > 1)
                return cut.Top > pixels.Top ? cut with { Top = cut.Top - 1 } : cut with { Bottom = cut.Bottom + 1 };
            if (cut.Width == 1 && pixels.Width > 1)
                return cut.Left > pixels.Left ? cut with { Left = cut.Left - 1 } : cut with { Right = cut.Right + 1 };
        }

        return null;
    }

    private bool Covers(SKRectI reach)
    {
        foreach (var rect in damage)
        {
            if (rect.Contains(reach))
                return true;
        }

        return false;
    }

    private bool Touches(SKRectI reach) => Touches(damage, reach);

    private static bool Touches(List<SKRectI> rects, SKRectI reach)
    {
        foreach (var rect in rects)
        {
            if (rect.IntersectsWith(reach))
                return true;
        }

        return false;
    }

    // Whether the rect adds to the damage, which it does not where the damage holds it already or it lies outside the
    // picture: the strokes that it is drawn again for are then looked at no more.
    private bool Grown(SKRectI reach)
    {
        reach.Intersect(Bounds);
        if (!HasArea(reach) || Covers(reach))
            return false;
        Damaged(reach);
        return true;
    }

    // Skia counts a rect empty only when all its sides are 0, and two rects that meet along an edge intersect in a line.
    private static bool HasArea(SKRectI rect) => rect.Width > 0 && rect.Height > 0;

    // Overlapping rects are merged, so that few are left to clip to and to test against.
    private void Damaged(SKRectI reach)
    {
        reach.Intersect(Bounds);
        if (!HasArea(reach))
            return;
        for (var i = damage.Count - 1; i >= 0; i--)
        {
            if (!damage[i].IntersectsWith(reach))
                continue;
            reach = SKRectI.Union(reach, damage[i]);
            damage.RemoveAt(i);
            i = damage.Count;
        }

        damage.Add(reach);
    }
}
