/*
 * Plays music and effects in a game without a server and compares the names in game.Sounds, which
 * lists what is sounding at that moment. The constructor starts the tune BgmSuduhuaxue, and since
 * xUnit builds a new instance for each test, every test begins with a game of its own and music
 * playing.
 */
using static Karvel.FriscaWinterGames.Game.Const.AudioConst;

namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly GameDriver game = new(new GameOptions { StartsServer = false });

    public AudioManagerTests()
    {
        game.Wait(1);
        Audio.PlayMusic(MusicConst.Music_Ice);
        game.Step();
    }

    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Reads the names by reflection, so a newly added constant is checked without a change here.
    /// </summary>
    [Fact]
    public void EveryNamedSoundIsShipped() => Assert.All(
        typeof(SoundConst).GetFields().Concat(typeof(MusicConst).GetFields()),
        name => Assert.Contains((string)name.GetValue(null)!, ContentFiles.Paths.Keys));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFanfarePausesTheMusicWhichReturnsUnlessThePlayerHasMuted(bool mutes)
    {
        Audio.PlaySound(SoundConst.Vectory, affectMusic: true);
        game.Wait(1);
        Assert.Equal(["Vectory"], game.Sounds);

        // Muting comes while the fanfare holds the music paused, so its end must not bring the
        // tune back.
        if (mutes)
            Tool.ClickSettingSound(true);
        game.Wait(4);
        Assert.Equal(mutes ? [] : ["BgmSuduhuaxue"], game.Sounds);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ARepeatedEffectStartsOverUnlessItIsAdditive(bool additivity, int copies)
    {
        for (int i = 0; i < 2; i++)
        {
            Audio.PlaySound(SoundConst.HitLine, additivity: additivity);
            // Three steps leave the first copy still sounding when the second starts: it is
            // replaced, or joined if additive.
            game.Step(3);
        }

        Assert.Equal(copies, game.Sounds.Count(name => name == "HitLine"));
    }

    [Fact]
    public void UnloadingSilencesAllLeavesNothingBehindAndLetsTheSameTuneStartAgain()
    {
        for (int trip = 0; trip < 5; trip++)
        {
            Audio.PlaySound(SoundConst.Brush, loop: true);
            game.Step(2);
            Audio.UnLoad();
            game.Step(2);
            Assert.Empty(game.Sounds);
        }

        Audio.PlayMusic(MusicConst.Music_Ice);
        game.Step();
        Assert.Equal(["BgmSuduhuaxue"], game.Sounds);
        // Five rounds of playing and unloading must not pile up sound nodes; the tune just started
        // has the only one.
        Assert.Single(game.FindAll("AudioManager/Sound"));
    }
}
