namespace Karvel.FriscaWinterGames.Game.UI;

/// <summary>The hints that an event lays over its first attempt.</summary>
public abstract class GuidePanel : Panel
{
    /// <summary>
    /// A step that shows its hint holds the game still by the time scale, so coming back from the background must leave it
    /// frozen. False for a guide that holds its event still in another way.
    /// </summary>
    protected virtual bool StepsFreezeTime => true;

    protected static GuideManager Guide => GuideManager.Instance;

    protected static GuideState State { get => Guide.State; set => Guide.State = value; }

    public override void Show(Action? callback = null)
    {
        base.Show();
        Guide.CurGuidePanel = this;
    }

    /// <summary>The guide has started.</summary>
    public virtual void Init() { }

    /// <summary>The guide has ended; the panel closes next.</summary>
    public virtual void End() { }

    public void HidePanel() => UIManager.Instance.Close(Node);

    protected override void OnBackground(bool isInBackground)
    {
        if (AdBreak.IsRunning)
            return;

        if (isInBackground)
            Time.Scale = 0;
        else if (!StepsFreezeTime || State.HasFlag(GuideState.Hide))
            Time.Scale = 1;
    }
}
