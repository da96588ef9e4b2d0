namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>Shows whether a row of a choice can still be selected or is the selected one.</summary>
public sealed class ChoiceMark(Node selectableMark, Node selectedMark) : Component
{
    public bool IsSelected => selectedMark.IsActive;

    public void Show(bool selectable)
    {
        selectableMark.IsActive = selectable;
        selectedMark.IsActive = !selectable;
    }
}
