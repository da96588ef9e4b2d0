namespace Karvel.FriscaWinterGames.Content;

/// <summary>The pictures of the board pages.</summary>
internal static class BoardArt
{
    /// <summary>The size of the scenes that stand in for an empty board.</summary>
    public const float SceneWidth = 920, SceneHeight = 460;

    private const float RowHeight = ScrollViewBase.RowPitch;

    /// <summary>The events that have a board, and so a venue scene.</summary>
    public static IEnumerable<GameType> Events =>
        Enum.GetValues<GameType>().Where(type => type is > GameType.Aid and < GameType.Count);

    private static Sprite PodiumPicture => Art.Named("podium");

    private static Sprite Vote => Art.Named("vote");

    private static Sprite OfflineIcon => Art.Icon("offline");

    private static Sprite[] Clouds => [Art.Named("cloud-1"), Art.Named("cloud-2")];

    /// <summary>The dark foot of an event's card.</summary>
    public static Sprite Footer => Painted("footer", BoardCard.Width, BoardCard.FooterHeight, canvas =>
    {
        const float radius = Ui.Corner + 8;
        using var night = Ui.Gradient(0, new SKColor(0xFF1B3A6B), BoardCard.FooterHeight, Palette.Night);
        canvas.DrawRoundRect(new SKRect(0, -radius, BoardCard.Width, BoardCard.FooterHeight), radius, radius, night);
    });

    public static Sprite Podium => Scene("podium", canvas =>
    {
        Snowfield(canvas, Palette.Sky);
        PodiumPicture.Paint(canvas, SceneWidth / 2, 232, 1.2f);
    });

    public static Sprite Supporters => Scene("supporters", canvas =>
    {
        Snowfield(canvas, Palette.Sky);
        foreach (var (index, group) in Scenery.Spectators.Index())
            group.Paint(canvas, 230 + index * 235, index == 1 ? 440 : 420, 0.92f);
        foreach (var (x, y, scale) in (ReadOnlySpan<(float, float, float)>)[(310, 150, 0.8f), (460, 112, 1.5f), (610, 150, 0.8f)])
            Vote.Paint(canvas, x, y, scale);
    });

    public static Sprite Offline => Scene("offline", canvas =>
    {
        Snowfield(canvas, new SKColor(0xFF8FA9CC));
        Scenery.Snowman.Paint(canvas, 660, 420, 0.9f);
        using var rim = new SKPaint { IsAntialias = true, Color = Palette.White };
        using var disc = Ui.Gradient(110, Palette.Slate, 330, Palette.Night);
        canvas.DrawCircle(SceneWidth / 2, 220, 120, rim);
        canvas.DrawCircle(SceneWidth / 2, 220, 110, disc);
        OfflineIcon.Paint(canvas, SceneWidth / 2, 220, 1.5f);
    });

    public static Sprite Venue(GameType type) =>
        Scene(type.ToString(), canvas => Art.Venue(type).Paint(canvas, SKRect.Create(SceneWidth, SceneHeight)));

    /// <summary>
    /// Reads the pictures that the scenes are painted from. A page's scene is painted when the page is first shown, in the
    /// middle of a swipe, and reading a venue there would hold up a frame several times over. Any thread may call it.
    /// </summary>
    public static void Preload()
    {
        foreach (var type in Events)
            _ = Art.Venue(type);
        _ = (PodiumPicture, Vote, OfflineIcon, Clouds, Scenery.Pines, Scenery.Spectators, Scenery.Snowman);
    }

    public static Sprite Medal(Metal kind) => Art.Named(kind switch
    {
        Metal.Gold => "medal-gold",
        Metal.Sliver => "medal-silver",
        _ => "medal-bronze",
    });

    /// <summary>The background of one of the first three rows: a wash of its metal, and a disc for the white rank.</summary>
    public static Sprite Place(SKColor metal, SKColor shade) => Painted($"place {metal}", BoardCard.Width, RowHeight, canvas =>
    {
        const float radius = 44;
        using var fade = SKShader.CreateLinearGradient(
            default, new SKPoint(BoardCard.Width, 0), [metal.WithAlpha(104), metal.WithAlpha(22)], SKShaderTileMode.Clamp);
        using var wash = new SKPaint { Shader = fade };
        canvas.DrawColor(Palette.White);
        canvas.DrawRect(0, 2, BoardCard.Width, RowHeight - 4, wash);

        canvas.Translate(BoardColumn.Rank.Left + BoardColumn.Rank.Width / 2, RowHeight / 2);
        using var shadow = new SKPaint { IsAntialias = true, Color = Palette.Shadow };
        using var rim = Ui.Gradient(-radius, Palette.White, radius, metal);
        using var face = Ui.Gradient(-2 * radius, metal, radius / 2, shade);
        canvas.DrawCircle(3, 5, radius, shadow);
        canvas.DrawCircle(0, 0, radius, rim);
        canvas.DrawCircle(0, 0, radius - 6, face);
    });

    private static Sprite Painted(string name, float width, float height, Action<SKCanvas> paint) =>
        Art.Shared("board " + name, () => new Sprite(new Vector2(width, height), paint));

    private static Sprite Scene(string name, Action<SKCanvas> paint) => Painted(name, SceneWidth, SceneHeight, canvas =>
    {
        using var frame = new SKRoundRect(SKRect.Create(SceneWidth, SceneHeight), Ui.Corner);
        canvas.ClipRoundRect(frame, antialias: true);
        canvas.SaveLayer();
        paint(canvas);
        canvas.Restore();
    });

    /// <summary>Peaks and pines around an open middle.</summary>
    private static void Snowfield(SKCanvas canvas, SKColor zenith)
    {
        using var sky = Ui.Gradient(0, zenith, 320, Palette.Horizon);
        canvas.DrawPaint(sky);
        var clouds = Clouds;
        clouds[0].Paint(canvas, 170, 70, 0.55f);
        clouds[1].Paint(canvas, 770, 84, 0.55f);

        using var peaks = SKPath.ParseSvgPathData(
            "M0 250 90 170 150 220 230 150 370 290 560 280 690 160 770 230 840 180 920 250V360H0Z");
        using var haze = Ui.Gradient(150, Palette.White, 330, Palette.SnowShade);
        canvas.DrawPath(peaks, haze);
        using var ground = SKPath.ParseSvgPathData("M0 320Q230 290 460 325T920 315V460H0Z");
        using var snow = Ui.Gradient(300, Palette.Snow, SceneHeight, new SKColor(0xFFD9E9F9));
        canvas.DrawPath(ground, snow);

        var pines = Scenery.Pines;
        pines[3].Paint(canvas, 140, 350, 0.65f);
        pines[1].Paint(canvas, 50, 410, 0.75f);
        pines[2].Paint(canvas, 790, 350, 0.55f);
        pines[0].Paint(canvas, 872, 415, 0.8f);
    }
}
