namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>
/// One toast: it rises, stays a moment and vanishes. It runs on real time, so it also goes while the game is frozen.
/// </summary>
public sealed class TipsItem(Label tipsTxt) : Component
{
    private const float Rise = 200;
    private const float RiseSeconds = 0.5f;
    private const float HoldSeconds = 0.5f;

    public void Init(AnchoredRect parentRect) =>
        Node.Rect.Size = new Vector2(UIManager.Instance.TopCanvas?.Rect.Width ?? Screen.Width, parentRect.Height);

    public void Show(string text)
    {
        tipsTxt.Text = text;
        Node.LocalPosition = Vector3.Zero;
        Node.IsActive = true;
        Node.MoveLocallyTo(new Vector3(0, Rise, 0), RiseSeconds).InRealTime()
            .Then(() => After(Wait.RealSeconds(HoldSeconds), HideItem));
    }

    public void HideItem()
    {
        Node.StopTweens();
        Node.IsActive = false;
    }
}
