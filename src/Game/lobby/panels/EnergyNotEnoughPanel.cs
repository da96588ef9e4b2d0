namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>
/// Tells how long energy takes to refill, and offers some for a video. Opened inside an event, it either restarts that
/// event or leaves it.
/// </summary>
public sealed class EnergyNotEnoughPanel : Panel
{
    /// <summary>The event whose reward for a video stands in wherever no other is known.</summary>
    private const GameType UsualEvent = GameType.AlpineSking;

    public static EnergyNotEnoughPanel? Instance => Run.Find<EnergyNotEnoughPanel>();

    /// <summary>The energy clock's last request for the server's time succeeded.</summary>
    public bool IsTimeStamp { get; set; } = true;

    private static ObscuredValueManager Values => ObscuredValueManager.Instance;

    private Label ccCountDown1 => Element<Label>("CountDown1");

    private Label ccCountDown2 => Element<Label>("CountDown2");

    /// <param name="isTopUp">The player asked for more energy, as opposed to having run out of it.</param>
    public static void Open(bool isTopUp)
    {
        Tool.IsAddEnegy = isTopUp;
        UIManager.Instance.Show(nameof(EnergyNotEnoughPanel), UIManager.Instance.TopCanvas);
    }

    /// <summary>Seconds as hours, minutes and seconds; a time that has passed reads as zero.</summary>
    public static string GetValue(long time)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, time));
        return $"{(long)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}";
    }

    /// <summary>Redraws the countdowns to the next unit and to full energy.</summary>
    public void ShowTime()
    {
        int missing = Values.MaxBody - Values.Body;
        Element("BodyRecover").IsActive = missing > 0;
        Element("BodyFull").IsActive = missing <= 0;
        if (Tool.NoNetWork() || !IsTimeStamp)
        {
            ccCountDown1.Text = ccCountDown2.Text = DataHelper.GetString(TextKey.NoNetwork);
            return;
        }

        // Closed time carried over waits for the clock's next step, but it counts already.
        long counted = Tool.gameTime + Tool.offlineReminderTime;
        ccCountDown1.Text = GetValue(Values.HourToSecond - counted);
        ccCountDown2.Text = GetValue((long)Values.HourToSecond * missing - counted);
    }

    protected override void OnStart()
    {
        OnClick("sure", OnClickSure);
        OnClick("cancel", OnClickCancel);
        InitUI();
        ShowTime();
        RegisterAs<EnergyNotEnoughPanel>();
    }

    private static void SucCall(bool issurc)
    {
        if (!issurc)
            return;

        if (TotalListPanel.Instace is { } home)
            home.ShowEnergy();
        else
            Stage.Current?.ReStartGame(isGuideEnd: false);
    }

    private void InitUI()
    {
        int title = Tool.IsAddEnegy ? TextKey.GetMoreEnergy : TextKey.NotEnoughEnergy;
        Element<Label>("TipsTittle").Text = DataHelper.GetString(title);
        Element<Label>("num").Text = $"X{Values.GetTvNumber(UsualEvent)}";
    }

    private void OnClickSure()
    {
        var type = SceneManager.Instance.curentGameType;
        bool isRewarded = false;
        AdBreak.ShowRewarded(AdBreak.GetEnergy, AdsManager.EAdsType.energyGetVideo, type, Reward, () => SucCall(isRewarded));

        void Reward()
        {
            int reward = Values.GetTvNumber(Values.GetTvNumber(type) > 0 ? type : UsualEvent);
            Values.Body = Math.Clamp(Values.Body + Tool.ApendTvNumber(reward), 0, Values.MaxBody);
            UIManager.Instance.Close(Node);
            isRewarded = true;
        }
    }

    private void OnClickCancel()
    {
        UIManager.Instance.Close(Node);
        if (TotalListPanel.Instace is null)
            Stage.Leave();
    }
}
