namespace Karvel.FriscaWinterGames.Content;

/// <summary>
/// The outdoor dressing and obstacles, each with its pivot where it meets the ground. Their shadows are drawn in, so never mirror
/// one.
/// </summary>
public static class Scenery
{
    public static Sprite SnowTile => Art.Shared("opaque snow", () => Art.Named("snow-tile").AsOpaque());

    public static Sprite[] Pines =>
        [Prop("pine-1", 130, 308), Prop("pine-2", 115, 348), Prop("pine-3", 125, 238), Prop("pine-4", 90, 188)];

    public static Sprite[] Drifts => [Art.Named("drift-1"), Art.Named("drift-2"), Art.Named("drift-3")];

    public static Sprite[] Banners => [Prop("banner-1", 165, 118), Prop("banner-2", 165, 118), Prop("banner-3", 165, 118)];

    public static Sprite[] Spectators =>
        [Prop("spectators-1", 150, 216), Prop("spectators-2", 150, 216), Prop("spectators-3", 150, 216)];

    public static Sprite Bush => Prop("bush-1", 82, 90);

    /// <summary>Repeats every 280 pixels, as does <see cref="Net"/>.</summary>
    public static Sprite Fence => Prop("fence", 140, 102);

    public static Sprite Net => Prop("net", 150, 108);

    public static Sprite Chalet => Prop("chalet", 210, 326);

    public static Sprite Snowman => Prop("snowman", 90, 190);

    public static Sprite StartHut => Prop("start-hut", 230, 340);

    /// <summary>Its opening is 760 pixels wide.</summary>
    public static Sprite FinishArch => Prop("finish-arch", 500, 418);

    public static Sprite Pennant => Prop("pennant", 36, 138);

    public static Sprite Boulder => Prop("rock-1", 92, 122);

    public static Sprite Rocks => Prop("rock-2", 108, 114);

    public static Sprite Log => Prop("log", 132, 100);

    public static Sprite Stump => Prop("stump", 79, 114);

    public static Sprite BareTree => Prop("obstacle-tree", 117, 266);

    /// <summary>Reads the pictures that every skiing course uses, ahead of the first race. Any thread may call it.</summary>
    public static void Preload() => _ = (SnowTile, Pines, Drifts, Banners, Spectators, Fence, Net, StartHut, FinishArch, Pennant);

    private static Sprite Prop(string name, float groundX, float groundY) =>
        Art.Shared("standing " + name, () => Art.Named(name).StandingOn(groundX, groundY));
}
