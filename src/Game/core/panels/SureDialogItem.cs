/*
 * Wraps one cloned dialog, whose active flag doubles as its in-use mark; the panel reuses it once
 * it is hidden.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>One pooled confirm dialog: a message and a sure button.</summary>
public sealed class SureDialogItem(Node root)
{
    private readonly Node sure = CatalogueCodeHelper.FindChild(root, "_sure")!;
    private readonly Label content = CatalogueCodeHelper.FindChild(root, "_TipsText")!.Get<Label>();

    public bool IsInUse => root.IsActive;

    public void Show(string message, Action? sureButtonAction)
    {
        content.Text = message;
        EventTriggerListener.Get(sure).onClick = _ =>
        {
            // Hidden before the action runs, so an action that opens another dialog may take this
            // same item without it being closed afterwards.
            Hide();
            sureButtonAction?.Invoke();
        };
        root.IsActive = true;
    }

    public void Hide() => root.IsActive = false;

    public void Close() => root.Destroy();
}
