using SkiaSharp;

namespace Kelto.Tests.Engine;

/// <summary>
/// A round or outlined shape copied from an image of itself looks as it does drawn straight and whole, cut by a clip or
/// not: Skia itself would smooth its edge otherwise where a clip, or the picture's edge, cuts it.
/// </summary>
public sealed class ShapeImagesTests
{
    // Rounding the blend once more may move a channel by a step or two, no more.
    private const int MostStep = 2;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shapes_from_their_images_differ_from_shapes_drawn_straight_by_a_rounding_at_most(bool cut)
    {
        var random = new Random(7);
        var shapes = new List<(SKMatrix Matrix, SKRect Rect, float Radius, float Width, SKColor Color, SKRectI Clip)>();
        for (var i = 0; i < 150; i++)
        {
            // Anywhere on the picture: Skia rounds a shape's points more coarsely far from the corner than near it.
            var (x, y) = (random.NextSingle() * 1000 + 40, random.NextSingle() * 1840 + 40);
            var scale = (ReadOnlySpan<float>)[0.5f, 0.50019026f, 0.6888889f, 1, 1.7f];
            var matrix = SKMatrix.CreateScale(scale[i % 5], scale[i % 5]).PostConcat(SKMatrix.CreateTranslation(x, y));
            var radius = 4 + random.NextSingle() * 30;
            var rect = new SKRect(-radius * 1.2f, -radius, radius * 1.2f, radius);
            var width = (ReadOnlySpan<float>)[0, 3, 6];
            var color = new SKColor((uint)random.Next() | (i % 3 == 0 ? 0x66000000u : 0xFF000000u));
            var clip = cut ? SKRectI.Create((int)x - 4, (int)y - 60, 120, 63) : SKRectI.Create(1080, 1920);
            shapes.Add((matrix, rect, radius, width[i % 3], color, clip));
        }

        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var whole = new SKBitmap(1200, 2100);
        using var onWhole = new SKCanvas(whole);
        using var straight = Drawn((canvas, shape) =>
        {
            onWhole.Clear(SKColors.Transparent);
            onWhole.SetMatrix(shape.Matrix);
            onWhole.DrawRoundRect(shape.Rect, shape.Radius, shape.Radius, paint);
            canvas.ResetMatrix();
            canvas.DrawBitmap(whole, 0, 0, SKSamplingOptions.Default);
        });
        using var images = new ShapeImages();
        // The first time from where it is drawn, then from the image kept of it: the same pixels every time.
        var copies = new List<SKBitmap>();
        for (var time = 0; time < 3; time++, images.EndFrame())
            copies.Add(Drawn((canvas, shape) => Assert.True(images.Draw(canvas, shape.Matrix, shape.Rect, shape.Radius, paint))));

        var first = copies[0].Bytes;
        Assert.All(copies, copy => Assert.Equal(first, copy.Bytes));
        var (most, differing, bytes) = (0, 0, straight.Bytes);
        for (var i = 0; i < first.Length; i++)
        {
            var step = Math.Abs(first[i] - bytes[i]);
            (most, differing) = (Math.Max(most, step), differing + (step > 0 ? 1 : 0));
        }

        foreach (var copy in copies)
            copy.Dispose();
        Assert.InRange(most, 0, MostStep);
        // Only along smoothed edges.
        Assert.True(differing < first.Length / 100, $"{differing} bytes differ");

        SKBitmap Drawn(Action<SKCanvas, (SKMatrix Matrix, SKRect Rect, float Radius, float Width, SKColor Color, SKRectI Clip)> draw)
        {
            var bitmap = Background();
            using var canvas = new SKCanvas(bitmap);
            foreach (var shape in shapes)
            {
                (paint.Color, paint.IsStroke, paint.StrokeWidth) = (shape.Color, shape.Width > 0, shape.Width);
                canvas.Save();
                canvas.ClipRect(shape.Clip);
                canvas.SetMatrix(shape.Matrix);
                draw(canvas, shape);
                canvas.Restore();
            }

            return bitmap;
        }
    }

    [Fact]
    public void A_turned_or_huge_shape_or_one_under_a_round_clip_is_left_to_be_drawn_straight()
    {
        using var images = new ShapeImages();
        using var bitmap = new SKBitmap(400, 400);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        var small = SKRect.Create(-20, -20, 40, 40);

        Assert.False(images.Draw(canvas, SKMatrix.CreateRotationDegrees(30).PostConcat(SKMatrix.CreateTranslation(200, 200)), small, 10, paint));
        Assert.False(images.Draw(canvas, SKMatrix.CreateTranslation(200, 200), SKRect.Create(-190, -190, 380, 380), 40, paint));
        using var round = new SKRoundRect(SKRect.Create(150, 150, 100, 100), 30);
        canvas.ClipRoundRect(round, antialias: true);
        Assert.False(images.Draw(canvas, SKMatrix.CreateTranslation(200, 200), small, 10, paint));
    }

    // Stripes of colours the shapes' smoothed edges blend with.
    private static SKBitmap Background()
    {
        var bitmap = new SKBitmap(1080, 1920);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xFFE8D8FF));
        using var stripe = new SKPaint { Color = new SKColor(0xFF208040) };
        for (var x = 0; x < 1080; x += 14)
            canvas.DrawRect(SKRect.Create(x, 0, 5, 1920), stripe);
        return bitmap;
    }
}
