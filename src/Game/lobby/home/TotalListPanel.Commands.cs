/*
 * Wires the home screen's buttons, sound toggle and counters, starts events and grants the daily
 * reward for sharing. OnStart calls WireCommands once; OnDestroy takes the ShareSuc handler off
 * again. The share button only begins a share: the reward follows when the ShareSuc event arrives
 * and runs the method of that name. curentGameRank, shared with the carousel, selects the event to
 * start, the badge to show and the kind of reward, votes on the aid page and energy on the others.
 */
using static Karvel.FriscaWinterGames.Game.Utilities.EventManager;

namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

// The buttons and counters around the carousel, and the daily reward for sharing.
public sealed partial class TotalListPanel
{
    private const float CurlingMusicVolume = 0.3f;

    private readonly Masked<int> shareRewardNum = 60;

    /// <summary>Only shown: it is the server that grants the votes.</summary>
    private readonly Masked<int> shareAidRewardNum = 3;

    private static ObscuredValueManager Values => ObscuredValueManager.Instance;

    /// <summary>
    /// The aid page has its own daily claim; all other pages share the energy claim, so claiming on
    /// one event page hides the badge on the rest.
    /// </summary>
    private bool IsShareRewardClaimed => curentGameRank == GameType.Aid ? Tool.IsAidSameDay() : Tool.IsEnegySameDay();

    public void SetEnegyNum(string result) => Element<Label>("enegynum").Text = $"{result}/{BG_Player.Local.f_maxbody}";

    /// <summary>Brings the energy counter up to date.</summary>
    public void ShowEnergy() => SetEnegyNum($"{Values.Body}");

    public void ShowSnowNum() => Element<Label>("Snownum").Text = $"{Values.AidCount}";

    /// <summary>The badge on the share button; it stays hidden once the page's reward has been claimed for the day.</summary>
    public void ShowShareReward(bool show)
    {
        bool paysVotes = curentGameRank == GameType.Aid;
        Element("ShareReward").IsActive = show && !IsShareRewardClaimed;
        Element("AidImage").IsActive = paysVotes;
        Element("EneImage").IsActive = !paysVotes;
        Element<Label>("ShareTextNum").Text = $"{(paysVotes ? shareAidRewardNum : shareRewardNum)}";
    }

    private static void OnClickPrivacyInfoBtn() =>
        UIManager.Instance.Show(nameof(PrivacyInfoPanel), UIManager.Instance.TopCanvas);

    private static void ContactUs() => UIManager.Instance.Show(nameof(ContactPanel));

    private static void OnDetailBtn() => UIManager.Instance.Show(nameof(RankDetailPanel));

    private static void OnSnow() => UIManager.Instance.Show(nameof(SnowGetPanel));

    private static void OnShareBtn() => ShareManager.Instance.CheckAuthorizeAndShare();

    private static void AddEnegy() => EnergyNotEnoughPanel.Open(isTopUp: true);

    private static void SetSound(bool isOn)
    {
        Tool.ClickSettingSound(isOn);
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.Click);
    }

    private static void PlayMusicOf(GameType type)
    {
        var (music, volume) = type switch
        {
            GameType.AlpineSking => (AudioConst.MusicConst.Music_AlpineSkiing, 1),
            GameType.SpeedSkating => (AudioConst.MusicConst.Music_Ice, 1),
            GameType.CrossCountrySkiing => (AudioConst.MusicConst.Music_Snown, 1),
            GameType.SkiJumping => (AudioConst.MusicConst.Music_DrivingPlatform, 1),
            _ => (AudioConst.MusicConst.Music_Curling, CurlingMusicVolume),
        };
        AudioManager.Instance.PlayMusic(music, volume);
    }

    private void WireCommands()
    {
        OnClick("StartGameBtn", ClickStartGame);
        OnClick("GotoTotalBtn", GotoTotal);
        OnClick("PreviousPageBtn", () => TurnPage(-1));
        OnClick("NextPageBtn", () => TurnPage(1));
        OnClick("PrivacyInfoBtn", OnClickPrivacyInfoBtn);
        OnClick("ConnectBtn", ContactUs);
        OnClick("DetailBtn", OnDetailBtn);
        OnClick("Snow", OnSnow);
        OnClick("VoteBtn", OnSnow);
        OnClick("ShareBtn", OnShareBtn);
        OnClick("AddEnegy", AddEnegy);
        Events.RegisterEvent(EventName.ShareSuc, ShareSuc);
        ShowEnergy();
        ShowSnowNum();

        var mute = Element<Toggle>("Soundbtn");
        // The toggle stands for mute, so a stored volume of 0 turns it on. SetSound is attached
        // only afterwards, so that showing the stored state doesn't count as a click.
        mute.IsOn = BG_Player.Local.f_IsVolume == 0;
        mute.Changed += SetSound;
    }

    private void ClickStartGame()
    {
        // One copy of the page serves the energy check, the scene, the music and the tracking, so
        // all of them concern the same event.
        var type = curentGameRank;
        if (!PlayerManager.Instance.IsEnergyEnough(type))
        {
            // Leaves before anything is unloaded or stopped, so the home screen keeps running
            // behind the panel.
            EnergyNotEnoughPanel.Open(isTopUp: false);
            return;
        }

        AudioManager.Instance.UnLoad();
        HTTPManager.Instance.StopAllCoroutine();
        SceneManager.Instance.LoadSceneAdditive(SceneName.Of(type));
        PlayMusicOf(type);
        (curentView as ScrolGameRankView)?.SetToolScore();

        Tool.gameTrackType = GameTrackType.InGame;
        TrackManager.Instance.LevelStart(type.ToString());
        SceneManager.Instance.curentGameType = type;
        AdBreak.ShowInterstitial(AdBreak.StartGame, type);
    }

    private void ShareSuc()
    {
        if (IsShareRewardClaimed)
            return;

        if (curentGameRank == GameType.Aid)
        {
            // The day is signed only in the success callback, so a failed request leaves the votes
            // claimable.
            HTTPManager.Instance.AidShare(ClaimVotes, null);
            return;
        }

        Tool.SignEnegyToday();
        // The sum is capped at the player's maximum: with a maximum of 100, 70 + 60 gives 100, not
        // 130.
        Values.Body = Math.Clamp(Values.Body + shareRewardNum, 0, BG_Player.Local.f_maxbody);
        ShowEnergy();
        ShowShareReward(false);

        void ClaimVotes()
        {
            Tool.SignAidToday();
            // The reply may come after the player has turned the page, where the badge shows the
            // energy reward and must stay as it is.
            if (curentGameRank == GameType.Aid)
                ShowShareReward(false);
        }
    }
}
