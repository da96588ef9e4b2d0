using System.Globalization;
using Karvel.FriscaWinterGames.Game.Ads;
using Karvel.FriscaWinterGames.Game.NetWork;
using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>
/// The end of an attempt: uploads the score, shows it beside the best ones with the rank and its change, and offers retry
/// and back. All figures are whole numbers in the boards' encoding, so the panel and the board agree exactly.
/// </summary>
public abstract class ResultPanel : Panel
{
    private Masked<long> score;

    protected static GameType GameType => SceneManager.Instance.curentGameType;

    private Label ccRank_Text => Element<Label>("Rank");

    private Label ccGametime_Text => Element<Label>("Gametime");

    private Label ccAidGametime_Text => Element<Label>("AidGametime");

    private Label ccBesttime_Text => Element<Label>("Besttime");

    private Label ccBesttimeInAll_Text => Element<Label>("BesttimeInAll");

    private Node ccRankLayout2 => Element("RankLayout2");

    public override void Close()
    {
        base.Close();
        AudioManager.Instance.StopSound(AudioConst.SoundConst.Vectory);
        AudioManager.Instance.StopSound(AudioConst.SoundConst.Failure);
    }

    /// <summary>Shows what the score is made of.</summary>
    protected abstract void ShowParts(AttemptResult result);

    /// <summary>Refreshes the home screen's boards after an accepted upload.</summary>
    protected virtual void PullHomeBoards() { }

    protected override void OnStart()
    {
        var player = BG_Player.Local;
        Element<Label>("PlayerName").Text = player.f_name;
        Element<Label>("Province").Text =
            BG_Nation.Of(player.f_countryid) is { } nation ? DataHelper.GetString(nation.f_nationid) : "";
        EventTriggerListener.Get(Element("Back")).onClick = OnClickBack;
        EventTriggerListener.Get(Element("Again")).onClick = OnClickRetry;

        var result = Run.Get<Stage>().Result;
        score = result.Score(GameType);
        ShowParts(result);

        if (Tool.PresetBest(GameType) is not 0 and var preset)
            Tool.GameScore = preset;
        Tool.IsDataEx = false;
        HTTPManager.Instance.UpdatePlayerScore(GameType, score, OnUploaded, ShowFailure);
    }

    private static string Format(long figure) => Tool.FormatScore(GameType, figure);

    private static void LowerVeil() => TipsPanel.Instance?.ShowLoad(false);

    private void OnUploaded()
    {
        if (HTTPManager.Instance.versionStatus == VersionStatus.MustUpdate)
        {
            Tool.ShowPopUpWindow(Back, DataHelper.GetString(TextKey.MustUpdate));
            ShowFailure();
        }
        else if (Tool.IsDataEx)
        {
            ShowWithoutRank(TextKey.ResultInvalid);
            ccGametime_Text.Text = ccBesttime_Text.Text = ccAidGametime_Text.Text = ccRank_Text.Text;
        }
        else
        {
            ShowScores();
            HTTPManager.Instance.GetGameRank(GameType, 0, OnBoardArrived, ShowBestTimeInAll, isIntime: true);
            InitRankChange(HTTPManager.Instance.playerRank!);
            PullHomeBoards();
        }
    }

    private void OnBoardArrived()
    {
        HTTPManager.Instance.GetQueryScore(GameType, null, null);
        ShowBestTimeInAll();
    }

    private void ShowBestTimeInAll()
    {
        LowerVeil();
        ccBesttimeInAll_Text.Text = Format(Tool.GetBestTime());
    }

    private void ShowFailure()
    {
        ShowWithoutRank(TextKey.ResultOffline);
        if (score < Tool.GameScore || Tool.GameScore == 0)
            Tool.GameScore = score;
        ShowScores();
    }

    /// <summary>The votes' bonus comes off the score. The server sets it, so the sum stops at the ends of the range.</summary>
    private static long LessVotes(long score) => long.CreateSaturating((Int128)score - Tool.NowAid);

    private void ShowScores()
    {
        ccGametime_Text.Text = Format(LessVotes(score));
        ccAidGametime_Text.Text = Format(Tool.NowAid);
        ccBesttime_Text.Text = Format(Tool.GameScore);
    }

    private void ShowWithoutRank(int textKey)
    {
        LowerVeil();
        ccRank_Text.Text = ccBesttimeInAll_Text.Text = DataHelper.GetString(textKey);
        SetRankRect(noData: true);
    }

    private void InitRankChange(string nowRankStr)
    {
        if (Tool.IsBlackList)
        {
            ccRank_Text.Text = DataHelper.GetString(TextKey.RankSuspended);
            TipsPanel.Toast(TextKey.SuspendedForDays, Tool.BlackListDay);
            return;
        }

        // A rank may take all 64 bits of the reply, and the change between two such ranks needs more.
        var progress = BG_vitality.Of(GameType)!;
        long before = (long)progress.f_rank, now = long.Parse(nowRankStr, CultureInfo.InvariantCulture);
        ccRank_Text.Text = nowRankStr;
        Element<Label>("ChangeRank").Text = Int128.Abs((Int128)now - before).ToString(CultureInfo.InvariantCulture);
        RankUp(before == 0 || now <= before);
        SetRankRect(noData: before == 0);

        progress.f_rank = now;
        SaveLoad.Save();
    }

    private void RankUp(bool up)
    {
        Element("UpChangIcon").IsActive = up;
        Element("DownChangIcon").IsActive = !up;
    }

    /// <summary>
    /// Shows or hides the change, and aligns the rank in its box: at the right over a change, else by the kind of score. A
    /// card whose box fits its text shows the rank in one place either way.
    /// </summary>
    private void SetRankRect(bool noData)
    {
        ccRankLayout2.IsActive = !noData;
        ccRank_Text.Alignment = !noData ? Anchor.Right : Tool.IsScoredInPoints(GameType) ? Anchor.Left : Anchor.Center;
    }

    private void OnClickBack(Node go)
    {
        if (!Tool.IsPopactive)
            Back();
    }

    private void Back()
    {
        UIManager.Instance.Close(Node);
        Stage.Leave();
    }

    private void OnClickRetry(Node go)
    {
        Tool.NowAid = 0;
        if (Tool.IsPopactive)
            return;

        UIManager.Instance.Close(Node);
        Stage.Current?.ReStartGame(isGuideEnd: false);
        TrackManager.Instance.LevelStart(GameType.ToString());
        AdBreak.ShowInterstitial(AdBreak.StartGame, GameType);
    }
}
