namespace Karvel.FriscaWinterGames.Game.UI;

/// <summary>A tapping hand with a text beside it, on whichever side has room. Each label's parent is its holder.</summary>
public sealed class GuideClick(GuideHand? clickHand, Label LeftTxt, Label rightTxt) : Component
{
    public void SetLocaPosition(Vector3 locaPos)
    {
        Node.LocalPosition = locaPos;
        Show();
        PlayAnimation();
    }

    public void Show()
    {
        Node.IsActive = true;
        ShowTxt();
    }

    public void Hide() => Node.IsActive = false;

    public void ShowTxt()
    {
        bool isOnTheRight = Node.LocalPosition.X > 0;
        LeftTxt.Node.Parent!.IsActive = isOnTheRight;
        rightTxt.Node.Parent!.IsActive = !isOnTheRight;
    }

    public void SetTxt(string str) => LeftTxt.Text = rightTxt.Text = str;

    public void PlayAnimation() => clickHand?.PlayClickAnimation(isTimeScale: true);

    public void StopAnmation() => clickHand?.KillAnimation();
}
