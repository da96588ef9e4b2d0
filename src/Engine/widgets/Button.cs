namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A widget that can be clicked while it is enabled.</summary>
public sealed class Button : Component, IClickHandler
{
    public event Action? Clicked;

    void IClickHandler.OnClick() => Clicked?.Invoke();
}
