using System.Runtime.InteropServices;

namespace Kelto.Desktop;

/// <summary>
/// Takes the X display's errors in place of the X library, whose own handler prints the error and ends the process on
/// the spot, without the quit's save. Any that SDL does not expect means the window is gone, as when another program
/// destroys it; the game is then saved and ends as if it had been closed.
/// </summary>
/// <remarks>
/// The X library calls its handler with the error alone, and for the whole process, so what it saw is kept here. The
/// handler must not speak to the display; it only takes note, and the loop ends at its next turn.
/// </remarks>
internal static unsafe class DisplayErrors
{
    private static volatile bool seen;
    private static XErrorEvent first;

    /// <summary>Whether an error has come since <see cref="Take"/>.</summary>
    public static bool Seen => seen;

    /// <summary>The codes of the first error, for the log.</summary>
    public static string First => $"error {first.ErrorCode} of request {first.RequestCode} on 0x{first.ResourceId:x}";

    /// <summary>
    /// To be called once the window exists. SDL sets a handler of its own as it starts, which passes errors on to the
    /// library's, and sets one only for a moment around the requests it knows may fail, after which it puts this one back.
    /// </summary>
    public static void Take()
    {
        // SDL has loaded the library by then, and keeps it for as long as the window lives.
        if (NativeLibrary.TryLoad("libX11.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler))
        {
            seen = false;
            ((delegate* unmanaged<delegate* unmanaged<nint, XErrorEvent*, int>, nint>)setHandler)(&OnError);
        }
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (!seen)
        {
            first = *error;
            seen = true;
        }

        return 0;
    }

    // As the X library lays it out: a C long is as wide as a pointer.
    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
