using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kelto.Desktop;

/// <summary>Draws on the graphics card, through OpenGL.</summary>
internal sealed unsafe class GlScreen : IScreen
{
    private const int StencilBits = 8;

    private static readonly string[] emulators = ["llvmpipe", "softpipe", "Software Rasterizer"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI size;

    private GlScreen(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.functions = functions;
        this.skia = skia;
    }

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the machine has no OpenGL that is worth using.</summary>
    public static GlScreen? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX answers every name with an address, and Skia would call the "egl" ones and crash.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && !IsUnwantedEmulation(GlProbe.RendererOfCurrentContext() ?? "")
            && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlScreen(window, context, functions, skia);
        }

        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Show(Func<WindowTarget, IReadOnlyList<SKRectI>?> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (size != new SKSizeI(width, height))
            Resize(new SKSizeI(width, height));
        if (surface is null)
            return;

        draw(new(surface.Canvas, size));
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    // Every frame is drawn and shown whole.
    public void Repaint()
    {
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>OpenGL emulated on the processor costs several times as much as drawing there directly, so it has to be asked for.</summary>
    public static bool IsUnwantedEmulation(string renderer) =>
        emulators.Any(renderer.Contains) && Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is null;

    private void Resize(SKSizeI newSize)
    {
        size = newSize;
        surface?.Dispose();
        var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, backBuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
