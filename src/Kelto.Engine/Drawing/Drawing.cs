using SkiaSharp;

namespace Kelto.Engine;

/// <summary>Something that never changes and is costly to draw, so it is rasterised once per size.</summary>
public abstract class Drawing
{
    /// <summary>The natural size in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Paints from (0, 0) to <see cref="Size"/>, with y pointing down.</summary>
    public abstract void Paint(SKCanvas canvas);
}
