using System.Globalization;

namespace Karvel.FriscaWinterGames.Benchmarks.Play;

/// <summary>The processor time that each thread of this process has spent so far, by the thread's name, read from /proc.</summary>
internal static class ThreadClock
{
    /// <summary>Time spent by each name of thread; threads that share a name, such as the collector's, are added up.</summary>
    /// <param name="frameThread">The system's number of the frame's thread, which is named apart as "frame".</param>
    public static Dictionary<string, TimeSpan> Read(int frameThread)
    {
        Dictionary<string, TimeSpan> spent = [];
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                // The first figure is the time on a processor in nanoseconds.
                string[] figures = File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ');
                var time = TimeSpan.FromTicks(long.Parse(figures[0], CultureInfo.InvariantCulture) / 100);
                string name = int.Parse(Path.GetFileName(task), CultureInfo.InvariantCulture) == frameThread
                    ? "frame"
                    : File.ReadAllText(Path.Combine(task, "comm")).Trim();
                spent[name] = spent.GetValueOrDefault(name) + time;
            }
            catch (IOException)
            {
                // The thread ended while it was read.
            }
        }

        return spent;
    }

    /// <summary>What each name of thread spent between two readings.</summary>
    public static Dictionary<string, TimeSpan> Since(Dictionary<string, TimeSpan> before, Dictionary<string, TimeSpan> after) =>
        after.ToDictionary(pair => pair.Key, pair => pair.Value - before.GetValueOrDefault(pair.Key));
}
