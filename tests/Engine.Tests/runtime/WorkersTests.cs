/*
 * Exercises a pool of worker threads that shares the parts of a frame's work through Run and takes
 * jobs in advance through Ahead. Events, a barrier and completion sources force the thread timings
 * that matter, so the tests do not rely on luck. The caller takes parts itself, which is why Run
 * completes with busy workers or none.
 */
namespace Karvel.FriscaWinterGames.Engine.Tests;

public class WorkersTests
{
    /// <summary>
    /// A limit on waits, so that a deadlock fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task AFrameDoesNotWaitForAWorkerThatIsBusyElsewhere()
    {
        using var workers = new Workers(1);
        using var busy = new ManualResetEventSlim();
        using var freed = new ManualResetEventSlim();
        workers.Ahead(() =>
        {
            busy.Set();
            freed.Wait();
        });
        // Only now is the one worker known to be stuck, so that it cannot help with the parts
        // below.
        Assert.True(busy.Wait(Patience));

        List<int> threads = [];
        var frame = Task.Run(() => workers.Run(4, _ =>
        {
            lock (threads)
                threads.Add(Environment.CurrentManagedThreadId);
        }));
        try
        {
            await frame.WaitAsync(Patience);
        }
        finally
        {
            // Releases the worker even when the wait above has timed out; it would otherwise stay
            // blocked in its job.
            freed.Set();
        }

        Assert.Equal(4, threads.Count);
        // One thread ran all four parts, and with the worker held up it can only be the calling
        // one.
        Assert.Single(threads.Distinct());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void WhatFailsInAnyPartIsThrownOnceAllHaveEnded(int count)
    {
        using var workers = new Workers(count);
        int ended = 0;
        // The count rises before part 5 throws, so 8 shows that the failure stopped no other part.
        // The second Run takes it to 16, proving the pool still usable.
        var error = Assert.Throws<InvalidDataException>(() => workers.Run(8, part =>
        {
            Interlocked.Increment(ref ended);
            if (part == 5)
                throw new InvalidDataException("torn");
        }));

        Assert.Equal(("torn", 8), (error.Message, ended));
        workers.Run(8, _ => Interlocked.Increment(ref ended));
        Assert.Equal(16, ended);
    }

    [Fact]
    public async Task FreeWorkersTakeParts()
    {
        using var workers = new Workers(3);
        // A lone thread would wait at its first part until Patience runs out and get false,
        // failing the assertion.
        using var together = new Barrier(2);

        // Each part waits for a second thread to reach it, so the work ends only if a worker joins in.
        bool[] met = new bool[2];
        await Task.Run(() => workers.Run(2, part => met[part] = together.SignalAndWait(Patience)));
        Assert.Equal([true, true], met);
    }

    [Fact]
    public async Task WorkersKeepServingAfterManyFramesThatTheFrameFinishedAlone()
    {
        using var workers = new Workers(3);

        // Most of these are over before a worker wakes: it must find nothing left and go back to sleep.
        for (int frame = 0; frame < 20_000; frame++)
            workers.Run(2, _ => { });

        var madeAhead = new TaskCompletionSource();
        workers.Ahead(madeAhead.SetResult);
        await madeAhead.Task.WaitAsync(Patience);
    }

    [Fact]
    public void WorkAheadThatThrowsIsReportedOnTheFramesThreadAndItsWorkerServesOn()
    {
        using var workers = new Workers(1);
        // The exception is kept until ThrowFailuresAhead is called, which throws it once; the
        // second call has nothing left to throw.
        workers.Ahead(() => throw new InvalidDataException("torn"));
        workers.WaitUntilIdle();
        Assert.Equal("torn", Assert.Throws<InvalidDataException>(workers.ThrowFailuresAhead).Message);
        workers.ThrowFailuresAhead();

        bool isRun = false;
        workers.Ahead(() => isRun = true);
        workers.WaitUntilIdle();
        Assert.True(isRun);
    }

    [Fact]
    public void WithNoWorkersNothingIsMadeAhead()
    {
        using var workers = new Workers(0);
        bool isRun = false;
        // Without workers the job is dropped, not run in place, and a later Run does not pick it
        // up either. Callers can ask CanWorkAhead first.
        workers.Ahead(() => isRun = true);
        workers.Run(3, _ => { });

        Assert.False(workers.CanWorkAhead);
        Assert.False(isRun);
    }
}
