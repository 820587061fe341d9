using SkiaSharp;

namespace Kelto.Desktop;

/// <summary>Where the game's portrait screen lies in a window of any shape: as large as fits, centred, on whole pixels.</summary>
internal readonly record struct Letterbox(SKRectI Area)
{
    public static Letterbox In(SKSizeI window)
    {
        var scale = Math.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new(SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height));
    }

    /// <summary>The point of the game's screen under a pixel of the window. The bars lie outside the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - Area.Left) / Area.Width, (Area.Bottom - pixel.Y) / Area.Height) * Screen.Size;
}
