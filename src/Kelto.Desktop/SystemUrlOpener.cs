using static SDL.SDL3;

namespace Kelto.Desktop;

/// <summary>Opens web, mail and store addresses. SDL hands one to the system's opener as one argument, with no shell.</summary>
internal sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
        if (Vet(url) is not { } address)
            Log.Warning($"Not a web, mail or store address, so not opened: {url}");
        else if (!SDL_OpenURL(address))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    // The same opener would run a local file, or take a leading dash for an option.
    internal static string? Vet(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" or "market"
            ? uri.AbsoluteUri
            : null;
}
