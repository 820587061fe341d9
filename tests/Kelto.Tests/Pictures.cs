using SkiaSharp;

namespace Kelto.Tests;

/// <summary>Compares two pictures of the screen, taken with and without something drawn.</summary>
internal static class Pictures
{
    /// <summary>Whether any pixel of the rect, on screen, differs between the two.</summary>
    public static bool Differ(SKBitmap one, SKBitmap other, Rect onScreen)
    {
        var (top, bottom) = ((int)(Screen.Height - onScreen.Top), (int)(Screen.Height - onScreen.Y));
        for (var y = Math.Max(top, 0); y < Math.Min(bottom, one.Height); y++)
        {
            for (var x = Math.Max((int)onScreen.X, 0); x < Math.Min((int)onScreen.Right, one.Width); x++)
            {
                if (one.GetPixel(x, y) != other.GetPixel(x, y))
                    return true;
            }
        }

        return false;
    }

    /// <summary>How much of the rect, on screen, differs between two pictures of it.</summary>
    public static double Share(SKBitmap one, SKBitmap other, Rect onScreen)
    {
        var (top, bottom) = ((int)(Screen.Height - onScreen.Top), (int)(Screen.Height - onScreen.Y));
        var (differ, all) = (0, 0);
        for (var y = Math.Max(top, 0); y < Math.Min(bottom, one.Height); y++)
        {
            for (var x = Math.Max((int)onScreen.X, 0); x < Math.Min((int)onScreen.Right, one.Width); x++, all++)
            {
                if (one.GetPixel(x, y) != other.GetPixel(x, y))
                    differ++;
            }
        }

        return all == 0 ? 0 : (double)differ / all;
    }
}
