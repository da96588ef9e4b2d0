namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>
/// What the two skiing races share: a start that follows the countdown at once, the race clock and a course to load.
/// </summary>
/// <param name="courseName">The course's node in the scene, and its template.</param>
public abstract class SkiingStage<TStatus>(GameType type, string courseName, TStatus opening, TStatus ready, TStatus paused)
    : Stage<TStatus>(type, opening, ready, paused)
    where TStatus : struct, Enum
{
    private Masked<float> totalTime;
    private Node? mapGrid;

    /// <summary>The race clock, in seconds.</summary>
    public float TotalTime { get => totalTime; protected set => totalTime = value; }

    /// <summary>The clock runs: the skier is on the way, or recovers from a hit.</summary>
    public abstract bool IsRacing { get; }

    public abstract void StartGame();

    /// <summary>Replaces the course with a fresh copy.</summary>
    public virtual void LoadMap(Action callback)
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
        if (IsVedioGuideOver())
            StartCountdown();
    }

    protected override void Update()
    {
        CountDown();
        if (IsReady && ReadyTime <= 0)
            StartGame();
        if (IsRacing)
            totalTime += Time.Delta;
    }
}
