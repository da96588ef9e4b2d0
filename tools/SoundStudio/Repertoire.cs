namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>Every file that the game asks for, and the recipe or score that makes it.</summary>
internal static class Repertoire
{
    public static IReadOnlyDictionary<string, Func<Tape>> Files { get; } = new Dictionary<string, Func<Tape>>
    {
        ["ClickBtn.mp3"] = InterfaceEffects.Click,
        ["Close.mp3"] = InterfaceEffects.Close,
        ["HitClick.mp3"] = InterfaceEffects.Tap,
        ["Tricks.mp3"] = InterfaceEffects.CountdownSecond,
        ["AchieveFlags.mp3"] = Jingles.FlagCollected,
        ["Vectory.mp3"] = Jingles.Victory,
        ["Failure.mp3"] = Jingles.Failure,
        ["StartMove.ogg"] = SnowEffects.PushOff,
        ["Land.mp3"] = SnowEffects.Landing,
        ["HitLine.mp3"] = SnowEffects.Collision,
        ["Fall.mp3"] = SnowEffects.Tumble,
        ["Glissader.mp3"] = SnowEffects.InRun,
        ["Flight.mp3"] = SnowEffects.FlyPast,
        ["Flying.ogg"] = SnowEffects.Wind,
        ["CurlingThrow.mp3"] = CurlingEffects.Throw,
        ["CurlingHit.mp3"] = CurlingEffects.StonesMeet,
        ["Brush.mp3"] = CurlingEffects.Sweeping,
        ["CurlingForce.mp3"] = ChargeEffects.PowerBar,
        ["Force.mp3"] = ChargeEffects.Surge,
        ["StorageStrength.ogg"] = ChargeEffects.WindUp,
        ["StorageStrength2.wav"] = ChargeEffects.Strain,
        ["BgmMain.ogg"] = LobbyTune.Render,
        ["BgmGaoshan.ogg"] = AlpineTune.Render,
        ["BgmYueye.ogg"] = CrossCountryTune.Render,
        ["BgmBinghu.ogg"] = CurlingTune.Render,
        ["BgmSuduhuaxue.ogg"] = SpeedSkatingTune.Render,
        ["BgmTiaotai.ogg"] = SkiJumpingTune.Render,
    };
}
