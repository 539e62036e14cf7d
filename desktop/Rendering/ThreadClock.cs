using System.Runtime.InteropServices;

namespace CinderHalt.Desktop;

/// <summary>
/// The processor time of the calling thread. A driver that draws with the processor prepares every corner and triangle
/// on the thread that asks it to draw, so when that thread is busy all the frame, fewer pixels do not make it quicker.
/// </summary>
public static class ThreadClock
{
    const int ThisThread = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct Moment
    {
        public long Seconds,
            Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out Moment moment);

    public static TimeSpan Now() =>
        ClockGetTime(ThisThread, out var moment) == 0
            ? TimeSpan.FromSeconds(moment.Seconds) + TimeSpan.FromTicks(moment.Nanoseconds / 100)
            : TimeSpan.Zero;
}
