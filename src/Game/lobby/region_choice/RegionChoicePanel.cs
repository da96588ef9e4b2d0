namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>
/// A list from which the player picks where they play for. A first choice leads on to the home screen and counts at once; a
/// later change lies over the home screen and counts only when the server has accepted it.
/// </summary>
public abstract class RegionChoicePanel : Panel
{
    protected const int NothingSelected = -1;

    /// <summary>The alpha, of 255, of the first choice's backdrop in a change.</summary>
    private const float ClearBackdrop = 1;

    protected static bool IsChange => Tool.gameTrackType == GameTrackType.GeneralList;

    protected static HTTPManager Server => HTTPManager.Instance;

    protected Node ccContent => Element("Content");

    /// <summary>The id of the region that is marked in the list.</summary>
    protected abstract int Selected { get; }

    /// <summary>The id of the region in the player's profile.</summary>
    protected abstract int Saved { get; set; }

    /// <summary>The text that asks the player to select something.</summary>
    protected abstract int ReminderKey { get; }

    protected virtual bool IsOverHomeScreen => IsChange;

    protected static void EndChange()
    {
        if (!IsChange)
            return;

        Tool.gameTrackType = GameTrackType.Default;
        TipsPanel.Instance?.ShowLoad(false);
    }

    /// <summary>Ends the choice with the update pop-up if the server no longer serves this version.</summary>
    protected static bool RefuseOutdatedVersion()
    {
        if (Server.versionStatus != VersionStatus.MustUpdate)
            return false;

        Tool.OfferUpdate();
        EndChange();
        return true;
    }

    protected override void OnStart()
    {
        OnClick("EnsureBtn", ClickEnsure);
        OnClick("EnsureBtnRetry", ClickEnsure);
        OnClick("CloseBtn", CloseUnchanged);

        SetBgColor(IsOverHomeScreen ? ClearBackdrop : byte.MaxValue);
        Element("BGMask").IsActive = IsOverHomeScreen;
        Element("CloseBtn").IsActive = IsOverHomeScreen;
        Element("EnsureBtnRetry").IsActive = IsOverHomeScreen;
        Element("EnsureBtn").IsActive = !IsOverHomeScreen;

        InitShow();
        TipsPanel.Instance?.ShowLoad(false);
        EventManager.Events.SendEvent(EventName.CloseLoadingView);
    }

    /// <summary>Fills the list.</summary>
    protected abstract void InitShow();

    protected abstract void Upload(int region, Action success, Action failure);

    /// <summary>Runs after the server has accepted a change.</summary>
    protected virtual void AcceptChange(int region)
    {
        Saved = region;
        TipsPanel.Toast(TextKey.ChangeSaved);
        TotalListPanel.Instace?.ChangeProvince();
        TotalListPanel.Instace?.ChangeItemProvince();
    }

    private static void UploadFailed()
    {
        if (IsChange)
            TipsPanel.Toast(TextKey.ChangeFailed);
        EndChange();
    }

    private void SetBgColor(float a) => Element("BG").Opacity = a / byte.MaxValue;

    private void ClickEnsure()
    {
        if (Selected == NothingSelected && !IsChange)
            TipsPanel.Toast(ReminderKey);
        else if (Selected == NothingSelected || Selected == Saved)
            CloseUnchanged();
        else
            Confirm(Selected);
    }

    private void CloseUnchanged()
    {
        UIManager.Instance.Close(Node);
        Tool.gameTrackType = GameTrackType.Default;
    }

    private void Confirm(int region)
    {
        if (IsChange)
            TipsPanel.Instance?.ShowLoad(true);
        else
            Saved = region;

        UIManager.Instance.Close(Node);
        UIManager.Instance.Show(nameof(TotalListPanel));
        Upload(region, () => Uploaded(region), UploadFailed);
    }

    private void Uploaded(int region)
    {
        if (RefuseOutdatedVersion())
            return;

        Tool.OfferUpdate();
        if (!IsChange)
            MainScene.PullProvinceDataFirst(ended: () => TipsPanel.Instance?.ShowLoad(false));
        else if (Tool.IsBlackList)
            TipsPanel.Toast(TextKey.SuspendedForDays, Tool.BlackListDay);
        else if (Tool.IsInChooseCD)
            TipsPanel.Toast(TextKey.ChangeCoolingDown, Tool.ProvinceUpdateTime);
        else
            AcceptChange(region);
        EndChange();
    }
}
