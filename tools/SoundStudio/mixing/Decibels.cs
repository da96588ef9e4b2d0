namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>Converts between a level and the factor that it scales samples by.</summary>
internal static class Decibels
{
    public static double FromGain(double gain) => 20 * Math.Log10(gain);

    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);
}
