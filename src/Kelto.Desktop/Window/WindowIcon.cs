/*
 * Draws the icon's sprite with Skia at a fixed size, then copies the pixels into an SDL surface
 * for the window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kelto.Desktop;

/// <summary>The game's picture in the title bar and the task switcher.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void Apply(SDL_Window* window)
    {
        var sprite = Art.Load("ui/UIBase/kt_app_icon");
        using var drawn = SKSurface.Create(new SKImageInfo(Size, Size));
        // Each axis is scaled by itself, so a drawing that is not square is stretched to fill the
        // icon.
        drawn.Canvas.Scale(Size / sprite.Size.X, Size / sprite.Size.Y);
        sprite.Paint(drawn.Canvas);

        var icon = SDL_CreateSurface(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // ARGB in an SDL word is BGRA in memory on a little-endian machine; ReadPixels also undoes
        // the premultiplied alpha.
        var layout = new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        drawn.ReadPixels(layout, icon->pixels, icon->pitch, 0, 0);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
