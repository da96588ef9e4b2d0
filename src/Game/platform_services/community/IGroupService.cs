namespace Karvel.FriscaWinterGames.Game.Ads;

/// <summary>The way to the players' chat group.</summary>
public interface IGroupService
{
    /// <returns>Whether the invitation could be opened.</returns>
    bool Open(string invitation);
}
