using SkiaSharp;

namespace Kelto.Desktop;

/// <summary>A way of getting drawn pixels into the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>Hands <paramref name="draw"/> a canvas as large as the window, in pixels, and shows the result.</summary>
    void Show(Action<SKCanvas, SKSizeI> draw);
}
