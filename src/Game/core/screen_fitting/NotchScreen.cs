namespace Karvel.FriscaWinterGames.Game.UI;

/// <summary>Keeps its widget within the screen's safe area.</summary>
public sealed class NotchScreen : Component
{
    protected override void OnStart()
    {
        Node.Rect.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        Node.Rect.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }
}
