namespace Karvel.FriscaWinterGames.Game.BaseTool;

public static partial class Tool
{
    /// <summary>Offers the update. A request made while the pop-up is showing is dropped, with its callback.</summary>
    /// <param name="call">Runs when the player answers, whichever way.</param>
    public static void ShowPopUpWindow(Action? call, string tip)
    {
        if (IsPopactive)
            return;

        IsPopactive = true;
        Message = tip;
        PopUpWindleCallBack = call;
        UIManager.Instance.Show(nameof(PopUpWindowPanel), failed: EndPopUpRequest);
    }

    /// <summary>Frees the screens that wait for the pop-up's answer.</summary>
    internal static void EndPopUpRequest()
    {
        PopUpWindleCallBack = null;
        Message = "";
        IsPopactive = false;
    }

    /// <summary>Shows the pop-up if the server has said that this version must or should be updated.</summary>
    public static void OfferUpdate()
    {
        if (HTTPManager.Instance.versionStatus == VersionStatus.MustUpdate)
            ShowPopUpWindow(null, DataHelper.GetString(TextKey.MustUpdate));
        else if (HTTPManager.Instance.versionStatus == VersionStatus.ShouldUpdate)
            ShowPopUpWindow(null, DataHelper.GetString(TextKey.ShouldUpdate));
    }
}
