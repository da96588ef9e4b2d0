using System.Globalization;
using Karvel.FriscaWinterGames.Game.Ads;

namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>
/// What the five events' in-game panels share: pause, sound, the countdown, the guide and the overlay that follows it.
/// </summary>
public abstract class HeadsUpPanel : Panel
{
    /// <summary>Null in the lobby, and in an event until its panel has started.</summary>
    public static HeadsUpPanel? Current => Run.Find<HeadsUpPanel>();

    protected static Stage Stage => Run.Get<Stage>();

    /// <summary>The guide to open on a first play; null for a guide that is placed in its scene.</summary>
    protected abstract string? GuidePanelName { get; }

    public Node ccReadyTime => Element("ReadyTime");

    public Node ccReadyTime_Tip => Element("ReadyTime_Tip");

    public Node ccTip => Element("Tip");

    protected Node ccHideVedio => Element("HideVedio");

    protected Node ccStartGameBtn => Element("StartGameBtn");

    private Toggle ccMusic_Toggle => Element<Toggle>("Music");

    /// <summary>Resets the display for an attempt.</summary>
    public abstract void InitPanel();

    public void InitAudio() => ccMusic_Toggle.IsOn = BG_Player.Local.f_IsVolume == 0;

    public void ClickMusic(Node? go) => Tool.ClickSettingSound(ccMusic_Toggle.IsOn);

    public void ClickPause(Node? go)
    {
        if (GuideManager.Instance.isGuideing || ccHideVedio.IsActive || AdBreak.IsRunning || !Stage.CanPause)
            return;

        Stage.PausedGame();
        TrackManager.Instance.LevelPause(Stage.gameType.ToString());
    }

    /// <summary>Starts the countdown's animation, whose end starts the attempt. A guided attempt has none.</summary>
    public virtual void ShowReadyTime()
    {
        if (Stage.IsVedioGuideOver())
            ccReadyTime.IsActive = true;
    }

    public void HideReadyNum() => ccReadyTime.IsActive = false;

    public void ShowReadyTip() => ccReadyTime_Tip.IsActive = true;

    public void HideChangeTip() => ccTip.IsActive = false;

    /// <summary>Shows the whole seconds that are left of the countdown.</summary>
    public void Tricks(float readyTime) =>
        Element<Label>("ReadyTime_Num").Text =
            ((int)Math.Max(1, MathF.Ceiling(readyTime))).ToString(CultureInfo.InvariantCulture);

    /// <summary>A rating text's animation has ended.</summary>
    public virtual void HideSpeedType() => FindElement("speedType")?.IsActive = false;

    /// <summary>Shows the overlay that sums the guide up and offers the first real attempt.</summary>
    public virtual void ShowRowImageRenderTexture()
    {
        Stage.PlayVedioGameStatus();
        ccHideVedio.IsActive = ccStartGameBtn.IsActive = ccStartGameBtn.Get<Button>().IsEnabled = true;
    }

    public void HideVedio()
    {
        Stage.StopVedioStatus();
        ccHideVedio.IsActive = false;
    }

    public virtual void ClickStartGame()
    {
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.Click);
        ccStartGameBtn.IsActive = false;
        HideVedio();
        GuideManager.Instance.State = GuideState.None;
        Stage.ReStartGame(isGuideEnd: true);
    }

    /// <summary>Shows the overlay again during an attempt.</summary>
    public void ClickMark(Node? go)
    {
        if (Stage.IsVedioGuideOver() && Stage.IsUnderWay)
            ShowRowImageRenderTexture();
    }

    /// <summary>Leaves the overlay that <see cref="ClickMark"/> showed.</summary>
    public void ClickStopVedio(Node? go)
    {
        if (!Stage.IsVedioGuideOver())
            return;
        HideVedio();
        Stage.ContinueGame();
    }

    /// <summary>Opens with the overlay in place of the guide, or with the attempt when the guide is done.</summary>
    public void VedioGuide()
    {
        bool isGuideDone = Stage.IsVedioGuideOver();
        if (isGuideDone)
            Stage.EnterOpeningStatus();
        else
            ShowRowImageRenderTexture();

        ccStartGameBtn.Get<Button>().IsEnabled = false;
        ccStartGameBtn.IsActive = !isGuideDone;
        PlayVedioHideItem(isGuideDone);
    }

    /// <summary>Shows or hides the readouts that would lie under the overlay.</summary>
    public virtual void PlayVedioHideItem(bool show)
    {
        FindElement("Progress")?.IsActive = show;
        FindElement("Distance")?.IsActive = show;
    }

    /// <summary>Makes the overlay's picture taller on a screen that is wider than the design.</summary>
    public void AdaptRawImage()
    {
        const float designAspect = 0.5625f, designHeight = 820, frame = 40;
        float widening = Screen.Size.X / Screen.Size.Y / designAspect;
        if (widening <= 1)
            return;
        Element("VedioBg").Rect.Height = widening * designHeight;
        Element("VedioMask").Rect.Height = widening * designHeight - frame;
    }

    /// <summary>An override registers its own instance first, then calls this.</summary>
    protected override void OnStart()
    {
        RegisterAs<HeadsUpPanel>();
        InitPanel();
        InitAudio();
        EventTriggerListener.Get(Element("PauseBtn")).onClick = ClickPause;
        EventTriggerListener.Get(Element("Music")).onClick = ClickMusic;
        ccStartGameBtn.Get<Button>().Clicked += ClickStartGame;
        EventManager.Instance.EventDispatherInstance.RegisterEvent(EventName.EndGuide, ShowRowImageRenderTexture);
        if (GuidePanelName is not null && !Stage.IsVedioGuideOver())
            UIManager.Instance.Show(GuidePanelName);
    }

    protected override void OnBackground(bool isInBackground)
    {
        if (isInBackground)
            ClickPause(null);
    }

    protected override void OnDestroy() =>
        EventManager.Instance.EventDispatherInstance.UnregisterEvent(EventName.EndGuide, ShowRowImageRenderTexture);
}
