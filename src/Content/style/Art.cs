using System.Collections.Concurrent;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The shipped pictures as sprites. Each is loaded once and shared by every run.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> loaded = [];

    public static Sprite Panorama => Shared("opaque panorama", () => Named("panorama").AsOpaque());

    /// <summary>An SVG file, by its name without the ending.</summary>
    public static Sprite Named(string name) => Shared(name, () => Sprite.FromSvg(ContentFiles.Paths[name + ".svg"]));

    /// <summary>A white glyph of 96 pixels, to be tinted.</summary>
    public static Sprite Icon(string name) => Named("icon-" + name);

    /// <summary>The white pictogram of an event or of one of the two other pages of the carousel.</summary>
    public static Sprite Pictogram(GameType gameType) => Named("pictogram-" + FileNameOf(gameType));

    /// <summary>A view of an event's venue, 840 by 420.</summary>
    public static Sprite Venue(GameType gameType) => Named("venue-" + FileNameOf(gameType));

    /// <summary>By a country's short name, such as "Cn"; a neutral flag for any other name.</summary>
    public static Sprite CountryFlag(string shortName)
    {
        string code = FlagArt.Codes.Contains(shortName) ? shortName : "";
        return Shared(
            "flag " + code, () => new Sprite(new Vector2(FlagArt.Width, FlagArt.Height), canvas => FlagArt.Draw(canvas, code)));
    }

    /// <summary>A frame of the athlete, standing on its pivot.</summary>
    public static Sprite ToSprite(this AthleteFrame frame) =>
        new Sprite(new Vector2(frame.Size.Width, frame.Size.Height), frame.Paint).StandingOn(frame.Ground.X, frame.Ground.Y);

    public static SpriteClip ToClip(this IEnumerable<AthleteFrame> frames, string name, float framesPerSecond) =>
        new(name, framesPerSecond, [.. frames.Select(ToSprite)]);

    /// <summary>The sprite with its pivot at a point given in its own pixels, y down.</summary>
    public static Sprite StandingOn(this Sprite sprite, float x, float y) =>
        sprite.WithPivot(new Vector2(x / sprite.Size.X, 1 - y / sprite.Size.Y));

    /// <summary>The sprite of that name, made on first use.</summary>
    public static Sprite Shared(string name, Func<Sprite> make) => loaded.GetOrAdd(name, _ => new Lazy<Sprite>(make)).Value;

    private static string FileNameOf(GameType gameType) => gameType switch
    {
        GameType.AlpineSking => "alpine",
        GameType.SpeedSkating => "speed-skating",
        GameType.CrossCountrySkiing => "cross-country",
        GameType.SkiJumping => "ski-jumping",
        GameType.Curling => "curling",
        GameType.Aid => "aid",
        _ => "medals",
    };
}
