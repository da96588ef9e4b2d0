namespace Karvel.FriscaWinterGames.Game.NetWork;

/// <summary>One game server in the remote configuration. The members are named as in the document.</summary>
public sealed record Configs
{
    /// <summary>The chance, from 0 to 1, that an interstitial advert shows.</summary>
    public float TVProbability { get; init; }

    /// <summary>A label for whoever edits the document.</summary>
    public string? Vertion { get; init; }

    /// <summary>The server's base address, ending with "/".</summary>
    public string? URL { get; init; }

    /// <summary>The language group.</summary>
    public string? MultiOrChinese { get; init; }

    /// <summary>The name of an <see cref="AuthType"/>.</summary>
    public string? Channel { get; init; }

    public string? UpdateURL { get; init; }
}
