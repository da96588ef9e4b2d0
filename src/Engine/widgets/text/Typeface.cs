using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A font in one weight, with the system's fonts standing in for the characters that it lacks.</summary>
public sealed class Typeface
{
    /// <summary>The size at which glyphs are measured; large, so that nothing is lost to rounding.</summary>
    private const float MeasuringSize = 256;

    private readonly SKTypeface face;
    private readonly ConcurrentDictionary<Rune, Glyph> glyphs = [];
    private readonly List<SKTypeface> standIns = [];

    public Typeface(SKTypeface face)
    {
        this.face = face;
        DigitAdvance = Find(new Rune('0')).Advance;
    }

    /// <summary>In ems.</summary>
    internal float DigitAdvance { get; }

    internal Glyph Find(Rune character) => glyphs.GetOrAdd(character, static (rune, self) => self.Measure(rune), this);

    private static Glyph Measure(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        ushort id = font.GetGlyph(character.Value);
        float advance = font.MeasureText([id], out var ink);
        return ink.IsEmpty
            ? new Glyph(face, id, advance / MeasuringSize, 0, advance / MeasuringSize)
            : new Glyph(face, id, advance / MeasuringSize, ink.Left / MeasuringSize, ink.Right / MeasuringSize);
    }

    private Glyph Measure(Rune character)
    {
        var own = Measure(face, character);
        if (own.Id != 0)
            return own;

        lock (standIns)
        {
            // Asking the system is slow, and a font that had one character of a script has the rest.
            foreach (var standIn in standIns)
            {
                if (Measure(standIn, character) is { Id: not 0 } known)
                    return known;
            }

            if (SKFontManager.Default.MatchCharacter(null, face.FontStyle, ["zh-Hans"], character.Value) is not { } found)
                return own;

            standIns.Add(found);
            return Measure(found, character);
        }
    }
}

/// <summary>
/// One character as a font draws it. All measures are in ems from the glyph's origin: the advance, and where its ink
/// begins and ends; a glyph without ink, such as a space, counts as inked over its whole advance.
/// </summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance, float InkLeft, float InkRight);
