using SkiaSharp;

namespace Kelto.Engine;

/// <summary>Draws a run onto any Skia surface. Drawing changes nothing in the game, so it may be left out.</summary>
/// <remarks>
/// On the processor a frame is first written down, stroke by stroke, and compared with the one before: the picture is
/// kept, and only where the strokes differ is it drawn again, before it is copied to the target; or it is kept in the
/// target's own pixels, where those keep what is drawn on them. What has stayed the same for a while beneath is kept as
/// a second picture, the ground, from which those places are copied first. A node that has not changed since the last
/// frame, under the same parent's matrix, rect, alpha and clip, has its strokes copied from the last frame's list rather
/// than walked and recorded again, unless something under it changes by itself, as a figure does.
/// </remarks>
public sealed class Renderer : IDisposable
{
    // How far a graphic may reach past the rect of an ancestor that culls its children.
    private const float CullMargin = 120;

    private readonly Painter painter = new();
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private DrawList drawn = new();
    private DrawList drawing = new();
    private DrawList groundDrawn = new(ofGround: true);
    private DrawList groundDrawing = new(ofGround: true);
    private readonly DrawList fresh = new();
    private readonly List<(int Start, Node Node)> copied = [];
    private readonly Action<SKCanvas, SKRectI> layGround;
    private Picture? kept;
    private Picture? ground;
    private int arrivalsSeen = -1;
    private int hiddenCanvases;
    private readonly List<SKRectI> changed = [];

    // While a frame is recorded to be kept: where its nodes' strokes go, and whether they may be copied from the last.
    private bool keeping;
    private bool copying;
    private int generations;
    private int lastFrame;
    private int thisFrame;
    private int stampedAt;

    public Renderer()
    {
        layGround = (canvas, rect) => canvas.DrawImage(ground!.Image, 0, 0, SKSamplingOptions.Default, copy);
        drawn.OpaqueOf = drawing.OpaqueOf = painter.Rasters.OpaqueOf;
    }

    /// <summary>How many images have been rasterised so far.</summary>
    public int Rasterised => painter.Rasters.Rasterised;

    /// <summary>The share of the kept picture that the last frame drew again.</summary>
    internal float Redrawn { get; private set; }

    internal PoseImages Poses => painter.Poses;

    /// <inheritdoc cref="Painter.StillCopies"/>
    internal int StillCopies => painter.StillCopies;

    /// <inheritdoc cref="Painter.HoldsStillCopy"/>
    internal bool HoldsStillCopy => painter.HoldsStillCopy;

    internal RasterCache Rasters => painter.Rasters;

    /// <summary>How many nodes the last frame copied, each with all under it, from the frame before.</summary>
    internal int Copies => copied.Count;

    /// <summary>Whether the last frame copied the node's strokes, and all under it, from the frame before.</summary>
    internal bool Copied(Node node)
    {
        for (Node? around = node; around != null; around = around.Parent)
        {
            if (copied.Exists(copy => copy.Node == around))
                return true;
        }

        return false;
    }

    /// <summary>When off, every frame is drawn whole onto the target, as it is on a GPU.</summary>
    internal bool KeepsPicture { get; set; } = true;

    /// <summary>
    /// When on, every frame is also recorded whole, and a stroke copied from the last frame that differs from what is
    /// recorded now fails the frame: some change did not reach the renderer.
    /// </summary>
    internal bool ChecksKeptStrokes { get; set; }

    /// <summary>When on, what a full-screen view hides is drawn all the same.</summary>
    internal bool DrawsHidden { get; set; }

    /// <summary>The rects of the kept picture that the last frame drew again, all of it where it was drawn whole.</summary>
    public IReadOnlyList<SKRectI> Changed => changed;

    /// <summary>Draws the whole screen into the viewport, which should be 9:16 and lie on whole pixels.</summary>
    public void Draw(Runtime runtime, SKCanvas target, SKRect viewport) => Draw(runtime, target, viewport, null, fresh: false);

    /// <summary>
    /// Draws the whole screen into the viewport of pixels that keep what is drawn on them from one frame to the next, as
    /// a window's own do, and keeps the picture there instead of copying it there each frame. Nothing else may draw on
    /// them within the viewport.
    /// </summary>
    /// <param name="fresh">Whether the pixels are new, or may have been drawn on since the last frame.</param>
    public void Draw(Runtime runtime, SKPixmap pixels, SKRectI viewport, bool fresh) =>
        Draw(runtime, null, viewport, pixels, fresh);

    private void Draw(Runtime runtime, SKCanvas? target, SKRect viewport, SKPixmap? keptIn, bool fresh)
    {
        var shown = runtime.Foreground;
        using var scope = shown.Enter();
        var pixels = new Rect(viewport.Left, viewport.Top, viewport.Width, viewport.Height);
        painter.Rasters.MayDefer = Services.Find<ArtPreloader>() != null;
        painter.Rasters.Notes = ChecksKeptStrokes;
        // While the whole picture changes frame after frame, as while scrolling, a figure seldom stays in it for a round of
        // its clip, and an image of its pose would cost more to make than to draw the figure part by part, and memory
        // besides. So in a window they are made once the picture settles.
        painter.Poses.MakesNew = !painter.Rasters.MayDefer || Redrawn < 1;
        // What a full-screen view hid comes back when it closes, as new to the renderer as anything that arrives: its
        // text has been let go of meanwhile.
        var hiddenBefore = hiddenCanvases;
        hiddenCanvases = DrawsHidden ? 0 : HiddenCanvases(pixels);
        // A frame that shows something new first walks the screen without drawing, so that the images it lacks are made
        // side by side on other threads instead of one after another in this one.
        if (painter.Rasters.MayDefer && (shown.Stage.Arrivals != arrivalsSeen || hiddenCanvases < hiddenBefore))
        {
            arrivalsSeen = shown.Stage.Arrivals;
            using var nowhere = new SKNoDrawCanvas((int)viewport.Right, (int)viewport.Bottom);
            painter.Rasters.Prefetching = true;
            painter.Begin(nowhere, pixels);
            DrawCanvases(pixels);
            painter.Rasters.Prefetching = false;
        }

        // A GPU draws everything faster than it could be compared.
        changed.Clear();
        var compared = false;
        if (target != null && (!KeepsPicture || target.Context != null || viewport.Width < 1 || viewport.Height < 1))
        {
            changed.Add(SKRectI.Round(viewport));
            lastFrame = 0;
            var saved = target.Save();
            try
            {
                painter.Begin(target, pixels);
                target.ClipRect(viewport);
                target.Clear(SKColors.Black);
                DrawCanvases(pixels);
            }
            finally
            {
                target.RestoreToCount(saved);
            }
        }
        else if (viewport.Width >= 1 && viewport.Height >= 1)
        {
            DrawKept(viewport);
            compared = true;
        }

        painter.EndLayerFrame(compared ? drawn : null);
        painter.Rasters.EndFrame(compared ? drawn : null);
        painter.Poses.EndFrame();
        painter.Shapes.EndFrame();

        void DrawKept(SKRect viewport)
        {
            var size = new SKSizeI((int)MathF.Round(viewport.Width), (int)MathF.Round(viewport.Height));
            var at = new SKPointI((int)MathF.Round(viewport.Left), (int)MathF.Round(viewport.Top));
            Keep(size, keptIn, at, fresh);
            var bounds = new Rect(0, 0, size.Width, size.Height);
            Record(shown.Stage, bounds);

            var all = !drawing.CompareWith(drawn);
            groundDrawing.TakeGround(drawing);
            if (groundDrawing.Count > 0)
                painter.Replay(groundDrawing, ground!.Canvas, all: !groundDrawing.CompareWith(groundDrawn));
            else
                groundDrawing.Clear(SKRectI.Empty);

            painter.Replay(drawing, kept!.Canvas, all, groundDrawing.Count > 0 ? layGround : null);
            Redrawn = drawing.Redrawn;
            if (all)
            {
                changed.Add(SKRectI.Create(at, size));
            }
            else
            {
                foreach (var rect in drawing.Damage)
                    changed.Add(SKRectI.Create(rect.Left + at.X, rect.Top + at.Y, rect.Width, rect.Height));
            }

            drawing.Index();
            groundDrawing.Index();
            (drawn, drawing) = (drawing, drawn);
            (groundDrawn, groundDrawing) = (groundDrawing, groundDrawn);
            if (target == null)
                return;

            // Saved and restored by hand, as a helper to do so would be one more object each frame.
            var saved = target.Save();
            target.ResetMatrix();
            target.DrawImage(kept!.Image, at.X, at.Y, SKSamplingOptions.Default, copy);
            target.RestoreToCount(saved);
        }
    }

    // Writes the frame down, copying what has not changed since the last.
    private void Record(Stage stage, Rect bounds)
    {
        drawing.Clear(SKRectI.Create((int)bounds.Width, (int)bounds.Height));
        copied.Clear();
        painter.Begin(null, bounds, drawing);
        (stampedAt, keeping) = (stage.Changes++, true);
        copying = lastFrame != 0 && drawn.Bounds == drawing.Bounds;
        var recorded = false;
        try
        {
            DrawCanvases(bounds);
            recorded = true;
        }
        finally
        {
            // A frame left half written leaves nothing to copy from.
            (keeping, copying, lastFrame) = (false, false, recorded ? thisFrame : 0);
        }

        if (!ChecksKeptStrokes)
            return;
        fresh.Clear(drawing.Bounds);
        painter.Begin(null, bounds, fresh);
        painter.Rasters.Repeats = true;
        try
        {
            DrawCanvases(bounds);
        }
        finally
        {
            painter.Rasters.Repeats = false;
        }

        drawing.Check(fresh, CopiedAt);
    }

    // The node whose strokes, copied from the last frame, hold the stroke at that index.
    private Node? CopiedAt(int stroke)
    {
        Node? found = null;
        foreach (var (start, node) in copied)
        {
            if (start <= stroke)
                found = node;
        }

        return found;
    }

    public void Dispose()
    {
        Forget();
        painter.Dispose();
        copy.Dispose();
    }

    // Two pictures of the screen's size, which the next frame draws over; the first may lie in the target's pixels.
    private void Keep(SKSizeI size, SKPixmap? keptIn, SKPointI at, bool fresh)
    {
        var (pixels, rowBytes) = keptIn == null ? (0, 0) : (keptIn.GetPixels(at.X, at.Y), keptIn.RowBytes);
        if (kept != null && !fresh && kept.Bitmap.Width == size.Width && kept.Bitmap.Height == size.Height
            && kept.Outside == (pixels, rowBytes))
        {
            return;
        }

        Forget();
        kept = keptIn == null ? new(size) : new(keptIn.Info.WithSize(size), pixels, rowBytes);
        ground = new(size);
    }

    private void Forget()
    {
        kept?.Dispose();
        ground?.Dispose();
        (kept, ground) = (null, null);
        lastFrame = 0;
        drawn.Clear(SKRectI.Empty);
        groundDrawn.Clear(SKRectI.Empty);
    }

    private static Matrix3x2 WorldToPixels(Rect pixels)
    {
        var scale = pixels.Height / (Screen.Height * Screen.WorldUnitsPerPixel);
        return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(pixels.Center);
    }

    private void DrawCanvases(Rect pixels)
    {
        using var clip = painter.ClipTo(pixels);
        var worldToPixels = WorldToPixels(pixels);
        var canvases = Canvas.InDrawingOrder();
        // The canvases' places are counted from the start of the list, under a generation of the frame's own.
        if (keeping)
            thisFrame = ++generations;
        var (before, now) = (new Place(lastFrame, 0, 0), new Place(keeping ? thisFrame : 0, 0, 0));
        for (var i = hiddenCanvases; i < canvases.Count; i++)
        {
            var parent = canvases[i].Node.Parent;
            var parentMatrix = (parent?.WorldMatrix ?? Matrix3x2.Identity) * worldToPixels;
            DrawTree(canvases[i].Node, parent?.Rect ?? default, parentMatrix, CanvasGroup.AlphaOf(parent), before, now);
        }
    }

    // A view that fills the whole picture with an opaque box, as the store does, hides the canvases behind its own: they
    // are not drawn at all. The view must lie straight on its canvas, unfaded.
    private static int HiddenCanvases(Rect pixels)
    {
        var canvases = Canvas.InDrawingOrder();
        var worldToPixels = WorldToPixels(pixels);
        for (var i = canvases.Count - 1; i > 0; i--)
        {
            var node = canvases[i].Node;
            var parent = node.Parent;
            if (!node.IsActive || node.Mask != null || CanvasGroup.AlphaOf(node) < 1)
                continue;

            var rect = node.RectIn(parent?.Rect ?? default);
            var matrix = node.MatrixIn(parent?.Rect ?? default) * (parent?.WorldMatrix ?? Matrix3x2.Identity) * worldToPixels;
            foreach (var child in node.ChildList)
            {
                if (child is { IsActive: true, Canvas: null, Mask: null } && Covers(child, rect, matrix, pixels))
                    return i;
            }
        }

        return 0;
    }

    private static bool Covers(Node node, in Rect parentRect, in Matrix3x2 parentMatrix, Rect pixels)
    {
        // So little that no edge pixel of the box lets anything through.
        const float Slack = 1e-3f;
        if (node.Components.Find(component => component is Box { IsRunning: true }) is not Box box
            || box.GetType() != typeof(Box) || box is not { Radius: 0, OutlineWidth: 0 } || box.Color.A < 1
            || (node.Group?.Alpha ?? 1) < 1)
        {
            return false;
        }

        var matrix = node.MatrixIn(parentRect) * parentMatrix;
        var area = node.RectIn(parentRect).Transformed(matrix);
        return matrix is { M12: 0, M21: 0 } && area.X <= pixels.X + Slack && area.Y <= pixels.Y + Slack
            && area.Right >= pixels.Right - Slack && area.Top >= pixels.Top - Slack;
    }

    // Draws the node and all under it, or copies its strokes from the last frame where nothing they depend on has changed.
    // Returns whether it must be recorded again in the next frame whatever changes.
    private bool DrawTree(Node node, in Rect parentRect, in Matrix3x2 parentMatrix, float alpha, in Place before, in Place now)
    {
        if (!keeping)
            return Record(node, parentRect, parentMatrix, alpha, default, default, null, copiesOwn: false);

        var list = drawing;
        var under = new KeptStrokes.Surroundings(parentRect, parentMatrix, alpha, painter.Clip, list.KeyOfCurrent, list.ReachOfCurrent);
        var kept = KeptOf(node);
        var placed = kept != null && before.Generation != 0 && kept.Parent == before.Generation;
        if (placed && copying && !kept!.ChangesByItself && node.Stamp <= kept.At && kept.Under == under)
        {
            copied.Add((list.Count, node));
            var (strokes, groups) = (list.Count, list.GroupCount);
            list.Copy(drawn, before.Strokes + kept.Strokes, kept.StrokeCount, before.Groups + kept.Groups, kept.GroupCount);
            (kept.Parent, kept.Strokes, kept.Groups, kept.At) = (now.Generation, strokes - now.Strokes, groups - now.Groups, stampedAt);
            return false;
        }

        // Where only what lies under it has changed, its own graphics' strokes are copied, and its children looked at.
        var copiesOwn = placed && copying && !kept!.OwnChangesByItself && node.OwnStamp <= kept.At && kept.Under == under;
        kept ??= node.Kept = new() { Owner = this, Other = node.Kept };
        var earlier = placed ? new Place(kept.Generation, before.Strokes + kept.Strokes, before.Groups + kept.Groups) : default;
        var here = new Place(++generations, list.Count, list.GroupCount);
        (kept.Generation, kept.Parent, kept.At, kept.Under) = (here.Generation, now.Generation, stampedAt, under);
        (kept.Strokes, kept.Groups) = (here.Strokes - now.Strokes, here.Groups - now.Groups);
        var standIns = painter.Rasters.StandInsShown;
        var changesByItself = Record(node, parentRect, parentMatrix, alpha, earlier, here, kept, copiesOwn)
            || painter.Rasters.StandInsShown != standIns;
        (kept.StrokeCount, kept.GroupCount, kept.ChangesByItself) = (list.Count - here.Strokes, list.GroupCount - here.Groups, changesByItself);
        return changesByItself;
    }

    // What this renderer kept of the node: another may draw the same scene.
    private KeptStrokes? KeptOf(Node node)
    {
        var kept = node.Kept;
        while (kept != null && kept.Owner != this)
            kept = kept.Other;
        return kept;
    }

    // Looking ahead for missing images, a view that came onto its canvas in this frame under a group at nothing counts as
    // whole: what it holds is what it will need once it fades in, or shows from the next frame, and it is begun on other
    // threads a frame before, rather than in the frame that first shows it all. Only a whole view: what fades in within
    // one, as a toast or a pop does, may never show at all.
    private float AlphaOf(CanvasGroup? group) =>
        group == null ? 1
        : group.Alpha <= 0 && painter.Rasters.Prefetching && group.IsNew && group.Node.Parent?.Find<Canvas>() != null ? 1
        : group.Alpha;

    // Draws the node, or with its strokes kept, copies its own graphics' strokes from where they lay before, then its
    // children.
    private bool Record(
        Node node, in Rect parentRect, in Matrix3x2 parentMatrix, float alpha, in Place before, in Place now, KeptStrokes? kept,
        bool copiesOwn)
    {
        // What it drew before is read before a node that draws nothing now says so.
        var (ownStrokes, ownGroups) = kept == null ? (0, 0) : (kept.OwnStrokeCount, kept.OwnGroupCount);
        if (kept != null)
            (kept.OwnStrokeCount, kept.OwnGroupCount, kept.OwnChangesByItself) = (0, 0, false);
        alpha *= AlphaOf(node.Group);
        if (alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return false;

        var rect = node.RectIn(parentRect);
        var matrix = node.MatrixIn(parentRect) * parentMatrix;
        (painter.Matrix, painter.Alpha) = (matrix, alpha);
        if (node.CullsChildren && !painter.IsVisible(rect.Grow(CullMargin)))
            return false;

        var changesByItself = false;
        if (copiesOwn)
        {
            drawing.Copy(drawn, before.Strokes, ownStrokes, before.Groups, ownGroups);
        }
        else
        {
            var standIns = painter.Rasters.StandInsShown;
            foreach (var component in node.Components)
            {
                if (component is not Graphic { IsRunning: true } graphic)
                    continue;
                changesByItself |= graphic.ChangesByItself;
                Log.Guard((graphic, painter, rect), static call => call.graphic.Paint(call.painter, call.rect));
            }

            changesByItself |= painter.Rasters.StandInsShown != standIns;
        }

        if (kept != null)
            (kept.OwnStrokeCount, kept.OwnGroupCount, kept.OwnChangesByItself) = (drawing.Count - now.Strokes, drawing.GroupCount - now.Groups, changesByItself);

        if (node.Mask is not { IsRunning: true } mask)
            return DrawChildren(node, rect, matrix, alpha, before, now) || changesByItself;
        if (!painter.IsVisible(rect))
            return changesByItself;
        using var clip = painter.ClipTo(rect, mask.Radius);
        return DrawChildren(node, rect, matrix, alpha, before, now) || changesByItself;
    }

    private bool DrawChildren(Node node, in Rect rect, in Matrix3x2 matrix, float alpha, in Place before, in Place now)
    {
        var changesByItself = false;
        foreach (var child in node.ChildList)
        {
            if (child is { IsActive: true, Canvas: null })
                changesByItself |= DrawTree(child, rect, matrix, alpha, before, now);
        }

        return changesByItself;
    }

    /// <summary>Where a node's strokes and groups begin in a frame's list, and the generation they were recorded in.</summary>
    private readonly record struct Place(int Generation, int Strokes, int Groups);

    // A bitmap, drawn onto and copied from as an image; of its own, or over pixels that someone else holds.
    private sealed class Picture : IDisposable
    {
        public Picture(SKSizeI size)
            : this(new SKBitmap(new SKImageInfo(size.Width, size.Height)))
        {
        }

        public Picture(SKImageInfo info, nint pixels, int rowBytes)
            : this(Over(info, pixels, rowBytes)) => Outside = (pixels, rowBytes);

        private Picture(SKBitmap bitmap)
        {
            Bitmap = bitmap;
            Canvas = new SKCanvas(Bitmap);
            using var pixels = Bitmap.PeekPixels();
            Image = SKImage.FromPixels(pixels);
        }

        public SKBitmap Bitmap { get; }

        /// <summary>The pixels it lies over where they are someone else's, and the bytes from one row to the next.</summary>
        public (nint Pixels, int RowBytes) Outside { get; }

        public SKCanvas Canvas { get; }

        public SKImage Image { get; }

        private static SKBitmap Over(SKImageInfo info, nint pixels, int rowBytes)
        {
            var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, pixels, rowBytes);
            return bitmap;
        }

        public void Dispose()
        {
            Image.Dispose();
            Canvas.Dispose();
            Bitmap.Dispose();
        }
    }
}
