using SkiaSharp;

namespace Kelto.Engine;

/// <summary>Draws a run onto any Skia surface. Drawing changes nothing in the game, so it may be left out.</summary>
public sealed class Renderer : IDisposable
{
    // How far a graphic may reach past the rect of an ancestor that culls its children.
    private const float CullMargin = 120;

    private readonly Painter painter = new();
    private int arrivalsSeen = -1;

    /// <summary>How many images have been rasterised so far.</summary>
    public int Rasterised => painter.Rasters.Rasterised;

    internal PoseImages Poses => painter.Poses;

    /// <summary>Draws the whole screen into the viewport, which should be 9:16 and lie on whole pixels.</summary>
    public void Draw(Runtime runtime, SKCanvas target, SKRect viewport)
    {
        var shown = runtime.Foreground;
        using var scope = shown.Enter();
        var pixels = new Rect(viewport.Left, viewport.Top, viewport.Width, viewport.Height);
        painter.Rasters.MayDefer = Services.Find<ArtPreloader>() != null;
        // A frame that shows something new first walks the screen without drawing, so that the images it lacks are made
        // side by side on other threads instead of one after another in this one.
        if (painter.Rasters.MayDefer && shown.Stage.Arrivals != arrivalsSeen)
        {
            arrivalsSeen = shown.Stage.Arrivals;
            using var nowhere = new SKNoDrawCanvas((int)viewport.Right, (int)viewport.Bottom);
            painter.Rasters.Prefetching = true;
            DrawCanvases(nowhere, pixels);
            painter.Rasters.Prefetching = false;
        }

        using (new SKAutoCanvasRestore(target))
            DrawCanvases(target, pixels, clear: true);
        painter.Rasters.EndFrame();
        painter.Poses.EndFrame();
    }

    public void Dispose() => painter.Dispose();

    private void DrawCanvases(SKCanvas target, Rect pixels, bool clear = false)
    {
        painter.Begin(target, pixels);
        using var clip = painter.ClipTo(pixels);
        if (clear)
            target.Clear(SKColors.Black);

        var scale = pixels.Height / (Screen.Height * Screen.WorldUnitsPerPixel);
        var worldToPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(pixels.Center);
        foreach (var canvas in Canvas.InDrawingOrder())
        {
            var parent = canvas.Node.Parent;
            var parentMatrix = (parent?.WorldMatrix ?? Matrix3x2.Identity) * worldToPixels;
            DrawTree(canvas.Node, parent?.Rect ?? default, parentMatrix, CanvasGroup.AlphaOf(parent));
        }
    }

    private void DrawTree(Node node, in Rect parentRect, in Matrix3x2 parentMatrix, float alpha)
    {
        alpha *= node.Group?.Alpha ?? 1;
        if (alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var rect = node.RectIn(parentRect);
        var matrix = node.MatrixIn(parentRect) * parentMatrix;
        (painter.Matrix, painter.Alpha) = (matrix, alpha);
        if (node.CullsChildren && !painter.IsVisible(rect.Grow(CullMargin)))
            return;

        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic)
                Log.Guard((graphic, painter, rect), static call => call.graphic.Paint(call.painter, call.rect));
        }

        if (node.Mask is not { IsRunning: true } mask)
        {
            DrawChildren(node, rect, matrix, alpha);
        }
        else if (painter.IsVisible(rect))
        {
            using var clip = painter.ClipTo(rect, mask.Radius);
            DrawChildren(node, rect, matrix, alpha);
        }
    }

    private void DrawChildren(Node node, in Rect rect, in Matrix3x2 matrix, float alpha)
    {
        foreach (var child in node.ChildList)
        {
            if (child is { IsActive: true, Canvas: null })
                DrawTree(child, rect, matrix, alpha);
        }
    }
}
