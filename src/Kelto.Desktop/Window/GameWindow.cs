using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kelto.Desktop;

/// <summary>The portrait window, drawn through OpenGL where there is one and on the processor where not.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = App.Name;
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestHeight = 320;
    private const int HeightOnUnknownDisplay = 800;

    private readonly SDL_Window* handle;
    private readonly IScreen screen;

    private GameWindow(SDL_Window* handle, IScreen screen)
    {
        this.handle = handle;
        this.screen = screen;
        SDL_SetWindowMinimumSize(handle, WidthFor(SmallestHeight), SmallestHeight);
        WindowIcon.Apply(handle);
        if (SDL_GetCurrentVideoDriver() is "x11")
            DisplayErrors.Take();
        SDL_ShowWindow(handle);
    }

    public bool UsesOpenGL => screen is GlScreen;

    /// <summary>Whether the window has gone from under the game, as when another program destroyed it.</summary>
    public bool IsLost => DisplayErrors.Seen;

    public static GameWindow Open()
    {
        Configure();

        // With no display, SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");

        return TryOpenWithOpenGL() ?? OpenWithoutOpenGL();
    }

    /// <summary>
    /// Has <paramref name="draw"/> fill the game's part of the window, and shows it between black bars. It returns the
    /// rects of the window it changed, or null for all.
    /// </summary>
    public void Show(Func<WindowTarget, SKRectI, IReadOnlyList<SKRectI>?> draw) => screen.Show(target =>
    {
        // The game covers its own part, so only the bars are cleared, and kept pixels only when they are new.
        var area = Letterbox.In(target.Size).Area;
        if (target.Pixels is null || target.Fresh)
        {
            target.Canvas.Save();
            target.Canvas.ClipRect(area, SKClipOperation.Difference);
            target.Canvas.Clear(SKColors.Black);
            target.Canvas.Restore();
        }

        return draw(target, area);
    });

    /// <summary>Shows the whole window again at the next frame, for what covered it or took it off the screen.</summary>
    public void Repaint() => screen.Repaint();

    /// <summary>Text input is on only while it is wanted, because it brings up input methods and on-screen keyboards.</summary>
    public void SetTextInput(bool wanted)
    {
        if (wanted == SDL_TextInputActive(handle))
            return;
        if (wanted)
            SDL_StartTextInput(handle);
        else
            SDL_StopTextInput(handle);
    }

    /// <summary>The point of the game's screen under the mouse, whose position on a dense display is not in pixels.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        return Letterbox.In(new SKSizeI(width, height)).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));
    }

    public void Dispose()
    {
        screen.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>The hints for SDL, which must be given before it starts.</summary>
    public static void Configure()
    {
        SDL_SetAppMetadata(Title, App.Version, "kelto");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Through XInput2 a very quick click arrives twice under window managers that grab the button and replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Asking for a Wayland display that is not there makes its library print an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    private static GameWindow? TryOpenWithOpenGL()
    {
        if (!IsOpenGLWorthTrying())
            return null;
        GlScreen.RequestFormat();
        var handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is null)
            return null;
        if (GlScreen.TryCreate(handle) is { } screen)
            return new GameWindow(handle, screen);

        SDL_DestroyWindow(handle);
        return null;
    }

    private static bool IsOpenGLWorthTrying()
    {
        try
        {
            return GlProbe.Renderer() is { } renderer && !GlScreen.IsUnwantedEmulation(renderer);
        }
        catch (Exception problem) when (problem is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            // Then the window finds out for itself, at the price of the memory.
            Log.Info($"OpenGL is tried in the game's own process: {problem.Message}");
            return true;
        }
    }

    private static GameWindow OpenWithoutOpenGL()
    {
        // Where pixels can be copied straight to the window, SDL is kept from trying OpenGL again for that.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var handle = Create(0);
        return handle is null
            ? throw new StartupException($"The window cannot be opened: {SDL_GetError()}")
            : new GameWindow(handle, new CpuScreen(handle));
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? (int)(Math.Min(usable.h, usable.w * Screen.Height / Screen.Width) * ShareOfDisplay)
            : HeightOnUnknownDisplay;

        // Only a multiple of 16 gives an exact 9:16, with no sliver of a bar.
        height -= height % 16;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, WidthFor(height), height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;
}
