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

    /// <summary>
    /// The pixels of the rect, on screen, where the first pair differs, which something draws, and how many of those the
    /// second pair differs at too.
    /// </summary>
    public static (int Drawn, int Shared) Overlap(Rect onScreen, (SKBitmap With, SKBitmap Without) drawn,
        (SKBitmap With, SKBitmap Without) other)
    {
        var (all, shared) = (0, 0);
        var (top, bottom) = ((int)(Screen.Height - onScreen.Top), (int)(Screen.Height - onScreen.Y));
        for (var y = Math.Max(top, 0); y < Math.Min(bottom, drawn.With.Height); y++)
        {
            for (var x = Math.Max((int)onScreen.X, 0); x < Math.Min((int)onScreen.Right, drawn.With.Width); x++)
            {
                if (drawn.With.GetPixel(x, y) == drawn.Without.GetPixel(x, y))
                    continue;
                all++;
                if (other.With.GetPixel(x, y) != other.Without.GetPixel(x, y))
                    shared++;
            }
        }

        return (all, shared);
    }
}
