namespace Karvel.FriscaWinterGames.Game.UI;

/// <summary>Scales its canvas by height on a screen that is wider than the design.</summary>
public sealed class AdaptCanvas : Component
{
    protected override void OnCreate()
    {
        var canvas = Node.Get<Canvas>();
        if (Screen.Size.X / Screen.Size.Y > canvas.ReferenceSize.X / canvas.ReferenceSize.Y)
            canvas.Match = 1;
    }
}
