namespace Karvel.FriscaWinterGames.Game.NetWork;

/// <summary>When the first page of one board was last pulled.</summary>
/// <param name="CurentTime">By the device's wall clock.</param>
/// <param name="InterType">The request's <c>rankType</c>.</param>
/// <param name="Gametype">The request's <c>lbType</c>.</param>
internal sealed record IntervalValueHelp(DateTimeOffset CurentTime, int InterType, int Gametype)
{
    public bool IsFor(int type, int gametype) => InterType == type && Gametype == gametype;
}
