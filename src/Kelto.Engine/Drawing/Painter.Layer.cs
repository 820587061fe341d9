using SkiaSharp;

namespace Kelto.Engine;

public partial class Painter
{
    private readonly HashSet<SKImage> keptImages = new(ReferenceEqualityComparer.Instance);

    // The one big picture kept as it lies on the screen, and where it was asked for in this frame and in the last.
    private (SKImage Image, LayerKey Key)? layer;
    private ((Rect, Matrix3x2) Place, int Frame) askedNow, askedBefore;
    private int layerFrame;

    /// <summary>How many times a still picture has been copied from what it shows on the screen.</summary>
    internal int StillCopies { get; private set; }

    /// <summary>Whether a copy of a still picture is kept.</summary>
    internal bool HoldsStillCopy => layer != null;

    /// <summary>
    /// Draws a big picture that a zoom scales, as it lies on the screen, from a copy of the pixels it shows there: Skia
    /// filters a scaled image many times slower than it copies one, and more slowly still under a fade's alpha. The copy
    /// is made once the picture lies where it lay in the frame before, so that one moved in every frame, as while dragged,
    /// is drawn straight; only one is kept, as big as what shows of it, and it goes once the picture is drawn no more.
    /// </summary>
    /// <returns>Whether it was drawn so; else it is to be drawn straight.</returns>
    /// <param name="standIn">Whether the image stands in for one still being made, which the copy would outlive.</param>
    private bool DrawLayered(SKImage image, Rect rect, in Matrix3x2 matrix, in Matrix3x2 toPixels, Vector2 size, bool standIn)
    {
        if (list == null)
            return false;
        var place = (rect, matrix);
        if (askedNow.Frame != layerFrame)
            (askedBefore, askedNow) = (askedNow, (place, layerFrame));
        var shows = new Rect(Vector2.Zero, size).Transformed(toPixels).Intersection(Clip);
        if (shows.Width <= 0 || shows.Height <= 0)
            return false;
        var pixels = new SKRectI(
            (int)MathF.Floor(shows.X), (int)MathF.Floor(shows.Y), (int)MathF.Ceiling(shows.Right), (int)MathF.Ceiling(shows.Top));
        var key = new LayerKey(image, toPixels, pixels);
        if (layer?.Key != key)
        {
            // Asked again within a frame, as when a frame is recorded twice to be checked, it answers alike.
            if (standIn || askedBefore.Frame != layerFrame - 1 || askedBefore.Place != place)
                return false;
            MakeLayer(key);
        }

        var copy = new Stroke
        {
            Kind = StrokeKind.Image,
            Image = layer!.Value.Image,
            Color = Color.White.WithAlpha(Alpha).ToSkia(),
            Tint = Color.White,
        };
        Emit(copy, new Rect(0, 0, pixels.Width, pixels.Height), Matrix3x2.CreateTranslation(pixels.Left, pixels.Top));
        return true;
    }

    private void MakeLayer(LayerKey key)
    {
        ForgetLayer();
        using var surface = SKSurface.Create(new SKImageInfo(key.Pixels.Width, key.Pixels.Height));
        surface.Canvas.SetMatrix(ToSkia(key.ToPixels * Matrix3x2.CreateTranslation(-key.Pixels.Left, -key.Pixels.Top)));
        surface.Canvas.DrawImage(key.Image, 0, 0, smooth);
        layer = (surface.Snapshot(), key);
        StillCopies++;
    }

    /// <summary>Lets the kept picture go once a frame neither asked for it nor copied it from the frame before.</summary>
    internal void EndLayerFrame(DrawList? kept)
    {
        var asked = askedNow.Frame == layerFrame;
        layerFrame++;
        if (layer is not { } held || asked)
            return;
        keptImages.Clear();
        kept?.AddImagesTo(keptImages);
        if (!keptImages.Contains(held.Image))
            ForgetLayer();
        keptImages.Clear();
    }

    private void ForgetLayer()
    {
        layer?.Image.Dispose();
        layer = null;
    }

    private readonly record struct LayerKey(SKImage Image, Matrix3x2 ToPixels, SKRectI Pixels);
}
