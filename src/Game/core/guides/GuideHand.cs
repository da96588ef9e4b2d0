namespace Karvel.FriscaWinterGames.Game.UI;

/// <summary>The pointing hand of a guide, with its tapping, dragging and rocking motions.</summary>
public sealed class GuideHand : Component
{
    private static readonly Vector3 TapTravel = new(-20, 20, 0);

    private Tween? mAniation;

    public void Show() => Node.IsActive = true;

    public void Hide() => Node.IsActive = false;

    public void KillAnimation()
    {
        mAniation?.Stop();
        mAniation = null;
    }

    public void HideHand()
    {
        KillAnimation();
        Hide();
    }

    /// <param name="isTimeScale">The hand keeps moving while the game is frozen.</param>
    public void PlayClickAnimation(bool isTimeScale)
    {
        KillAnimation();
        mAniation = Node.MoveLocallyTo(Node.LocalPosition + TapTravel, 1).Looping(TweenLoop.Restart).InRealTime(isTimeScale);
    }

    public Tween PlayDragAnimation(float length, float time, TweenLoop type, bool isX)
    {
        KillAnimation();

        // Only the one axis is driven, so the hand can still be placed along the other.
        float from = isX ? Node.LocalPosition.X : Node.LocalPosition.Y;
        return mAniation = Node
            .TweenValue(from, from + length, time, at => Node.LocalPosition = Node.LocalPosition.WithElement(isX ? 0 : 1, at))
            .Eased(Ease.Linear).Looping(type).InRealTime();
    }

    public Tween PlayRotationAnimation(float startAngle, float endAngle, float time)
    {
        Node.LocalAngle = startAngle;
        return mAniation = Node.TurnTo(endAngle, time).Eased(Ease.Linear).Looping(TweenLoop.BackAndForth);
    }

    public void KillRotationAnimation()
    {
        KillAnimation();
        Node.LocalAngle = 0;
    }

    /// <summary>Shows the hand just below a sibling.</summary>
    public void ShowAndSetPos(Node go) => ShowAt(go.LocalPosition.Y - (go.Rect.Height + Node.Rect.Height) / 2);

    /// <summary>Shows the hand below a height that is given in world units.</summary>
    public void ShowAndSetPos(float y) => ShowAt(y - Node.Rect.Height / 2 / Screen.PixelsPerUnit);

    /// <summary>Shows the hand with its top left corner on a widget.</summary>
    public void SetPos(Node parent)
    {
        if (Node.Parent != parent)
            Node.SetParent(parent);
        SetPos(Vector3.Zero);
    }

    /// <summary>Shows the hand with its top left corner on a local position.</summary>
    public void SetPos(Vector3 localPos)
    {
        KillAnimation();
        Show();
        var size = Node.Get<Image>().Sprite?.Size ?? default;
        Node.LocalPosition = localPos + new Vector3(size.X, -size.Y, 0) / 2;
    }

    private void ShowAt(float y)
    {
        Show();
        Node.LocalPosition = Node.LocalPosition with { Y = y };
    }
}
