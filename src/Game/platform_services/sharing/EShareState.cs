namespace Karvel.FriscaWinterGames.Game.Ads;

/// <summary>How the latest share stands.</summary>
public enum EShareState
{
    None = -1,

    /// <summary>It is still running.</summary>
    Share = 0,
    Succeed = 1,
    Fail = 2,
    Cancel = 3,
}
