namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>
/// What the stages of the two skiing events share: the countdown's timer, the race clock and the course object.
/// </summary>
/// <param name="courseName">Of the course's template, and of its object in the scene.</param>
public abstract class SkiingStage(GameType type, string courseName) : Stage(type)
{
    private Masked<float> totalTime;
    private Node? mapGrid;

    /// <summary>Seconds left of the countdown. It only drives the digits; their animation ends the countdown.</summary>
    public float ReadyTime { get; private set; } = CountdownSeconds;

    /// <summary>The race clock, in seconds.</summary>
    public float TotalTime => totalTime;

    /// <summary>Whether the clock runs: under way, or recovering from a hit.</summary>
    public abstract bool IsRacing { get; }

    public void SetReadyTime() => ReadyTime = 0;

    /// <summary>Replaces the course with a fresh copy, which brings the flags back.</summary>
    public void LoadMap(Action callback)
    {
        mapGrid?.Destroy();
        Assets.Instantiate(courseName, Node.FindActive("map"), course =>
        {
            mapGrid = course;
            if (course is null)
                return;
            course.Name = courseName;
            callback();
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mapGrid = Node.FindActive(courseName);
    }

    protected void ResetClocks() => (ReadyTime, totalTime) = (CountdownSeconds, 0);

    /// <summary>Adds this frame to whichever clock is running.</summary>
    protected void RunClocks(bool isCountingDown)
    {
        if (isCountingDown && ReadyTime > 0)
            ReadyTime -= Time.Delta;
        if (IsRacing)
            totalTime += Time.Delta;
    }

    protected void StartCountdown()
    {
        EnterOpeningStatus();
        PlayCountdownSound();
    }
}
