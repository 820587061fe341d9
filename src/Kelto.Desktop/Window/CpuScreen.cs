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

    public void Show(Action<SKCanvas, SKSizeI> draw)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;
        if (pixels is null || pixels->w != target->w || pixels->h != target->h)
            Resize(target->w, target->h);
        if (surface is null)
            return;

        // The window's own pixels may be in any format; the copy converts.
        draw(surface.Canvas, new SKSizeI(pixels->w, pixels->h));
        SDL_BlitSurface(pixels, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }

    private void Resize(int width, int height)
    {
        Dispose();
        pixels = SDL_CreateSurface(width, height, Format);
        var layout = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = pixels is null ? null : SKSurface.Create(layout, pixels->pixels, pixels->pitch);
    }
}
