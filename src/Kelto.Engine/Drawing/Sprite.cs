using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Kelto.Engine;

/// <summary>A picture from an SVG file, which is parsed only when it is first drawn.</summary>
public sealed class Sprite : Drawing
{
    private readonly Lazy<SKPicture> picture;

    internal Sprite(string name, SvgSource source)
    {
        Name = name;
        (Origin, Size) = source.Numbers("viewBox") is [var x, var y, var width, var height]
            ? (new Vector2(-x, -y), new Vector2(width, height))
            : throw new InvalidDataException($"The drawing \"{name}\" has no viewBox.");
        if (source.Numbers("data-slice") is [var left, var top, var right, var bottom])
            Border = new(left, top, right, bottom);
        picture = new(() => Parse(source));
    }

    public string Name { get; }
    public override Vector2 Size { get; }

    /// <summary>Where the drawing's own (0, 0) lies, measured right and down from its top-left corner.</summary>
    public Vector2 Origin { get; }

    /// <summary>The edges that keep their size when the sprite is stretched; all 0 when it is not sliced.</summary>
    public Insets Border { get; }

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(picture.Value);

    public override string ToString() => Name;

    /// <summary>A coarse image of the whole sprite, drawn in place of a size that is still being rasterised.</summary>
    internal SKImage? StandIn { get; private set; }

    /// <summary>Parses the drawing and makes its stand-in, so that its first showing costs the frame nothing.</summary>
    internal void Prepare()
    {
        // Every sprite the game loads keeps one, and one shows for a frame or two at most: it is kept small, a quarter of
        // the sprite's own size and at most 128 x 128 pixels.
        const float StandInDetail = 0.25f;
        const float MostStandInPixels = 1 << 14;
        var pixels = Size * MathF.Min(StandInDetail, MathF.Sqrt(MostStandInPixels / (Size.X * Size.Y)));
        StandIn ??= RasterCache.Rasterise(this, Math.Max((int)MathF.Ceiling(pixels.X), 1), Math.Max((int)MathF.Ceiling(pixels.Y), 1));
    }

    // Recorded anew so that the parser's document, which is far larger, can be let go.
    private SKPicture Parse(SvgSource source)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new OwnTypeface()];
        using var recorder = new SKPictureRecorder();
        svg.FromSvg(source.Expand())!.Playback(recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)));
        return recorder.EndRecording();
    }

    private sealed class OwnTypeface : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Typefaces.Bold;
    }
}
