namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>The last column of a line of an event's board. Only the world board has it; the result makes room for it.</summary>
public sealed class MedalColumn(Node medals, Node result) : Component
{
    /// <summary>How far the result column moves to make way for the medals.</summary>
    public const float ResultShift = -35;

    public void Show(bool show)
    {
        medals.IsActive = show;
        result.Rect.AnchoredPosition = result.Rect.AnchoredPosition with { X = show ? ResultShift : 0 };
    }
}
