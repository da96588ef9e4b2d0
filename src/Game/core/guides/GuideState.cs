namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>
/// Where a guide stands. The low bits repeat between members, so test whole values or the <see cref="Hide"/> bit.
/// </summary>
[Flags]
public enum GuideState
{
    None = -1,
    One = 0x1001,
    Two = 0x1002,
    Three = 0x1004,
    Four = 0x1008,
    Five = 0x1010,
    Six = 0x1020,

    /// <summary>Added to a step while its hint is hidden.</summary>
    Hide = 0x2000,
    Start = 0x2010,
    End = 0x2020,
    Finish = 0x2040,
}
