namespace Karvel.FriscaWinterGames.Game.UI;

/// <summary>A screen of the game, opened by name through <see cref="UIManager"/>.</summary>
public abstract class Panel : View
{
    /// <summary>Whether a second instance is released when it arrives while one is open.</summary>
    public virtual bool IsRSDDestory => true;

    protected Action? onFinishedCallback { get; private set; }

    /// <summary>Objects that the panel made for itself and that go when it closes.</summary>
    protected List<Node> allLoadedAssets { get; } = [];

    public virtual void Show(Action? callback = null)
    {
        onFinishedCallback = callback ?? onFinishedCallback;
        Node.LocalPosition = Vector3.Zero;
    }

    public virtual void Hide(Action? callback = null) => onFinishedCallback = callback ?? onFinishedCallback;

    public virtual void Close()
    {
        foreach (var asset in allLoadedAssets)
            asset.Destroy();
        allLoadedAssets.Clear();
    }
}
