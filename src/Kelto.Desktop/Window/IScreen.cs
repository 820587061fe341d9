using SkiaSharp;

namespace Kelto.Desktop;

/// <summary>What a frame draws on: a canvas as large as the window, in pixels.</summary>
/// <param name="Pixels">The canvas's pixels, where they keep what is drawn on them from one frame to the next.</param>
/// <param name="Fresh">Whether those pixels are new, or may have been lost since the last frame.</param>
internal readonly record struct WindowTarget(SKCanvas Canvas, SKSizeI Size, SKPixmap? Pixels = null, bool Fresh = true);

/// <summary>A way of getting drawn pixels into the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>
    /// Hands <paramref name="draw"/> what to draw on, and shows the result: only the rects it says it changed, where it
    /// says so and the pixels are kept.
    /// </summary>
    void Show(Func<WindowTarget, IReadOnlyList<SKRectI>?> draw);

    /// <summary>The window may have lost what it showed, as when it was covered or minimised: the next frame is shown whole.</summary>
    void Repaint();
}
