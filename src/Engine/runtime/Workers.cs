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
    // Guards the lane, the offer and the count of busy threads; threads wait on it while idle.
    private readonly object gate = new();
    private readonly Queue<IAheadWork> ahead = [];
    private Share? offered;
    private int busy, waitingForIdle;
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
    public void Run(int parts, Action<int> part)
    {
        var share = new Share(part, parts);
        Join(share);
        share.ThrowFailure();
    }

    /// <summary>Work in parts that the calling thread takes one after another, and that another may <see cref="Join"/>.</summary>
    internal static Share Begin(int parts, Action<int> part) => new(part, parts);

    /// <summary>
    /// Takes the parts of <paramref name="share"/> that no thread has taken yet, here and on whichever threads are free, and
    /// returns when every part has ended. What fails is left to whoever began it.
    /// </summary>
    internal void Join(Share share)
    {
        bool isOffered = share.Parts > 1 && threads.Length > 0 && Offer(share);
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
    }

    /// <summary>
    /// Has a thread do some work when no frame needs it. The work must catch what it throws. With no threads it is never done;
    /// see <see cref="CanWorkAhead"/>.
    /// </summary>
    public void Ahead(Action work) => Ahead(new Always(work));

    /// <summary>As <see cref="Ahead(Action)"/>; the request is given up as soon as it is no longer wanted.</summary>
    internal void Ahead(IAheadWork work)
    {
        lock (gate)
        {
            if (isDisposed || threads.Length == 0)
                return;

            // The lane holds only what can still be drawn, however long its threads are kept busy.
            DropUnwanted();
            ahead.Enqueue(work);
            Monitor.Pulse(gate);
        }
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
            if (isDisposed || share.IsAllTaken || offered is { IsAllTaken: false })
                return false;
            offered = share;

            // As many as can help; the caller takes one part itself.
            for (int woken = 1; woken < share.Parts && woken <= threads.Length; woken++)
                Monitor.Pulse(gate);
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

    private void Serve()
    {
        while (true)
        {
            Share? share = null;
            IAheadWork? early = null;
            lock (gate)
            {
                // The frame's thread takes parts without the lock, so an offer is looked at once, here, and not trusted later.
                while (share is null && early is null)
                {
                    if (isDisposed)
                        return;
                    if (offered is { IsAllTaken: false } open)
                        share = open;
                    else if (ahead.TryDequeue(out var next))
                    {
                        if (next.IsWanted)
                            early = next;
                        else
                            TellIfIdle();
                    }
                    else
                    {
                        Monitor.Wait(gate);
                    }
                }

                busy++;
            }

            if (share is not null)
                share.TakeParts();
            else
                early!.Run();

            lock (gate)
            {
                busy--;
                TellIfIdle();
            }
        }
    }

    private void TellIfIdle()
    {
        if (busy == 0 && ahead.Count == 0 && waitingForIdle > 0)
            Monitor.PulseAll(gate);
    }

    /// <summary>Work in parts, taken one at a time by whichever thread comes first.</summary>
    internal sealed class Share(Action<int> part, int parts)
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
            if (Volatile.Read(ref ended) >= parts)
                return;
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

    /// <summary>Does the work; it must catch what it throws.</summary>
    void Run();
}
