namespace Karvel.FriscaWinterGames.Game.Protocols;

/// <summary>A country's medals, which travel packed into the score of a medal-table row, three decimal digits each.</summary>
public readonly record struct MedalCounts(int Gold, int Silver, int Bronze)
{
    public const int MaxCount = Radix - 1;
    private const int Radix = 1000;

    public int Total => Gold + Silver + Bronze;

    public static MedalCounts Unpack(long lbScore) =>
        new((int)(lbScore / (Radix * Radix) % Radix), (int)(lbScore / Radix % Radix), (int)(lbScore % Radix));

    /// <summary>The packed form; no count may be above <see cref="MaxCount"/>.</summary>
    public long Pack() => ((long)Gold * Radix + Silver) * Radix + Bronze;
}
