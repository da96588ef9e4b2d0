namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>The global panel of toasts and of the veil that covers the screen while a request runs.</summary>
public sealed class TipsPanel : Panel
{
    private readonly List<TipsItem> tipsItemsList = [];

    /// <summary>Null until the panel has arrived after start-up.</summary>
    public static TipsPanel? Instance => Run.Find<TipsPanel>();

    public bool IsShowLoad => ccBG.IsActive;

    private Node ccBG => Element("BG");

    private Node ccContent => Element("Content");

    private Node ccTipsItem => Element("TipsItem");

    /// <summary>Shows a localised text as a toast, once the panel exists.</summary>
    public static void Toast(int key, params ReadOnlySpan<object?> args) => Instance?.ShowTips(DataHelper.Format(key, args));

    public override void Show(Action? callback = null)
    {
        base.Show(callback);
        if (Instance is null)
            RegisterAs<TipsPanel>();
    }

    public void ShowTips(string content)
    {
        Node.MoveToFront();
        (tipsItemsList.Find(item => !item.Node.IsActive) ?? AddItem()).Show(content);
    }

    public void ShowDataExceptionTip() => ShowTips(DataHelper.GetString(TextKey.ResultInvalid));

    /// <summary>Requests are not counted: one call hides the veil however many raised it.</summary>
    public void ShowLoad(bool show) => ccBG.IsActive = show;

    private TipsItem AddItem()
    {
        var item = ccTipsItem.Clone(ccContent).Get<TipsItem>();
        item.Init(ccContent.Rect);
        tipsItemsList.Add(item);
        return item;
    }
}
