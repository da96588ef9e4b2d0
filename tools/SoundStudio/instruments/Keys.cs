/*
 * Renders struck instruments, mostly as sums of partials given as frequency ratio, strength and
 * decay. The methods fit the Instrument delegate, so a score can pass them by name. Those that
 * name their second parameter _ ring for a fixed time, whatever length is asked for.
 */
namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>Keyboards and tuned percussion.</summary>
internal static class Keys
{
    public static Signal Glockenspiel(double hertz, double _) =>
        Modes(hertz, 1.4, (1, 1, 0.4), (2.76, 0.22, 0.12), (5.4, 0.08, 0.04)).FadedOut(0.4);

    public static Signal Celesta(double hertz, double seconds) =>
        Modes(hertz, seconds + 0.7, (1, 1, 0.55), (2, 0.3, 0.3), (3, 0.1, 0.15), (4, 0.16, 0.08), (7.1, 0.05, 0.02))
            .FadedOut(0.6);

    public static Signal Vibraphone(double hertz, double seconds) =>
        Modes(hertz, seconds + 0.3, (1, 1, 1.3), (4, 0.28, 0.25), (10, 0.05, 0.04)).FadedOut(0.3) * Wobble(4.6, 0.2);

    public static Signal ElectricPiano(double hertz, double seconds)
    {
        // The modulation sinks from 1.7 towards 0.5, so the tone starts bright and mellows. The
        // extra 0.15 s is used up by the final fade.
        var bar = Modulated(hertz, seconds + 0.15, ratio: 1, depth: Settle(1.7, 0.5, 0.3)) * Strike(1.2, attack: 0.003);
        var tine = Modes(hertz, 0.15, (7, 0.07, 0.025));
        return (bar + tine).FadedOut(0.15);
    }

    public static Signal Timpani(double hertz, double _)
    {
        var head = Modes(hertz, 1.6, (1, 1, 0.45), (1.5, 0.55, 0.35), (1.98, 0.35, 0.25), (2.44, 0.2, 0.15));
        return (head + Noise(0.2).LowPass(700) * Strike(0.025) * 2).FadedOut(0.5);
    }
}
