namespace Karvel.FriscaWinterGames.Game.NetWork;

/// <summary>What came back for a request.</summary>
/// <param name="response">The reply's body; null after a failure.</param>
public sealed record ResponseInfo(byte[]? response = null);
