using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Kelto.Desktop;

/// <summary>
/// Opens web, mail and store addresses. The system's opener gets one as one argument, with no shell. On Linux it is
/// <paramref name="linuxOpener"/>, run by the game itself: SDL's own way there does not wait for the opener's end, so an
/// address that no program handles passed for opened.
/// </summary>
internal sealed class SystemUrlOpener(string linuxOpener = "xdg-open") : IUrlOpener
{
    // An opener still running after this has handed the address to a program that it waits for, such as a browser.
    private static readonly TimeSpan Answer = TimeSpan.FromSeconds(10);

    public void Open(string url, Action failed)
    {
        var mainThread = Runtime.Current.MainThread;
        _ = Launch(url).ContinueWith(launch => mainThread.Post(() =>
        {
            if (launch.Result is not { } fault)
                return;
            Log.Warning(fault);
            failed();
        }), TaskScheduler.Default);
    }

    // The same opener would run a local file, or take a leading dash for an option.
    internal static string? Vet(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" or "market"
            ? uri.AbsoluteUri
            : null;

    /// <summary>Gives what went wrong, or null once a program has taken the address.</summary>
    internal async Task<string?> Launch(string url)
    {
        if (Vet(url) is not { } address)
            return $"Not a web, mail or store address, so not opened: {url}";
        if (!OperatingSystem.IsLinux())
            return SDL_OpenURL(address) ? null : $"Could not open {address}: {SDL_GetError()}";

        Process? process;
        try
        {
            process = Process.Start(new ProcessStartInfo(linuxOpener) { ArgumentList = { address }, UseShellExecute = false });
        }
        catch (Win32Exception exception)
        {
            return $"Could not open {address}: {linuxOpener}: {exception.Message}";
        }

        using (process)
        {
            if (process is null)
                return $"Could not open {address}: {linuxOpener} did not start";
            using var waited = new CancellationTokenSource(Answer);
            try
            {
                await process.WaitForExitAsync(waited.Token);
            }
            catch (OperationCanceledException)
            {
                return null;
            }

            return process.ExitCode == 0 ? null : $"Could not open {address}: {linuxOpener} ended with {process.ExitCode}";
        }
    }
}
