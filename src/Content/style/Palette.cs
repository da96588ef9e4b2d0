using SkiaSharp;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The game's colours: cold morning light, with warm tones kept for the athlete and for what can be pressed.</summary>
public static class Palette
{
    public static readonly SKColor Night = new(0xFF12284C);
    public static readonly SKColor Mountain = new(0xFF2563B0);
    public static readonly SKColor Sky = new(0xFF5DB4F2);
    public static readonly SKColor Horizon = new(0xFFDDF1FF);
    public static readonly SKColor White = new(0xFFFFFFFF);
    public static readonly SKColor Snow = new(0xFFF8FCFF);
    public static readonly SKColor SnowShade = new(0xFFC5DCF2);
    public static readonly SKColor Ice = new(0xFFCDEBF7);
    public static readonly SKColor Pine = new(0xFF2E8B6F);
    public static readonly SKColor PineDark = new(0xFF17594B);
    public static readonly SKColor Athlete = new(0xFFF0483E);
    public static readonly SKColor Action = new(0xFFFF8A2B);
    public static readonly SKColor Gold = new(0xFFF7BE32);
    public static readonly SKColor Silver = new(0xFFB4C2D3);
    public static readonly SKColor Bronze = new(0xFFCE8450);
    public static readonly SKColor Better = new(0xFF2FB574);
    public static readonly SKColor Worse = new(0xFFE5484D);

    /// <summary>Secondary text on white.</summary>
    public static readonly SKColor Slate = new(0xFF56709A);

    /// <summary>Tiles and stripes on a white card.</summary>
    public static readonly SKColor Frost = new(0xFFEDF5FD);

    /// <summary>Every shadow; it falls to the lower right.</summary>
    public static readonly SKColor Shadow = new(0x382563B0);
}
