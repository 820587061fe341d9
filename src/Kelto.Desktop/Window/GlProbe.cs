using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kelto.Desktop;

/// <summary>
/// Asks a short-lived copy of the program which OpenGL the machine has. Loading a driver cannot be undone, and one that
/// emulates OpenGL on the processor would otherwise keep its libraries, some 50 MB, in the game's memory to no use.
/// </summary>
internal static unsafe class GlProbe
{
    /// <summary>The one argument with which the program only answers this question.</summary>
    public const string Argument = "--probe-opengl";

    private const uint GlRenderer = 0x1F01;
    private static readonly TimeSpan longestWait = TimeSpan.FromSeconds(10);

    /// <summary>The name of the machine's OpenGL renderer, or null if it has none.</summary>
    /// <exception cref="InvalidOperationException">The copy could not be asked.</exception>
    public static string? Renderer()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? throw new InvalidOperationException("No program path."))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Started by the dotnet host, the program is the assembly that it was given.
        if (Environment.GetCommandLineArgs()[0] is var self && Path.GetExtension(self) == ".dll")
            start.ArgumentList.Add(self);
        start.ArgumentList.Add(Argument);

        using var probe = Process.Start(start) ?? throw new InvalidOperationException("The probe did not start.");
        probe.ErrorDataReceived += (_, _) => { };
        probe.BeginErrorReadLine();
        var answer = probe.StandardOutput.ReadToEndAsync();
        if (!probe.WaitForExit(longestWait))
        {
            probe.Kill();
            throw new InvalidOperationException("The probe did not answer.");
        }

        return probe.ExitCode == 0 && answer.Result.Trim() is { Length: > 0 } renderer ? renderer : null;
    }

    /// <summary>Runs in the copy: opens a hidden OpenGL window, and prints the renderer's name.</summary>
    public static int Run()
    {
        GameWindow.Configure();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return 1;
        GlScreen.RequestFormat();
        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        var renderer = context is null ? null : RendererOfCurrentContext();
        Console.WriteLine(renderer);

        if (context is not null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return renderer is null ? 1 : 0;
    }

    public static string? RendererOfCurrentContext()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
    }
}
