namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>What the triggers of a skiing course report to the event that is being played on it.</summary>
public interface ISkiingStage
{
    /// <summary>The whole course has been covered.</summary>
    void ReachFinish();

    /// <summary>The flag hides itself afterwards.</summary>
    void CollectFlag(Node flag);

    /// <summary>Takes an obstacle that was hit off the course.</summary>
    void RemoveObstacle(Node obstacle);
}
