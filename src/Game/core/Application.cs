/*
 * Sets up logging, ads, sharing and the frame rate in OnCreate, then loads the save. Each Update
 * invokes the two ad timers and, while Tool.StartRockTime is set, gathers real time in game and
 * hands whole seconds to Tool.gameTime. OnBackground sets Tool.IsPause, which holds that hand-over
 * back. SaveLoad.Save runs both on entering the background and on quitting.
 */
namespace Karvel.FriscaWinterGames.Game;

/// <summary>The one component that lives for the whole run: start-up, the per-second clock, background and quit.</summary>
public sealed class Application : Component
{
    private const int FrameRate = 62;

    /// <summary>Real seconds counted but not yet moved into <see cref="Tool.gameTime"/>.</summary>
    private Masked<float> game;

    public static Application Instance => Run.Get<Application>();

    public AuthType AuthTypeEnum { get; init; } = AuthType.TapTap;

    protected override void OnCreate()
    {
        RegisterAs<Application>();
        Log.IsDebugEnabled = false;
        AdsManager.Instance.Init();
        ShareManager.Instance.Init();
        Time.TargetFrameRate = FrameRate;

        if (AuthTypeEnum == AuthType.Corvale)
        {
            PrivacyInfoPanel.State = PrivacyInfoPanel.Accepted;
        }
        else if (PrivacyInfoPanel.State == PrivacyInfoPanel.Accepted)
        {
            TrackManager.Instance.StartAnalytics();
            ShareManager.Instance.SubmitPolicyGrantResult(true);
        }

        SaveLoad.Load();
    }

    protected override void OnStart() => World.Current.Quitting += GameQuit;

    protected override void Update()
    {
        Tool.AdsTimer?.Invoke();
        Tool.InsertAdsTimer?.Invoke();
        if (!Tool.StartRockTime)
            return;

        game += Time.UnscaledDelta;
        // The delta is added before this check, so time gathered under Tool.IsPause stays in game
        // and moves on in the first update after the pause.
        if (Tool.IsPause || game < 1)
            return;

        // Only whole seconds move and the fraction stays for later frames: at 2.3, Tool.gameTime
        // gains 2 and game keeps 0.3.
        int seconds = (int)game.Value;
        game -= seconds;
        Tool.gameTime += seconds;
        Tool.UpdateBodyTime();
    }

    protected override void OnBackground(bool isInBackground)
    {
        Tool.IsPause = isInBackground;
        if (isInBackground)
        {
            SaveLoad.Save();
            TrackManager.Instance.BackGround();
        }
        else
        {
            TrackManager.Instance.ExitBackGround();
        }
    }

    protected override void OnDestroy()
    {
        AdsManager.Instance.OnDestroy();
        Run.Find<HTTPManager>()?.Clear();
        World.Current.Quitting -= GameQuit;
    }

    private static void GameQuit()
    {
        SaveLoad.Save();
        UIManager.Instance.Quit();
    }
}
