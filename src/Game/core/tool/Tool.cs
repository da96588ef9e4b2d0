namespace Karvel.FriscaWinterGames.Game.BaseTool;

/// <summary>
/// The state that belongs to no one screen, and the small operations that many screens share. Nothing here is saved.
/// </summary>
public static partial class Tool
{
    /// <summary>The length of an event's board.</summary>
    public const int MaxRankNum = 100;

    /// <summary>The length of the medal table and of the aid board.</summary>
    public const int ProvinceOrCountryNum = 195;

    /// <summary>Aid votes cast by one vote.</summary>
    public const int AidNum = 1;

    /// <summary>The player's best in the present event, in the boards' encoding: milliseconds, or negated thousandths.</summary>
    public static long GameScore { get => State.GameScore; set => State.GameScore = value; }

    /// <summary>What the player's aid votes took off the last uploaded score.</summary>
    public static long NowAid { get => State.NowAid; set => State.NowAid = value; }

    /// <summary>The server refused the last uploaded score as impossible.</summary>
    public static ref bool IsDataEx => ref State.IsDataEx;

    /// <summary>The per-second clock runs; set when the loading screen closes.</summary>
    public static ref bool StartRockTime => ref State.StartRockTime;

    /// <summary>The application is in the background.</summary>
    public static ref bool IsPause => ref State.IsPause;

    /// <summary>Seconds counted toward the next unit of energy.</summary>
    public static long gameTime { get => State.GameTime; set => State.GameTime = value; }

    /// <summary>Seconds of closed time left over after the offline credit.</summary>
    public static long offlineReminderTime { get => State.OfflineReminderTime; set => State.OfflineReminderTime = value; }

    /// <summary>The server's time, in seconds, from its last answer.</summary>
    public static long ServiceTime { get => State.ServiceTime; set => State.ServiceTime = value; }

    /// <summary>The player asked for the energy panel, as opposed to running short.</summary>
    public static ref bool IsAddEnegy => ref State.IsAddEnegy;

    public static bool IsBlackList { get => State.IsBlackList; set => State.IsBlackList = value; }

    public static int BlackListDay { get => State.BlackListDay; set => State.BlackListDay = value; }

    /// <summary>The server's cool-down refused the last change of country.</summary>
    public static bool IsInChooseCD { get => State.IsInChooseCD; set => State.IsInChooseCD = value; }

    /// <summary>How long that cool-down has to run.</summary>
    public static long ProvinceUpdateTime { get => State.ProvinceUpdateTime; set => State.ProvinceUpdateTime = value; }

    public static ref GameTrackType gameTrackType => ref State.GameTrackType;

    /// <summary>The last pull of the medal table has ended, well or badly.</summary>
    public static ref bool HasFirstProvinceDataPull => ref State.HasFirstProvinceDataPull;

    /// <summary>The lobby has yet to skip its first pull of the medal table.</summary>
    public static ref bool IsFirstLoadTotalListpanel => ref State.IsFirstLoadTotalListpanel;

    /// <summary>The medal table has yet to bind its rows in this run.</summary>
    public static ref bool IsFirstLoadTotal => ref State.IsFirstLoadTotal;

    /// <summary>The pull cooldown held back the last pull of a region board.</summary>
    public static ref bool IsInRegionCD => ref State.IsInRegionCD;

    /// <summary>The update pop-up is showing.</summary>
    public static ref bool IsPopactive => ref State.IsPopactive;

    /// <summary>The update pop-up's text.</summary>
    public static ref string? Message => ref State.Message;

    public static ref Action? PopUpWindleCallBack => ref State.PopUpWindleCallBack;

    /// <summary>The chance, 0 to 1, that an interstitial shows when one may.</summary>
    public static float TvProbobility { get => State.TvProbobility; set => State.TvProbobility = value; }

    /// <summary>The time-out step of a rewarded video that is loading.</summary>
    public static ref Action? AdsTimer => ref State.AdsTimer;

    /// <summary>The time-out step of an interstitial that is loading.</summary>
    public static ref Action? InsertAdsTimer => ref State.InsertAdsTimer;

    private static RunState State => Run.Single<RunState>();

    public static GameTrackType GetGameTrackType() => gameTrackType;

    public static void SetGameTrackType(GameTrackType type) => gameTrackType = type;

    /// <summary>Whether that page of the carousel was shown before in this run; from now on it has been.</summary>
    public static bool HasThisPanelShow(GameType gameType) => !State.ShownPages.Add(gameType);

    private sealed class RunState
    {
        public readonly HashSet<GameType> ShownPages = [];
        public Masked<long> GameScore, NowAid, GameTime, OfflineReminderTime, ServiceTime, ProvinceUpdateTime;
        public Masked<bool> IsBlackList, IsInChooseCD;
        public Masked<int> BlackListDay;
        public Masked<float> TvProbobility;
        public bool IsDataEx, StartRockTime, IsPause, IsAddEnegy, HasFirstProvinceDataPull, IsInRegionCD, IsPopactive;

        /// <summary>A sign-in asked for the closed time to be credited, and no answer of the server's clock has done so yet.</summary>
        public bool IsClosedTimeOwed;

        public bool IsFirstLoadTotalListpanel = true, IsFirstLoadTotal = true;
        public GameTrackType GameTrackType;
        public string? Message;
        public Action? PopUpWindleCallBack, AdsTimer, InsertAdsTimer;
    }
}
