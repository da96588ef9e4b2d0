/*
 * Shows messages in dialogs cloned from a template element and kept in a list for reuse. A press
 * on the sure button hides the item, updates the background and only then runs the caller's
 * action. The background follows the items' active flags, so no separate count has to be kept.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>The global panel of confirm dialogs. Several can be open; the background stays while any is.</summary>
public sealed class SureDialogPanel : Panel
{
    private readonly List<SureDialogItem> sureDialogItemList = [];

    /// <summary>Null until the panel has started.</summary>
    public static SureDialogPanel? Instance => Run.Find<SureDialogPanel>();

    public bool IsDialogShowing => sureDialogItemList.Exists(item => item.IsInUse);

    private Node ccBG => Element("BG");

    private Node ccDialogItem => Element("DialogItem");

    public void Show(string content, Action? sureButtonAction)
    {
        var item = GetItem();
        item.Show(content, () =>
        {
            // The item has already hidden itself; this call is needed for the background, and
            // precedes the action so that a dialog opened there keeps its background.
            Hide(item);
            sureButtonAction?.Invoke();
        });
        ccBG.IsActive = true;
    }

    public void Hide(SureDialogItem item)
    {
        item.Hide();
        ccBG.IsActive = IsDialogShowing;
    }

    public void ReleaseAllItem()
    {
        foreach (var item in sureDialogItemList)
            item.Close();
        sureDialogItemList.Clear();
        ccBG.IsActive = false;
    }

    public override void Show(Action? callback = null)
    {
        Node.IsActive = true;
        base.Show(callback);
    }

    public override void Hide(Action? callback = null)
    {
        Node.IsActive = false;
        base.Hide(callback);
    }

    protected override void OnStart() => RegisterAs<SureDialogPanel>();

    private SureDialogItem GetItem()
    {
        // A clone is made only when every item is in use, so the list grows to the most dialogs
        // open at once since the last release.
        if (sureDialogItemList.Find(item => !item.IsInUse) is not { } item)
            sureDialogItemList.Add(item = new SureDialogItem(ccDialogItem.Clone(Node)));
        return item;
    }
}
