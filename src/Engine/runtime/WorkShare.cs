using System.Runtime.ExceptionServices;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Work in parts, taken one at a time by whichever thread comes first, and ended once every part has ended.</summary>
internal sealed class WorkShare(Action<int> part, int parts)
{
    private readonly ManualResetEventSlim ended = new(initialState: false, spinCount: 0);
    private int taken, endedParts;
    private Exception? failure;

    public int Parts => parts;

    public bool IsAllTaken => Volatile.Read(ref taken) >= parts;

    /// <summary>Takes parts until none is left. What fails in a part is kept for <see cref="ThrowFailure"/>.</summary>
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

            if (Interlocked.Increment(ref endedParts) == parts)
                ended.Set();
        }
    }

    /// <summary>Returns once every part has ended: it waits only for parts that other threads have under way.</summary>
    public void WaitForAll()
    {
        // Not disposed after: the thread that ended the last part may still be inside Set. Without a wait handle it holds
        // nothing that the collector does not free.
        if (Volatile.Read(ref endedParts) < parts)
            ended.Wait();
    }

    /// <summary>Throws what failed first in any part, if anything did.</summary>
    public void ThrowFailure()
    {
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
    }
}
