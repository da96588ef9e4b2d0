namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>Casts the player's aid votes, one a press. When none are left, the button offers a video that earns more.</summary>
public sealed class SnowGetPanel : Panel
{
    /// <summary>How far the button's caption makes way for the video icon.</summary>
    private const float CaptionShift = 59;

    private bool isGetSnowSuc;

    public static bool IsActive => Run.Find<SnowGetPanel>() is { IsDestroyed: false };

    private static HTTPManager Server => HTTPManager.Instance;

    private Label infoTxt => Element<Label>("infoTxt");

    private Node BodyRecover => Element("BodyRecover");

    private Node vedioImage => Element("vedioImage");

    /// <summary>Only the panel that <see cref="UIManager"/> keeps is shown, so a released duplicate never claims the run.</summary>
    public override void Show(Action? callback = null)
    {
        base.Show(callback);
        RegisterAs<SnowGetPanel>();
        isGetSnowSuc = false;
        Element<Label>("num").Text = $"+{Tool.AidNum}";
        ShowSureBtnInfo(false);
        SetWaiting(true);
        Server.CheckOutAidValid(Answered, Failed);

        void Answered()
        {
            SetWaiting(false);
            ShowVotesLeft();
        }

        void Failed()
        {
            SetWaiting(false);
            infoTxt.Text = DataHelper.GetString(TextKey.NoNetwork);
        }
    }

    protected override void OnCreate()
    {
        OnClick("surelBtn", OnSureBtn);
        OnClick("canelBtn", OnCanelBtn);
    }

    private static void RefreshAidBoard() =>
        Server.GetAidRank(0, () => TotalListPanel.Instace?.InitAidList(), null, isIntime: true);

    private void SetWaiting(bool isWaiting)
    {
        TipsPanel.Instance?.ShowLoad(isWaiting);
        BodyRecover.IsActive = !isWaiting;
    }

    /// <summary>A reply may come after the panel has closed; the home screen's counter must follow it all the same.</summary>
    private void ShowVotesLeft()
    {
        TotalListPanel.Instace?.ShowSnowNum();
        if (IsDestroyed)
            return;

        SetSnowBalance(Server.CurAidNum);
        ShowSureBtnInfo(showVedio: Server.CurAidNum <= 0);
    }

    private void SetSnowBalance(int num) =>
        infoTxt.Text = DataHelper.Format(TextKey.VotesLeft, Math.Max(num, 0), Server.MaxAidNum);

    private void ShowSureBtnInfo(bool showVedio)
    {
        var sureText = Element("sureText");
        sureText.Rect.X = showVedio ? CaptionShift : 0;
        sureText.Get<Label>().Text = DataHelper.GetString(showVedio ? TextKey.GetMoreVotes : TextKey.Vote);
        vedioImage.IsActive = showVedio;
    }

    private void OnSureBtn()
    {
        if (vedioImage.IsActive)
            AdBreak.ShowRewarded(AdBreak.GetSnow, AdsManager.EAdsType.snowGetVideo, GameType.Default, OnAdsFinish);
        else
            Server.UpdateAidPoll(Voted, null);
    }

    private void Voted()
    {
        isGetSnowSuc = true;
        ShowVotesLeft();
        if (IsDestroyed)
            RefreshAidBoard();
    }

    private void OnAdsFinish() => Server.GetAidNum(ShowVotesLeft, null);

    private void OnCanelBtn()
    {
        if (isGetSnowSuc)
            RefreshAidBoard();
        UIManager.Instance.Close(Node);
    }
}
