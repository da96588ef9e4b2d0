using System.Runtime.ExceptionServices;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>
/// Threads that share a frame's heavy drawing with the frame's own thread, and make pictures ahead while they have none.
/// The frame's thread takes parts of its work too, so it never waits for a thread that is late to start, only for a part
/// that is under way. Idle threads sleep. What they run must read no game state: it is given all that it needs.
/// </summary>
public sealed class Workers : IDisposable
{
    private readonly Thread[] threads;
    // Guards the queue and the offer; threads wait on it while idle.
    private readonly object gate = new();
    private readonly Queue<Action> ahead = [];
    private Share? offered;
    private bool isDisposed;

    /// <param name="count">How many threads beside the frame's; with none, the frame's thread does everything itself.</param>
    public Workers(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        threads = new Thread[count];
        for (int i = 0; i < count; i++)
        {
            threads[i] = new Thread(Serve) { IsBackground = true, Name = $"Frame worker {i + 1}" };
            threads[i].Start();
        }
    }

    /// <summary>
    /// What a host on this machine would give: one a core beside the frame's, up to the few that a frame which lacks several
    /// pictures can keep busy.
    /// </summary>
    public static int ForThisMachine => Math.Clamp(Environment.ProcessorCount - 1, 0, 3);

    public int Count => threads.Length;

    /// <summary>Whether anything is made ahead at all: with no threads, what a frame needs is made when it needs it.</summary>
    public bool CanWorkAhead => threads.Length > 0;

    /// <summary>
    /// Runs <paramref name="part"/> for each of 0 to <paramref name="parts"/> − 1, on this thread and on whichever threads are
    /// free, and returns when every part has ended. What fails in any part is thrown here, once, after that.
    /// </summary>
    public void Run(int parts, Action<int> part)
    {
        var share = new Share(part, parts);
        bool isOffered = parts > 1 && threads.Length > 0 && Offer(share);
        share.TakeParts();
        if (isOffered)
        {
            share.WaitForAll();
            lock (gate)
            {
                if (offered == share)
                    offered = null;
            }
        }

        share.ThrowFailure();
    }

    /// <summary>
    /// Has a thread do some work when no frame needs it. The work must catch what it throws. With no threads it is never done;
    /// see <see cref="CanWorkAhead"/>.
    /// </summary>
    public void Ahead(Action work)
    {
        lock (gate)
        {
            if (isDisposed || threads.Length == 0)
                return;
            ahead.Enqueue(work);
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Stops the threads once the work that they have begun has ended; work still waiting is given up.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            ahead.Clear();
            Monitor.PulseAll(gate);
        }

        foreach (var thread in threads)
            thread.Join();
    }

    /// <returns>Whether the work is on offer; only one frame's work at a time is, and a nested one is done by its caller.</returns>
    private bool Offer(Share share)
    {
        lock (gate)
        {
            if (isDisposed || offered is { IsAllTaken: false })
                return false;
            offered = share;

            // As many as can help; the caller takes one part itself.
            for (int woken = 1; woken < share.Parts && woken <= threads.Length; woken++)
                Monitor.Pulse(gate);
            return true;
        }
    }

    private void Serve()
    {
        while (true)
        {
            Share? share = null;
            Action? early = null;
            lock (gate)
            {
                // The frame's thread takes parts without the lock, so an offer is looked at once, here, and not trusted later.
                while (share is null && early is null)
                {
                    if (isDisposed)
                        return;
                    if (offered is { IsAllTaken: false } open)
                        share = open;
                    else if (!ahead.TryDequeue(out early))
                        Monitor.Wait(gate);
                }
            }

            if (share is not null)
                share.TakeParts();
            else
                early!();
        }
    }

    /// <summary>One frame's work in parts, taken one at a time by whichever thread comes first.</summary>
    private sealed class Share(Action<int> part, int parts)
    {
        private int taken, ended;
        private Exception? failure;

        public int Parts => parts;

        public bool IsAllTaken => Volatile.Read(ref taken) >= parts;

        public void TakeParts()
        {
            for (int next = Interlocked.Increment(ref taken) - 1; next < parts; next = Interlocked.Increment(ref taken) - 1)
            {
                try
                {
                    part(next);
                }
                catch (Exception error)
                {
                    Interlocked.CompareExchange(ref failure, error, null);
                }

                if (Interlocked.Increment(ref ended) == parts)
                {
                    lock (this)
                        Monitor.PulseAll(this);
                }
            }
        }

        public void WaitForAll()
        {
            lock (this)
            {
                while (Volatile.Read(ref ended) < parts)
                    Monitor.Wait(this);
            }
        }

        public void ThrowFailure()
        {
            if (failure is not null)
                ExceptionDispatchInfo.Throw(failure);
        }
    }
}
