using static Karvel.FriscaWinterGames.Game.Utilities.EventManager;

namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>
/// The root of the lobby. The first entry of a run signs the player in before it opens a panel; a return from an event opens
/// the home screen at once.
/// </summary>
public sealed class MainScene : BaseScene
{
    public const string CanvasName = "MainSceneCanvas";

    /// <summary>No event has been started in this run.</summary>
    public static bool IsFirstEntry => SceneManager.Instance.curentGameType == GameType.Default;

    /// <summary>The sign-in has succeeded or failed.</summary>
    public static bool HasSignInEnded => HTTPManager.Instance.RegisterOrLoginStateEnum
        is RegisterOrLoginState.RegisterOrLoginSuc or RegisterOrLoginState.RegisterOrLoginFail;

    /// <summary>Pulls the medal table and then tells the pages that wait for it, whatever the outcome.</summary>
    public static void PullProvinceDataFirst(Action? ended = null)
    {
        Tool.PullProvinceData(AnnounceAndPullAhead, Announce);

        void Announce()
        {
            AnnounceBoards();
            ended?.Invoke();
        }

        void AnnounceAndPullAhead()
        {
            Announce();
            var server = HTTPManager.Instance;
            if (server.sCLeaderboardRanksProvinceDict.Count >= BoardPage.PullStep)
                server.GetProvinceRank(BoardPage.PullStep, null, null, isIntime: false);
        }
    }

    public override void InitScene(Scene scene)
    {
        Tool.GameScore = 0;
        Tool.NowAid = 0;
        UIManager.Instance.MainCanvas = Node.FindActive(CanvasName);

        Events.RegisterEvent(EventName.StartPanel, StartPanel);
        if (!IsFirstEntry || HasSignInEnded)
            Events.SendEvent(EventName.StartPanel);
        PullRovinceData();
        if (IsFirstEntry)
            Init();
    }

    protected override void OnDestroy()
    {
        Events.UnregisterEvent(EventName.StartPanel, StartPanel);
        Events.UnregisterEvent(EventName.RegisterOrLoginSuc, RegisterOrLoginSuc);
        Events.UnregisterEvent(EventName.RegisterOrLoginFail, RegisterOrLoginFail);
    }

    private static void AnnounceBoards()
    {
        Events.SendEvent(EventName.PullGamePlayerRankFirst);
        Events.SendEvent(EventName.TotalScrollViewFirst);
    }

    /// <summary>The pull of a return from an event; the first entry's has to wait for the sign-in.</summary>
    private static void PullRovinceData()
    {
        if (Tool.IsFirstLoadTotalListpanel)
            Tool.IsFirstLoadTotalListpanel = false;
        else
            Tool.PullProvinceData(Announce, Announce);

        static void Announce()
        {
            AnnounceBoards();
            Events.SendEvent(EventName.FirsCurrentShow);
        }
    }

    private static void RegisterOrLogin() => HTTPManager.Instance.Init(
        () => Events.SendEvent(EventName.RegisterOrLoginSuc),
        () => Events.SendEvent(EventName.RegisterOrLoginFail));

    private void Init()
    {
        Events.RegisterEvent(EventName.RegisterOrLoginSuc, RegisterOrLoginSuc);
        Events.RegisterEvent(EventName.RegisterOrLoginFail, RegisterOrLoginFail);
        After(Wait.EndOfFrame, RegisterOrLogin);
    }

    private void RegisterOrLoginSuc()
    {
        AnnounceBoards();
        Events.SendEvent(EventName.StartPanel);
        PullProvinceDataFirst();
        Events.UnregisterEvent(EventName.RegisterOrLoginSuc, RegisterOrLoginSuc);
    }

    private void RegisterOrLoginFail()
    {
        Tool.HasFirstProvinceDataPull = true;
        AnnounceBoards();
        PullProvinceDataFirst();
        Events.SendEvent(EventName.StartPanel);
        Events.UnregisterEvent(EventName.RegisterOrLoginFail, RegisterOrLoginFail);
    }

    private void StartPanel()
    {
        if (BG_Player.Local.f_countryid < 0)
        {
            UIManager.Instance.Show(nameof(ChooseCountryPanel));
            AudioManager.Instance.PlayMusic(AudioConst.MusicConst.Music_Hall);
        }
        else
        {
            UIManager.Instance.Show(nameof(TotalListPanel));
        }

        Events.UnregisterEvent(EventName.StartPanel, StartPanel);
    }
}
