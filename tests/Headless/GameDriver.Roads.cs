using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Headless;

// The ways through the lobby that many play-throughs begin with. All of them go by the pointer.
public sealed partial class GameDriver
{
    /// <summary>A new game whose player knows the event and has just entered it.</summary>
    public static GameDriver InEvent(GameType gameType, GameOptions? options = null)
    {
        var game = new GameDriver(options);
        game.SkipGuides();
        game.EnterEvent(gameType);
        return game;
    }

    /// <summary>On the way back from an event, waits for its board to list a score.</summary>
    public void AwaitOnBoard(string score)
    {
        ReachHome();
        Until(() => FindAll("PlayerRankInfoItem/TotalTimeText").Any(cell => cell.Get<Label>().Text == score), what: score);
    }

    /// <summary>From launch, or on the way back from an event, to a home screen that takes swipes.</summary>
    /// <param name="country">Chosen if the player has none yet. Unanswered privacy terms are accepted.</param>
    public void ReachHome(CountryType country = CountryType.Ar)
    {
        Until(() => TotalListPanel.Instace is not null || ChooseCountryPanel.instance is not null);
        if (PrivacyInfoPanel.IsActive)
            Tap("yesBtn");
        if (ChooseCountryPanel.instance is not null)
        {
            ChooseCountry(country);
            Tap("EnsureBtn");
        }

        Until(() => TotalListPanel.Instace?.CantOperat() == false && Tool.StartRockTime, what: "the home screen");
    }

    /// <summary>Wheels the open list of countries to one of them and marks it.</summary>
    public void ChooseCountry(CountryType country)
    {
        var list = Reach("ScrollProvinceView");
        var content = Find("ScrollProvinceView/Content").Rect;
        float rowY = content.ScreenArea.Max.Y - ((int)country - 0.5f) * ScrollViewBase.RowPitch;
        Wheel(list, (rowY - list.Y) / ScrollView.PixelsPerNotch);

        CountryItem? Row() => ChooseCountryPanel.instance!.coutryItemDatas.FirstOrDefault(row => row.CountryTypeItem == country);
        Until(() => Row() is { } row && CanReach(row.Node), what: $"the row of {country}");
        Tap(Row()!.Node.Rect.ScreenArea.Center);
    }

    /// <summary>To the home screen, and by its arrows to one of its pages.</summary>
    public void OpenPage(GameType page)
    {
        ReachHome();
        var home = TotalListPanel.Instace!;
        int steps = home.curentGameRank.StepsTo(page);
        string arrow = home.curentGameRank.Stepped(steps) == page ? "NextPageBtn" : "PreviousPageBtn";
        for (int step = 0; step < steps; step++)
            Tap(arrow);
        Until(() => home.curentGameRank == page && !home.IsSnapping, what: $"the page {page}");
    }

    /// <summary>From launch, or from the lobby, into an event's scene.</summary>
    public void EnterEvent(GameType gameType)
    {
        OpenPage(gameType);
        Tap("StartGameBtn");
        Step(3);
    }

    /// <summary>Marks every event's guide as done.</summary>
    public void SkipGuides()
    {
        World.Enter();
        BG_vitality.ForEachEntity(row => row.f_guide = 1);
    }
}
