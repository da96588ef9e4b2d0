using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// Threads that share a frame's heavy drawing with the frame's own thread, and make pictures ahead while they have none.
/// The frame's thread takes parts of its work too, so it never waits for a thread that is late to start, only for a part
/// that is under way. Idle threads sleep, and the one that went to sleep last is woken first, so that work lands on a core
/// whose caches still hold what the last work read; work ahead wakes one only when those awake have several requests each.
/// What they run must read no game state: it is given all that it needs.
/// </summary>
public sealed class Workers : IDisposable
{
    private readonly Thread[] threads;

    /// <summary>Guards the lane, the share on offer, the idle threads and the count of busy ones; <see cref="WaitUntilIdle"/> waits on it.</summary>
    private readonly object gate = new();
    private readonly Queue<IAheadWork> ahead = [];
    private readonly Stack<Sleeper> idle = [];
    private readonly ConcurrentQueue<Exception> failedAhead = [];
    private WorkShare? offered;
    private int busy, waitingForIdle;
    private bool isDisposed;

    /// <param name="count">How many threads beside the frame's; with none, the frame's thread does everything itself.</param>
    public Workers(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        threads = new Thread[count];
        for (int i = 0; i < count; i++)
        {
            var sleeper = new Sleeper();
            threads[i] = new Thread(() => Serve(sleeper)) { IsBackground = true, Name = $"Frame worker {i + 1}" };
            threads[i].Start();
        }
    }

    /// <summary>
    /// What a host on this machine would give: one a core beside the frame's, up to <see cref="DrawingTuning.MostWorkers"/>.
    /// </summary>
    public static int ForThisMachine => Math.Clamp(Environment.ProcessorCount - 1, 0, DrawingTuning.MostWorkers);

    public int Count => threads.Length;

    /// <summary>Whether anything is made ahead at all: with no threads, what a frame needs is made when it needs it.</summary>
    public bool CanWorkAhead => threads.Length > 0;

    /// <summary>How many requests wait in the lane ahead.</summary>
    internal int WaitingAhead
    {
        get
        {
            lock (gate)
                return ahead.Count;
        }
    }

    /// <summary>
    /// Runs <paramref name="part"/> for each of 0 to <paramref name="parts"/> − 1, on this thread and on whichever threads are
    /// free, and returns when every part has ended. What fails in any part is thrown here, once, after that.
    /// </summary>
    /// <param name="partsForEachHelper">
    /// How many parts it takes to wake one sleeping thread to help: by default each part beside the caller's has one. A thread
    /// that is awake already may take parts whatever this says.
    /// </param>
    public void Run(int parts, Action<int> part, int partsForEachHelper = 1)
    {
        if (parts <= 1 || threads.Length == 0)
        {
            RunHere(parts, part);
            return;
        }

        var share = new WorkShare(part, parts);
        bool isOffered = Offer(share, partsForEachHelper);
        share.TakeParts();
        share.WaitForAll();
        if (isOffered)
        {
            lock (gate)
            {
                if (offered == share)
                    offered = null;
            }
        }

        share.ThrowFailure();
    }

    /// <summary>
    /// Has a thread do some work when no frame needs it. What it throws is thrown on the frame's thread by
    /// <see cref="ThrowFailuresAhead"/>. With no threads it is never done; see <see cref="CanWorkAhead"/>.
    /// </summary>
    public void Ahead(Action work) => Ahead(new Always(work));

    /// <summary>As <see cref="Ahead(Action)"/>; the request is given up as soon as it is no longer wanted.</summary>
    internal void Ahead(IAheadWork work) => Ahead([work]);

    /// <summary>
    /// As <see cref="Ahead(IAheadWork)"/>, for several requests at once. A thread that is awake takes them in a row, while it
    /// has no more than <see cref="DrawingTuning.AheadForEachAwakeWorker"/> each: one more is woken only for more than that.
    /// </summary>
    internal void Ahead(IReadOnlyList<IAheadWork> works)
    {
        if (works.Count == 0)
            return;
        lock (gate)
        {
            if (isDisposed || threads.Length == 0)
                return;

            DropUnwanted();
            for (int i = 0; i < works.Count; i++)
                ahead.Enqueue(works[i]);

            // A thread not among the idle is awake, and looks at the lane before it sleeps again.
            int awake = threads.Length - idle.Count;
            for (; awake * DrawingTuning.AheadForEachAwakeWorker < ahead.Count && idle.TryPop(out var sleeper); awake++)
                sleeper.Wake();
        }
    }

    /// <summary>Throws what work ahead has thrown since the last call, on the caller's thread.</summary>
    internal void ThrowFailuresAhead()
    {
        if (failedAhead.IsEmpty)
            return;
        List<Exception> failures = [];
        while (failedAhead.TryDequeue(out var failure))
            failures.Add(failure);
        if (failures.Count == 1)
            ExceptionDispatchInfo.Throw(failures[0]);
        throw new AggregateException(failures);
    }

    /// <summary>Returns once no thread is busy and nothing waits in the lane ahead.</summary>
    internal void WaitUntilIdle()
    {
        lock (gate)
        {
            waitingForIdle++;
            try
            {
                DropUnwanted();
                while (!isDisposed && (busy > 0 || ahead.Count > 0))
                    Monitor.Wait(gate);
            }
            finally
            {
                waitingForIdle--;
            }
        }
    }

    /// <summary>Stops the threads once the work that they have begun has ended; work still waiting is given up.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            ahead.Clear();
            while (idle.TryPop(out var sleeper))
                sleeper.Wake();
            Monitor.PulseAll(gate);
        }

        foreach (var thread in threads)
            thread.Join();
    }

    private static void RunHere(int parts, Action<int> part)
    {
        Exception? failure = null;
        for (int i = 0; i < parts; i++)
        {
            try
            {
                part(i);
            }
            catch (Exception error)
            {
                failure ??= error;
            }
        }

        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
    }

    /// <returns>Whether the work is on offer; only one frame's work at a time is, and a nested one is done by its caller.</returns>
    private bool Offer(WorkShare share, int partsForEachHelper)
    {
        lock (gate)
        {
            if (isDisposed || offered is { IsAllTaken: false })
                return false;
            offered = share;

            // The caller takes parts itself, and counts as the first.
            for (int woken = 1; woken * partsForEachHelper < share.Parts && idle.TryPop(out var sleeper); woken++)
                sleeper.Wake();
            return true;
        }
    }

    private void DropUnwanted()
    {
        for (int left = ahead.Count; left > 0; left--)
        {
            var work = ahead.Dequeue();
            if (work.IsWanted)
                ahead.Enqueue(work);
        }
    }

    private void Serve(Sleeper sleeper)
    {
        while (true)
        {
            WorkShare? share = null;
            IAheadWork? early = null;
            lock (gate)
            {
                if (isDisposed)
                    return;

                // The frame's thread takes parts without the lock, so an offer is looked at once, here, and not trusted later.
                if (offered is { IsAllTaken: false } open)
                    share = open;
                else
                    early = NextWanted();

                if (share is null && early is null)
                {
                    sleeper.Lie();
                    idle.Push(sleeper);
                    TellIfIdle();
                }
                else
                {
                    busy++;
                }
            }

            if (share is null && early is null)
            {
                sleeper.Sleep();
                continue;
            }

            try
            {
                if (share is not null)
                    share.TakeParts();
                else
                    early!.Run();
            }
            catch (Exception error)
            {
                failedAhead.Enqueue(error);
            }
            finally
            {
                lock (gate)
                {
                    busy--;
                    TellIfIdle();
                }
            }
        }
    }

    private IAheadWork? NextWanted()
    {
        while (ahead.TryDequeue(out var next))
        {
            if (next.IsWanted)
                return next;
        }

        return null;
    }

    private void TellIfIdle()
    {
        if (busy == 0 && ahead.Count == 0 && waitingForIdle > 0)
            Monitor.PulseAll(gate);
    }

    /// <summary>A thread's own place to sleep, so that it alone is woken when it is chosen.</summary>
    private sealed class Sleeper
    {
        private readonly ManualResetEventSlim woken = new(initialState: false, spinCount: 0);

        /// <summary>Readies it to sleep, before it is found among the idle threads.</summary>
        public void Lie() => woken.Reset();

        public void Sleep() => woken.Wait();

        public void Wake() => woken.Set();
    }

    private sealed class Always(Action work) : IAheadWork
    {
        public bool IsWanted => true;

        public void Run() => work();
    }
}

/// <summary>A request for work ahead, which may stop being wanted before a thread comes to it.</summary>
internal interface IAheadWork
{
    bool IsWanted { get; }

    /// <summary>Does the work. What it throws is reported on the frame's thread.</summary>
    void Run();
}
