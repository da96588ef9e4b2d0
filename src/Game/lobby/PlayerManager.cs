namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>Tells the lobby whether the player can afford an event.</summary>
public sealed class PlayerManager : Component
{
    public static PlayerManager Instance => Run.Get<PlayerManager>();

    public bool IsEnergyEnough(GameType gameType) =>
        ObscuredValueManager.Instance.Body >= ObscuredValueManager.Instance.GetNumber(gameType);

    protected override void OnStart() => RegisterAs<PlayerManager>();
}
