namespace Kelto.Engine;

public enum ImageFit
{
    /// <summary>As large as the rect allows, keeping its shape. A sliced sprite fills the rect instead.</summary>
    Contain,

    Stretch,

    /// <summary>Fills the rect, keeping its shape; what overhangs is cut off.</summary>
    Cover,

    /// <summary>Repeats at its natural size, moved by <see cref="Image.Scroll"/>.</summary>
    Tile,
}

/// <summary>Shows a sprite, or nothing without one. It starts at its first sprite's natural size.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;
    public ImageFit Fit { get; set => Change(ref field, value); }
    public bool IsGreyed { get; set => Change(ref field, value); }
    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>The share of the picture that shows, from the left or, with <see cref="FillsUpward"/>, from the bottom.</summary>
    public float Fill { get; set => Change(ref field, value); } = 1;
    public bool FillsUpward { get; set => Change(ref field, value); }

    /// <summary>
    /// Whether it is a big picture that lies still most of the time, as a map that the player zooms: it is then drawn from
    /// a copy of what it shows on the screen.
    /// </summary>
    public bool IsStill { get; set => Change(ref field, value); }

    /// <summary>How many tiles a tiled image has moved left and down.</summary>
    public Vector2 Scroll { get; set => Change(ref field, value); }

    // A light swept across it moves with the clock; a still picture is drawn straight until it has lain still a frame,
    // and from its copy after.
    internal override bool ChangesByItself => Material != null || IsStill;

    public void UseNaturalSize() => Node.Size = Sprite?.Size ?? default;

    public ValueTween<float> FillTo(float fill, double seconds) =>
        new(this, seconds, () => Fill, (from, t) => Fill = float.Lerp(from, fill, t));

    protected override Node Build() => base.Build().Sized(Sprite?.Size ?? default);

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Sprite is not { } sprite || Fill <= 0)
            return;
        if (Fill >= 1 && Fit is ImageFit.Contain or ImageFit.Stretch)
        {
            DrawWhole(painter, sprite, rect);
            return;
        }

        var share = Math.Min(Fill, 1);
        var shown = FillsUpward ? rect with { Height = rect.Height * share } : rect with { Width = rect.Width * share };
        if (!painter.IsVisible(shown))
            return;
        using var clip = painter.ClipTo(shown);
        DrawWhole(painter, sprite, rect);
    }

    private void DrawWhole(Painter painter, Sprite sprite, Rect rect)
    {
        var ratio = rect.Size / sprite.Size;
        var scale = Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
        if (Fit == ImageFit.Tile)
            DrawTiles(painter, sprite, rect);
        else if (sprite.Border != default && rect.Size != sprite.Size)
            painter.DrawSliced(sprite, rect, Color, IsGreyed);
        else if (Fit == ImageFit.Stretch)
            DrawOnce(painter, sprite, rect);
        else
            DrawOnce(painter, sprite, Rect.Around(rect.Center, sprite.Size * scale));
    }

    private void DrawOnce(Painter painter, Sprite sprite, Rect rect)
    {
        if (Material != null)
            painter.DrawSwept(sprite, rect, Color, (float)(Time.Real / Material.SweepSeconds % 1));
        else if (IsStill)
            painter.DrawStill(sprite, rect, Color);
        else
            painter.Draw(sprite, rect, Color, IsGreyed);
    }

    private void DrawTiles(Painter painter, Sprite sprite, Rect rect)
    {
        var first = rect.Min - (Scroll - new Vector2(MathF.Floor(Scroll.X), MathF.Floor(Scroll.Y))) * sprite.Size;
        var across = 0;
        for (var x = first.X; x < rect.Right; x += sprite.Size.X)
            across++;
        for (var y = first.Y; y < rect.Top; y += sprite.Size.Y)
            painter.DrawRow(sprite, new Rect(new(first.X, y), sprite.Size), across, Color, IsGreyed);
    }
}
