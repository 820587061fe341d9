/*
 * Opens folders and flushes files or folders to the device through libc, turning a failed call
 * into an IOException with the system's message and the path.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kelto.Engine;

/// <summary>The two system calls of a durable write that the runtime does not offer with their errors.</summary>
internal static class Libc
{
    private const int ReadOnly = 0;
    private const int Interrupted = 4;
    private const int CannotBeSynced = 22;

    public static SafeFileHandle OpenFolder(string path)
    {
        var descriptor = open(path, ReadOnly);
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw LastError(path);
    }

    public static void Sync(SafeFileHandle file, string path)
    {
        // An interrupted call is made again, a descriptor that cannot be synced counts as done,
        // and any other error throws.
        while (fsync(file) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == CannotBeSynced)
                return;
            if (error != Interrupted)
                throw LastError(path);
        }
    }

    private static IOException LastError(string path) => new($"{Marshal.GetLastPInvokeErrorMessage()}: '{path}'");

    /// <summary>
    /// SetLastError keeps the call's error number, which Sync and LastError read afterwards.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(SafeFileHandle descriptor);
}
