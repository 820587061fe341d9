using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kelto.Desktop;

/// <summary>Draws on the processor, for machines without OpenGL.</summary>
/// <remarks>
/// The pixels drawn on are kept from one frame to the next, so a frame draws only what it changes, and only that is
/// copied to the window and shown.
/// </remarks>
internal sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    // SDL names formats by the bits of a word and Skia by bytes in memory: this is Skia's BGRA.
    private const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private SDL_Surface* pixels;
    private SKSurface? surface;
    private SKPixmap? drawnPixels;
    private (nint Surface, nint WindowPixels, int Width, int Height) drawnOn;
    private bool fresh = true;
    private SDL_Rect[] rects = new SDL_Rect[16];

    public void Show(Func<WindowTarget, IReadOnlyList<SKRectI>?> draw)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;

        // Where the window's own pixels are laid out as the drawing's, it is drawn there, and not copied each frame.
        var direct = target->format == Format && !SDL_MUSTLOCK(target);
        if (surface is null || drawnOn != ((nint)target, direct ? target->pixels : 0, target->w, target->h))
            Resize(target, direct);
        if (surface is null)
            return;

        var changed = draw(new(surface.Canvas, new SKSizeI(target->w, target->h), drawnPixels, fresh));
        if (fresh || changed is null)
        {
            // The window's own pixels may be in any format; the copy converts.
            if (!direct)
                SDL_BlitSurface(pixels, null, target, null);
            SDL_UpdateWindowSurface(window);
        }
        else if (changed.Count > 0)
        {
            ShowOnly(changed, target, direct);
        }

        fresh = false;
    }

    public void Repaint() => fresh = true;

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        drawnPixels?.Dispose();
        drawnPixels = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }

    private void ShowOnly(IReadOnlyList<SKRectI> changed, SDL_Surface* target, bool direct)
    {
        if (rects.Length < changed.Count)
            rects = new SDL_Rect[changed.Count * 2];
        for (var i = 0; i < changed.Count; i++)
        {
            rects[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
            if (!direct)
            {
                var rect = rects[i];
                SDL_BlitSurface(pixels, &rect, target, &rect);
            }
        }

        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, changed.Count);
    }

    private void Resize(SDL_Surface* target, bool direct)
    {
        Dispose();
        fresh = true;
        var canvasOf = direct ? target : pixels = SDL_CreateSurface(target->w, target->h, Format);
        if (canvasOf is null)
            return;
        drawnOn = ((nint)target, direct ? target->pixels : 0, target->w, target->h);
        var layout = new SKImageInfo(canvasOf->w, canvasOf->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        drawnPixels = new SKPixmap(layout, canvasOf->pixels, canvasOf->pitch);
        surface = SKSurface.Create(layout, canvasOf->pixels, canvasOf->pitch);
    }
}
