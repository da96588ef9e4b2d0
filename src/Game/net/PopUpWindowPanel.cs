using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>Offers the address of a newer version. Ask for it with <see cref="Tool.ShowPopUpWindow"/>.</summary>
public sealed class PopUpWindowPanel : Panel
{
    private string? Url;
    private bool isAnswered;

    public static PopUpWindowPanel? Instance => Run.Find<PopUpWindowPanel>();

    private Node ccsure => Element("sure");

    private Node ccCancel => Element("Cancel");

    private Label ccTipsText => Element<Label>("TipsText");

    public override void Show(Action? callback = null)
    {
        base.Show(callback);
        RegisterAs<PopUpWindowPanel>();
        InitURL();
        ccCancel.IsActive = HTTPManager.Instance.versionStatus != VersionStatus.MustUpdate;
        ccTipsText.Text = Tool.Message ?? "";
        EventTriggerListener.Get(ccsure).onClick = ClickEnsure;
        EventTriggerListener.Get(ccCancel).onClick = ClickCancel;
    }

    /// <summary>A pop-up that goes with its scene must not block the screens that wait for its answer.</summary>
    protected override void OnDestroy()
    {
        if (!isAnswered)
            Tool.EndPopUpRequest();
    }

    private void InitURL() => Url = HTTPManager.Instance.GetUpdateURL();

    private void ClickEnsure(Node go)
    {
        if (string.IsNullOrEmpty(Url))
            InitURL();
        ClosePanel();

        // The address came from the network; the device opens nothing but web addresses.
        if (HTTPManager.Instance.versionStatus != VersionStatus.Normal)
            Device.OpenUrl(Url);
    }

    private void ClickCancel(Node go) => ClosePanel();

    private void ClosePanel()
    {
        isAnswered = true;
        Tool.PopUpWindleCallBack?.Invoke();
        Tool.EndPopUpRequest();
        UIManager.Instance.Close(Node);
    }
}
