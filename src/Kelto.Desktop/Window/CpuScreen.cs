using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kelto.Desktop;

/// <summary>Draws on the processor, for machines without OpenGL.</summary>
internal sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    // SDL names formats by the bits of a word and Skia by bytes in memory: this is Skia's BGRA.
    private const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private SDL_Surface* pixels;
    private SKSurface? surface;
    private (nint WindowPixels, int Width, int Height) drawnOn;

    public void Show(Action<SKCanvas, SKSizeI> draw)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;

        // Where the window's own pixels are laid out as the drawing's, it is drawn there, and not copied each frame.
        var direct = target->format == Format && !SDL_MUSTLOCK(target);
        if (surface is null || drawnOn != (direct ? target->pixels : 0, target->w, target->h))
            Resize(target, direct);
        if (surface is null)
            return;

        draw(surface.Canvas, new SKSizeI(target->w, target->h));
        // The window's own pixels may be in any format; the copy converts.
        if (!direct)
            SDL_BlitSurface(pixels, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }

    private void Resize(SDL_Surface* target, bool direct)
    {
        Dispose();
        var canvasOf = direct ? target : pixels = SDL_CreateSurface(target->w, target->h, Format);
        if (canvasOf is null)
            return;
        drawnOn = (direct ? target->pixels : 0, target->w, target->h);
        var layout = new SKImageInfo(canvasOf->w, canvasOf->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = SKSurface.Create(layout, canvasOf->pixels, canvasOf->pitch);
    }
}
