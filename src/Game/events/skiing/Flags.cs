namespace Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

/// <summary>A flag on a skiing course, which takes time off the run of the skier who touches it.</summary>
public sealed class Flags : Component, ITriggerHandler
{
    /// <summary>The time, in milliseconds, that so many flags take off a run.</summary>
    public static long Bonus(GameType gameType, int count) => (long)((BG_Flag.Of(gameType)?.f_Reducetime ?? 0) * count);

    public void Show() => Node.IsActive = true;

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Node.Name is not ("Role" or "shoe"))
            return;

        (Stage.Current as ISkiingStage)?.CollectFlag(Node);
        Node.IsActive = false;
    }
}
