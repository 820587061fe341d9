using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelto.Engine;

/// <summary>Drawings as pixels, one image per size. What has not been drawn for a while is let go.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int SweepEveryFrames = 60;
    private const long BytesWorthKeeping = 24 << 20;
    private const int MostPixelsInAFrame = 2_500_000;
    private const int PreviewCoarseness = 5;

    // A picture faded in and out through a tint is not worth an image for each step.
    private const int MostLooks = 2;

    private readonly Dictionary<(Drawing Drawing, int Width, int Height), Entry> entries = [];
    private readonly HashSet<SKImage> shown = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<SKImage, Entry> ofImage = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentQueue<Later> waitedFor = new();
    private readonly ConcurrentQueue<Later> standingIn = new();
    private readonly Dictionary<(Drawing Drawing, int Width, int Height), (SKImage? Image, SKSizeI Size, int StandIns)> told = [];
    private long bytes;
    private int frame;

    /// <summary>How many images have been made, to show that a still picture makes none.</summary>
    public int Rasterised { get; private set; }

    /// <summary>How many images have been made of others drawn through a tint or grey.</summary>
    public int FilteredCopies { get; private set; }

    /// <summary>How many times a stand-in or a coarse copy has been shown for what was still being rasterised.</summary>
    public int StandInsShown { get; private set; }

    /// <summary>
    /// Whether pictures may be rasterised on other threads: a huge one, shown coarsely until that is done, and a sprite
    /// that has a stand-in to show meanwhile.
    /// </summary>
    public bool MayDefer { get; set; }

    /// <summary>
    /// While set, what is missing is only started on other threads and nothing is returned. A frame that shows much that
    /// is new first looks for it this way, so that its images are made side by side instead of one after another.
    /// </summary>
    public bool Prefetching { get; set; }

    /// <summary>Where pictures are rasterised when not in the frame that asks for them.</summary>
    internal TaskScheduler Workers { get; set; } = TaskScheduler.Default;

    /// <summary>
    /// While on, what the frame is told is noted; and while <see cref="Repeats"/> is on too, the frame is told the same
    /// again, stand-in for stand-in, though a picture was finished meanwhile: a frame recorded twice is recorded alike.
    /// </summary>
    internal bool Notes { get; set; }

    /// <inheritdoc cref="Notes"/>
    internal bool Repeats { get; set; }

    /// <returns>Null while prefetching.</returns>
    public SKImage? Get(Drawing drawing, int width, int height) => Get(drawing, width, height, out _);

    /// <param name="size">The image's size, known without asking Skia, which is a call for each side.</param>
    public SKImage? Get(Drawing drawing, int width, int height, out SKSizeI size)
    {
        if (!Notes || Prefetching)
            return Answer(drawing, width, height, out size);
        if (Repeats && told.TryGetValue((drawing, width, height), out var answer))
        {
            StandInsShown += answer.StandIns;
            size = answer.Size;
            return answer.Image;
        }

        var standIns = StandInsShown;
        var image = Answer(drawing, width, height, out size);
        told.TryAdd((drawing, width, height), (image, size, StandInsShown - standIns));
        return image;
    }

    private SKImage? Answer(Drawing drawing, int width, int height, out SKSizeI size)
    {
        size = new(width, height);
        if (!entries.TryGetValue((drawing, width, height), out var entry))
        {
            var huge = width * height > MostPixelsInAFrame;
            var later = MayDefer && (huge || Prefetching || drawing is Sprite { StandIn: not null })
                ? HandOn(new Later(drawing, width, height), waitedFor: !huge && (drawing as Sprite)?.StandIn is null)
                : null;
            var image = later?.Image ?? Task.FromResult(Rasterise(drawing, width, height));
            entries[(drawing, width, height)] = entry = new Entry(image, bytes: 4L * width * height, mayWait: !huge) { Later = later };
            bytes += entry.Bytes;
            Rasterised++;
        }

        entry.LastUsed = frame;
        if (Prefetching)
            return null;
        var standIn = (drawing as Sprite)?.StandIn;
        // What the frame waits for it makes itself, unless another thread has begun it: else it would wait its turn behind
        // all that the frame asked for before, as a screen full of new text does. While another thread makes it, the frame
        // makes the next that it will wait for, rather than stand idle, as on a busy machine it would for long.
        if (entry.MayWait && standIn is null && entry.Later is { } making && !making.Make())
        {
            while (!making.Image.IsCompleted && waitedFor.TryDequeue(out var next))
                _ = next.Make();
        }
        if (entry.Image.IsCompleted || (entry.MayWait && standIn is null))
        {
            var image = entry.Image.Result;
            if (!entry.Listed)
                (ofImage[image], entry.Listed) = (entry, true);
            return image;
        }

        StandInsShown++;
        if (standIn != null)
        {
            size = new(standIn.Width, standIn.Height);
            return standIn;
        }

        return Get(drawing, width / PreviewCoarseness, height / PreviewCoarseness, out size);
    }

    /// <param name="kept">
    /// The strokes of the frame, kept to be copied into the next: what they show stays, though nothing asked for it, as
    /// their nodes were not walked.
    /// </param>
    public void EndFrame(DrawList? kept)
    {
        told.Clear();
        if (++frame % SweepEveryFrames != 0)
            return;
        shown.Clear();
        kept?.AddImagesTo(shown);
        foreach (var (key, entry) in entries)
        {
            // Old text never comes back, but a sprite may: it stays as long as there is room.
            if (frame - entry.LastUsed < SweepEveryFrames || (key.Drawing is Sprite && bytes <= BytesWorthKeeping)
                || (entry.Image.IsCompletedSuccessfully && shown.Contains(entry.Image.Result)) || ShowsFiltered(entry))
            {
                continue;
            }

            entries.Remove(key);
            bytes -= entry.Bytes;
            if (entry.Listed)
                ofImage.Remove(entry.Image.Result);
            entry.Release();
        }
    }

    // A stroke copied from the last frame may show an image drawn through a tint and not the image itself.
    private bool ShowsFiltered(Entry entry)
    {
        if (entry.Filtered == null)
            return false;
        foreach (var filtered in entry.Filtered.Values)
        {
            if (shown.Contains(filtered))
                return true;
        }

        return false;
    }

    /// <summary>Waits until every picture that is being rasterised on another thread is done.</summary>
    internal void Settle()
    {
        foreach (var entry in entries.Values)
            entry.Image.Wait();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Release();
        entries.Clear();
        ofImage.Clear();
    }

    /// <summary>
    /// An upright rect of the image's pixels that are all wholly opaque, through which an image of this cache copied onto
    /// whole pixels at full alpha hides whatever lies beneath; empty where it has none, or is not one of the cache's.
    /// </summary>
    /// <remarks>
    /// Looked for when first asked, in the frame that first draws the image, so that what it hides is known from the
    /// start and not found out later, when the strokes beneath it would all seem to change.
    /// </remarks>
    public SKRectI OpaqueOf(SKImage image)
    {
        if (!ofImage.TryGetValue(image, out var entry))
            return SKRectI.Empty;
        return entry.Opaque ??= OpaqueRect(image);
    }

    /// <summary>
    /// The image drawn once through the filter, kept with it while it stays, so that a tinted or greyed picture is copied
    /// rather than filtered in every frame: Skia's colour filters take a slow path for every pixel. Null where the image
    /// is not one of the cache's, or has been asked for in more looks than are worth keeping, as a colour tween asks.
    /// </summary>
    /// <remarks>
    /// A tint modulates the premultiplied channels and the grey mixes them with the alpha, both linearly, so filtering
    /// before the image is scaled gives what filtering after gives, but for rounding.
    /// </remarks>
    public SKImage? Filtered(SKImage image, (SKColor Tint, bool Greyed) look, SKColorFilter filter)
    {
        if (!ofImage.TryGetValue(image, out var entry)
            || (entry.Filtered is { Count: >= MostLooks } && !entry.Filtered.ContainsKey(look)))
        {
            return null;
        }

        entry.Filtered ??= [];
        if (entry.Filtered.TryGetValue(look, out var filtered))
            return filtered;
        using var surface = SKSurface.Create(new SKImageInfo(image.Width, image.Height));
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        entry.Filtered[look] = filtered = surface.Snapshot();
        FilteredCopies++;
        var made = 4L * image.Width * image.Height;
        (entry.Bytes, bytes) = (entry.Bytes + made, bytes + made);
        return filtered;
    }

    // Grown from the middle: the run of opaque pixels across the middle row, then row by row up and down while all of the
    // run stays opaque. It finds the body of a drawing that is opaque in the middle, if not always the largest rect, for
    // a look at little more than the pixels it finds.
    private static SKRectI OpaqueRect(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap == null || pixmap.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            return SKRectI.Empty;
        var (width, height, stride) = (pixmap.Width, pixmap.Height, pixmap.RowBytes / 4);
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        static bool Opaque(uint pixel) => pixel >> 24 == 255;
        var (x, y) = (width / 2, height / 2);
        var middle = pixels.Slice(y * stride, width);
        if (width == 0 || height == 0 || !Opaque(middle[x]))
            return SKRectI.Empty;
        var (left, right) = (x, x + 1);
        while (left > 0 && Opaque(middle[left - 1]))
            left--;
        while (right < width && Opaque(middle[right]))
            right++;

        var (top, bottom) = (y, y + 1);
        while (top > 0 && AllOpaque(pixels.Slice((top - 1) * stride + left, right - left)))
            top--;
        while (bottom < height && AllOpaque(pixels.Slice(bottom * stride + left, right - left)))
            bottom++;
        return new SKRectI(left, top, right, bottom);
    }

    private static bool AllOpaque(ReadOnlySpan<uint> row)
    {
        foreach (var pixel in row)
        {
            if (pixel >> 24 != 255)
                return false;
        }

        return true;
    }

    // What a frame would wait for, text above all, is made before what has something to show meanwhile.
    private Later HandOn(Later later, bool waitedFor)
    {
        (waitedFor ? this.waitedFor : standingIn).Enqueue(later);
        Task.Factory.StartNew(MakeNext, CancellationToken.None, TaskCreationOptions.DenyChildAttach, Workers);
        return later;
    }

    // One for each picture handed on, each making one that nobody has begun.
    private void MakeNext()
    {
        while (waitedFor.TryDequeue(out var later) || standingIn.TryDequeue(out later))
        {
            if (later.Make())
                return;
        }
    }

    internal static SKImage Rasterise(Drawing drawing, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / drawing.Size.X, height / drawing.Size.Y);
        drawing.Paint(surface.Canvas);
        return surface.Snapshot();
    }

    private sealed class Entry(Task<SKImage> image, long bytes, bool mayWait)
    {
        public Task<SKImage> Image => image;

        /// <summary>How it is being made on another thread, if it is.</summary>
        public Later? Later { get; init; }
        public long Bytes { get; set; } = bytes;

        /// <summary>The image drawn through each filter it has been asked for through.</summary>
        public Dictionary<(SKColor, bool), SKImage>? Filtered { get; set; }

        /// <summary>Whether a frame may wait for it: it is not so big that it takes several.</summary>
        public bool MayWait => mayWait;
        public int LastUsed { get; set; }

        /// <summary>Whether its image can be looked up, once it is made.</summary>
        public bool Listed { get; set; }

        public SKRectI? Opaque { get; set; }

        // One that is still being made is left to the garbage collector.
        public void Release()
        {
            if (image.IsCompletedSuccessfully)
                image.Result.Dispose();
            if (Filtered == null)
                return;
            foreach (var filtered in Filtered.Values)
                filtered.Dispose();
        }
    }

    /// <summary>A picture handed to other threads, which whoever comes to it first makes, a worker or the frame.</summary>
    private sealed class Later(Drawing drawing, int width, int height)
    {
        private readonly TaskCompletionSource<SKImage> made = new();
        private int taken;

        public Task<SKImage> Image => made.Task;

        /// <summary>Makes the picture on this thread, unless it is made or being made already.</summary>
        /// <returns>Whether this call made it.</returns>
        public bool Make()
        {
            if (Interlocked.Exchange(ref taken, 1) != 0)
                return false;
            try
            {
                made.SetResult(Rasterise(drawing, width, height));
            }
            catch (Exception problem)
            {
                made.SetException(problem);
            }

            return true;
        }
    }
}
