using static Karvel.FriscaWinterGames.Game.Utilities.EventManager;

namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>Covers the first lobby entry of a run until its first panel exists. Its closing starts the energy clock.</summary>
public sealed class LoadingPanel : Panel
{
    private const float SigningInRate = 0.5f;
    private const float FullRate = 0.99f;
    private const float SecondsShownFull = 0.1f;

    // In pixels: what a full bar leaves free, how far the runner trails the fill, and the room that he needs at the end.
    private const float FullBarInset = 8;
    private const float RunnerLag = 50;
    private const float RunnerRoom = 92;

    private Node ccProBG => Element("ProBG");

    private Node ccProFront => Element("ProFront");

    private Node ccRolePro => Element("RolePro");

    /// <summary>
    /// Places the bar's fill and its runner for a progress from 0 to 1. On a bar too narrow for the inset or the runner, the
    /// fill is empty or the runner stays at the start.
    /// </summary>
    public void SetPro(float rate)
    {
        float width = ccProBG.Rect.Width;
        float fill = Math.Max(width * rate - (rate < FullRate ? 0 : FullBarInset), 0);
        ccProFront.Rect.Width = fill;
        ccRolePro.Rect.X = Math.Clamp(fill - RunnerLag, 0, Math.Max(width - RunnerRoom, 0));
    }

    protected override void OnStart()
    {
        if (!MainScene.IsFirstEntry)
        {
            Node.IsActive = false;
            return;
        }

        OnClick("sure", Device.RequestQuit);
        Node.FindActive("BlackBG")?.IsActive = false;
        ccProBG.IsActive = false;
        Events.RegisterEvent(EventName.CloseLoadingView, CloseView);
        Events.RegisterEvent(EventName.QuckSdkFaildTips, ShowTips);
        Events.RegisterEvent(EventName.QuickSDKLoginSuc, LoginQuickSuc);
        Events.SendEvent(EventName.QuickSDKLoginSuc);
    }

    protected override void OnDestroy()
    {
        Events.UnregisterEvent(EventName.CloseLoadingView, CloseView);
        Events.UnregisterEvent(EventName.QuckSdkFaildTips, ShowTips);
        Events.UnregisterEvent(EventName.QuickSDKLoginSuc, LoginQuickSuc);
    }

    private void LoginQuickSuc()
    {
        ccProBG.IsActive = true;
        SetPro(SigningInRate);
    }

    private void ShowTips()
    {
        Element("TipsItem").IsActive = true;
        Events.UnregisterEvent(EventName.QuckSdkFaildTips, ShowTips);
    }

    private void CloseView()
    {
        if (!Node.IsActive)
            return;

        SetPro(1);
        After(Wait.Seconds(SecondsShownFull), () =>
        {
            Tool.StartRockTime = true;
            Node.IsActive = false;
        });
    }
}
