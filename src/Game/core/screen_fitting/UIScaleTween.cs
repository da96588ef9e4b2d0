namespace Karvel.FriscaWinterGames.Game.UI;

/// <summary>The press feel of a button. It runs on real time: most buttons are pressed while the game is frozen.</summary>
public sealed class UIScaleTween(float tweenScale = 0.95f, float tweenTime = 0.2f, float beforeScale = 1)
    : Component, IPressHandler
{
    private Tween? shrinking;
    private Tween? growing;

    public void ResetScale()
    {
        shrinking?.Stop();
        growing?.Stop();
        Node.LocalScale = new Vector3(beforeScale, beforeScale, 1);
    }

    void IPressHandler.OnPress() => shrinking = Node.ScaleTo(tweenScale, tweenTime / 2).InRealTime();

    void IPressHandler.OnRelease() => growing = Node.ScaleTo(beforeScale, tweenTime / 2).InRealTime();

    // A button hidden in mid-press never hears the release.
    protected override void OnDisable() => ResetScale();
}
