namespace Karvel.FriscaWinterGames.Server.Boards;

/// <summary>The five events that have boards, and the scores that are possible in each.</summary>
internal static class Events
{
    // Generous on purpose: refusing an honest score is worse than ranking an unlikely one.
    private const long ShortestRaceMs = 5_000;
    private const long LongestRaceMs = 24 * 60 * 60 * 1_000;
    private const long LongestJumpThousandths = 1_000_000;
    private const long BestGradeThousandths = 200_000;

    public static IReadOnlyList<FriscaWinterLBType> All { get; } =
    [
        FriscaWinterLBType.TypeAlpineSkiing,
        FriscaWinterLBType.TypeSpeedSkating,
        FriscaWinterLBType.TypeCrossCountrySkiing,
        FriscaWinterLBType.TypeSkiJumping,
        FriscaWinterLBType.TypeCurling,
    ];

    public static FriscaWinterLBType? Find(int lbType) =>
        All.Contains((FriscaWinterLBType)lbType) ? (FriscaWinterLBType)lbType : null;

    public static bool IsPossible(FriscaWinterLBType sport, long score) => sport switch
    {
        FriscaWinterLBType.TypeSkiJumping => score is >= -LongestJumpThousandths and <= 0,
        FriscaWinterLBType.TypeCurling => score is >= -BestGradeThousandths and <= 0,
        _ => score is >= ShortestRaceMs and <= LongestRaceMs,
    };
}
