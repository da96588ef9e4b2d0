using System.Runtime.InteropServices;

namespace Karvel.FriscaWinterGames.Benchmarks.Play;

/// <summary>The processor time spent so far, to the nanosecond, by the whole process and by the calling thread.</summary>
internal static partial class ProcessorClock
{
    private const int WholeProcess = 2, ThisThread = 3;

    /// <summary>Every thread of the process: the frame's, the workers', the garbage collector's, the server's.</summary>
    public static TimeSpan Process => Read(WholeProcess);

    public static TimeSpan Thread => Read(ThisThread);

    private static TimeSpan Read(int clock)
    {
        if (clock_gettime(clock, out var time) != 0)
            throw new PlatformNotSupportedException("This system does not tell the processor time of a process.");
        return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }

    /// <summary>The system's number of the calling thread.</summary>
    public static int ThreadId => gettid();

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int gettid();

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int clock_gettime(int clock, out TimeSpec time);
}
