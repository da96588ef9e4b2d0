namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>Something that a list moves around: a row on its page, or a whole page on the home carousel.</summary>
public class ItemBase : View
{
    /// <summary>The place in the list, from 1.</summary>
    public int index { get; set; }

    /// <summary>The place at creation, to which the item returns when its list goes back to the top.</summary>
    public int originalIndex { get; set; }

    public AnchoredRect SelfRecttrans => Node.Rect;

    /// <summary>The backgrounds of the first three places.</summary>
    protected Dictionary<Flag, Node> flagDict { get; } = [];

    public virtual void InitView() { }

    public virtual float GetItemWidth() => 0;

    public virtual void Show() { }

    /// <summary>Receives what <see cref="ShowItem"/> loaded, or null when the load failed.</summary>
    public virtual void LoadItemCallBack(Node? loaded)
    {
        loaded?.IsActive = true;
        loaded?.Find<ItemBase>()?.Show();
    }

    public virtual void ShowView() { }

    public void ShowItem(string name, Node parent) => Assets.Instantiate(name, parent, LoadItemCallBack);

    /// <summary>Shows the background of that place, if it has one, and hides the others.</summary>
    public void ShowFlag(int itemIndex)
    {
        foreach (var (flag, image) in flagDict)
            image.IsActive = (int)flag + 1 == itemIndex;
    }
}
