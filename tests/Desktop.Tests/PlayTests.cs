using Karvel.FriscaWinterGames.Game;
using Karvel.FriscaWinterGames.Game.Scenes.Main;

namespace Karvel.FriscaWinterGames.Desktop.Tests;

public sealed class PlayTests() : TwinPlay(new WindowDriver())
{
    private const string Nickname = "InputField";

    [Fact]
    public void ANewPlayerJoinsByMouseTypesANicknameAndFindsBothAfterQuitting()
    {
        Window.Launch("--size", "540x960");
        Join();
        BothShowTheSame().Save("desktop-home");
        TurnToAlpineSkiing();
        TypeANickname();
        Assert.Equal(new Outcome(0), Window.Quit());

        Twin.Restart();
        Twin.ReachHome();
        Window.Launch("--size", "540x960");
        TurnToAlpineSkiing();
        BothShowTheSame(Nickname);
        Assert.Equal(new Outcome(0), Window.Quit("INT"));
    }

    [Theory]
    [InlineData("cpu")]
    [InlineData("gpu")]
    public void EachRendererDrawsTheSamePictureAndFollowsAResize(string renderer)
    {
        Window.Launch("--renderer", renderer, "--size", "360x900", "--server", Twin.ServerAddress.AbsoluteUri);
        Twin.Reach("yesBtn");
        BothShowTheSame();

        Window.Resize(1200, 800);
        Tap("yesBtn");
        BothShowTheSame().Save($"desktop-{renderer}");

        Assert.Equal(new Outcome(0), Window.Quit());
        Assert.Empty(Directory.GetFiles(Window.DataFolder, "*.db"));
    }

    [Fact]
    public void AReleaseOutsideTheWindowEndsThePressWithoutAClick()
    {
        Window.Launch("--size", "360x640");
        var button = Twin.Reach("noBtn");
        BothShowTheSame();

        Window.Press(button);
        Window.Release(button with { X = -300 });
        Tap("yesBtn");

        BothShowTheSame();
        Assert.Equal(Preferences(Twin.Host.DataFolder), Preferences(Window.DataFolder));

        static string Preferences(string folder) => File.ReadAllText(Path.Combine(folder, StoredSettings.FileName));
    }

    private void Join()
    {
        Tap("yesBtn");
        BothShowTheSame();

        var countries = Twin.Reach("ScrollProvinceView");
        Window.WheelTowardTheEnd(countries, 3);
        Twin.Wheel(countries, -3);
        BothShowTheSame();
        Tap(countries);
        Tap("EnsureBtn");
        Twin.ReachHome();
    }

    private void TurnToAlpineSkiing()
    {
        while (TotalListPanel.Instace!.curentGameRank != GameType.AlpineSking)
        {
            Tap("NextPageBtn");
            BothShowTheSame();
        }
    }

    private void TypeANickname()
    {
        Window.Focus();
        Tap(Nickname);
        BothShowTheSame(Nickname);

        Window.Type("WinterWolfW");
        Window.Key("BackSpace");
        Window.Key("Return");
        Twin.Type("WinterWolf");
        Twin.Key(EditKey.Enter);
        BothShowTheSame(Nickname).Save("desktop-nickname");
    }
}
