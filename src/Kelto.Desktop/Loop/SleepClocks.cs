using System.Runtime.InteropServices;

namespace Kelto.Desktop;

/// <summary>Two steady clocks of the machine, which differ only by the time it slept. Neither follows the date.</summary>
internal interface ISleepClocks
{
    /// <summary>Time from some fixed moment, without the time asleep.</summary>
    TimeSpan Awake { get; }

    /// <summary>Time from the same kind of moment, with the time asleep.</summary>
    TimeSpan Running { get; }
}

internal static class SleepClocks
{
    /// <summary>Null where the system's clocks cannot tell a sleep.</summary>
    public static ISleepClocks? OfThisMachine() => OperatingSystem.IsLinux() ? new LinuxClocks() : null;

    private sealed class LinuxClocks : ISleepClocks
    {
        private const int Monotonic = 1;
        private const int BootTime = 7;

        public TimeSpan Awake => Read(Monotonic);
        public TimeSpan Running => Read(BootTime);

        private static TimeSpan Read(int clock) => clock_gettime(clock, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : throw new IOException(Marshal.GetLastPInvokeErrorMessage());

        [DllImport("libc", SetLastError = true)]
        private static extern int clock_gettime(int clock, out Timespec time);

        // Both are a C long, which is as wide as a pointer.
        [StructLayout(LayoutKind.Sequential)]
        private readonly struct Timespec
        {
            public readonly nint Seconds;
            public readonly nint Nanoseconds;
        }
    }
}
