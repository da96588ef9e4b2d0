/*
 * Runs the main thread's loop: each round drains the event queue, then either plays a frame or
 * idles, depending on whether the world is in the background. Focus and minimise events meet in
 * FollowWindowState, which alone switches between the two modes and restarts the frame timing.
 * Events come first, so a switch takes effect in the same round.
 */
using System.Diagnostics;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>Steps the game at its target rate while its window is in front, and only repaints while it is not.</summary>
internal sealed unsafe class GameLoop(World world, GameWindow window, Speaker speaker)
{
    /// <summary>How long the loop sleeps in the background before it looks for a signal.</summary>
    private const int IdleMilliseconds = 100;

    private readonly PointerInput pointer = new(world.Input, window);
    private readonly TextEntry textEntry = new(world.Input, window);
    private readonly Action paint = () => window.Paint(world);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    /// <summary>
    /// Null when there is no earlier frame to measure from: at the start and after each switch of
    /// mode.
    /// </summary>
    private TimeSpan? lastFrame;
    private TimeSpan nextFrame;
    private bool hasLostFocus;
    private bool isMinimised;
    private bool isClosed;
    private bool needsRepaint;

    /// <summary>
    /// Worked out at each use, so a new target rate counts from the next frame; 60 gives 16.7 ms.
    /// The rate must not be 0.
    /// </summary>
    private TimeSpan FramePeriod => TimeSpan.FromSeconds(1.0 / world.TargetFrameRate);

    public void Run(CancellationToken quit)
    {
        while (!isClosed && !window.IsLost && !quit.IsCancellationRequested && !world.IsQuitRequested)
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next);

            if (world.IsInBackground)
                Idle();
            else
                PlayFrame();
        }
    }

    private void PlayFrame()
    {
        var now = clock.Elapsed;
        // The subtraction binds before the ??, so a null lastFrame yields one nominal period.
        float seconds = (float)(now - lastFrame ?? FramePeriod).TotalSeconds;
        lastFrame = now;

        world.Step(seconds, paint);
        speaker.Advance(seconds);
        textEntry.FollowFocus();

        // Counted from when the frame was due, so that oversleeping does not add up; a long frame is not made up for.
        nextFrame += FramePeriod;
        var spare = nextFrame - clock.Elapsed;
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else
            nextFrame = clock.Elapsed;
    }

    private void Idle()
    {
        // PlayFrame leaves the flag alone, so one raised in the foreground causes a repaint on the
        // first idle round.
        if (needsRepaint && !isMinimised)
            paint();
        needsRepaint = false;
        // Given null, SDL leaves the event in the queue for Run to poll. The timeout bounds how
        // long a cancelled token goes unnoticed.
        SDL_WaitEventTimeout(null, IdleMilliseconds);
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                needsRepaint = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                hasLostFocus = happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
                FollowWindowState();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                isMinimised = happening.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                FollowWindowState();
                break;
            // Input reaches the game only in the foreground; the window events above are handled
            // in both modes.
            case var _ when !world.IsInBackground:
                pointer.Handle(happening);
                textEntry.Handle(happening);
                break;
        }
    }

    private void FollowWindowState()
    {
        bool isInBackground = hasLostFocus || isMinimised;
        // Minimising often brings a focus loss too; only the first of the two changes anything.
        if (isInBackground == world.IsInBackground)
            return;

        world.SetBackground(isInBackground);
        speaker.SetPaused(isInBackground);
        pointer.LetGo();
        // Otherwise the whole time away would reach the world as one huge step.
        lastFrame = null;
        nextFrame = clock.Elapsed;
    }
}
