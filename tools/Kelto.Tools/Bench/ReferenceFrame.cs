/*
 * Draws a fixed load with bare Skia, so that a timing of it tells how fast the machine itself is.
 * The sprite, font and paints are made once with the instance and reused by each Draw, which
 * leaves mostly drawing to be timed; Dispose releases them, so it comes after the last Draw.
 */
using SkiaSharp;

namespace Kelto.Tools;

/// <summary>A yardstick for the machine: 250 sprites and 40 outlined labels, drawn with bare Skia.</summary>
internal sealed class ReferenceFrame : IDisposable
{
    private const int SpriteSize = 64;

    private readonly SKImage sprite = MakeSprite();
    private readonly SKFont font = new(Typefaces.Bold, 20);
    private readonly SKPaint fill = new() { IsAntialias = true, Color = SKColors.White };
    private readonly SKPaint outline = new() { IsAntialias = true, IsStroke = true, StrokeWidth = 4 };
    private int frame;

    public void Draw(SKCanvas canvas)
    {
        // The frame number shifts the sprites by 0.7 pixels and changes the labels, so successive
        // frames differ.
        frame++;
        canvas.Clear(SKColors.SkyBlue);
        // The remainders keep x below 476 and y below 896, so a 64-pixel sprite stays within 540
        // by 960.
        for (var i = 0; i < 250; i++)
            canvas.DrawImage(sprite, (i * 97 + frame * 0.7f) % 476, i * 53 % 896, new SKSamplingOptions(SKFilterMode.Linear));
        for (var i = 0; i < 40; i++)
        {
            var (text, x, y) = ($"{i * 37 + frame % 100}.5K", i * 131 % 440, 24 + i * 23);
            // The outline goes first, since the fill must cover the half of the stroke that falls
            // inside the letters.
            canvas.DrawText(text, x, y, SKTextAlign.Left, font, outline);
            canvas.DrawText(text, x, y, SKTextAlign.Left, font, fill);
        }
    }

    public void Dispose()
    {
        sprite.Dispose();
        font.Dispose();
        fill.Dispose();
        outline.Dispose();
    }

    private static SKImage MakeSprite()
    {
        using var surface = SKSurface.Create(new SKImageInfo(SpriteSize, SpriteSize));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Orange };
        surface.Canvas.DrawCircle(SpriteSize / 2, SpriteSize / 2, SpriteSize / 2, paint);
        return surface.Snapshot();
    }
}
