namespace Karvel.FriscaWinterGames.Game.BaseTool;

public static partial class Tool
{
    /// <summary>Closes the heads-up panel of the event being played, if there is one.</summary>
    public static void CloseMainPanel()
    {
        if (HeadsUpPanel.Current is { IsDestroyed: false } panel)
            UIManager.Instance.Close(panel.Node);
    }
}
