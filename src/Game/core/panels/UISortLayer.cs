namespace Karvel.FriscaWinterGames.Game.UI;

/// <summary>Gives a widget a drawing order of its own, apart from the canvas that holds it.</summary>
public sealed class UISortLayer(int sortlayer) : Component
{
    protected override void OnStart() => Node.Add(new Canvas { Order = sortlayer });
}
