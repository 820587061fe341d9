using SkiaSharp;

namespace Kelto.Tools;

/// <summary>Many pictures at their natural size, each over its name.</summary>
public static class ContactSheet
{
    private const float Gap = 24;
    private const float CaptionHeight = 26;

    public static void Save(string file, IEnumerable<Sprite> sprites, int width = 1800) =>
        Save(file, sprites.Select(sprite => (sprite.Name, (Drawing)sprite)), width);

    public static void Save(string file, IEnumerable<(string Caption, Drawing Picture)> entries, int width = 1800)
    {
        using var font = new SKFont(Typefaces.Bold, 14);
        var placed = new List<(string Caption, Drawing Picture, Vector2 At)>();
        var (cursor, extent) = (new Vector2(Gap), new Vector2(width, Gap));
        foreach (var (caption, picture) in entries)
        {
            var cell =
                new Vector2(Math.Max(picture.Size.X, font.MeasureText(caption)) + Gap, picture.Size.Y + CaptionHeight + Gap);
            if (cursor.X > Gap && cursor.X + cell.X > width)
                cursor = new(Gap, extent.Y);
            placed.Add((caption, picture, cursor));
            extent = Vector2.Max(extent, cursor + cell);
            cursor.X += cell.X;
        }

        using var surface = SKSurface.Create(new SKImageInfo((int)extent.X, (int)extent.Y));
        using var ink = new SKPaint { IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xD8, 0xE4, 0xEE));
        foreach (var (caption, picture, at) in placed)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(at.X, at.Y);
            canvas.DrawText(caption, 0, picture.Size.Y + 18, SKTextAlign.Left, font, ink);
            canvas.ClipRect(SKRect.Create(picture.Size.X, picture.Size.Y));
            picture.Paint(canvas);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
