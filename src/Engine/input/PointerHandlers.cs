namespace Karvel.FriscaWinterGames.Engine;

/// <summary>A component that takes pointer events: from its own widget, or from one beneath it that does not take them.</summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress();

    /// <summary>The press has ended, wherever the pointer is now.</summary>
    void OnRelease();
}

public interface IClickHandler : IPointerHandler
{
    void OnClick();
}

public interface IExitHandler : IPointerHandler
{
    void OnExit();
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>The held pointer moved by <paramref name="motion"/> screen pixels.</summary>
    void OnDrag(Vector2 motion);

    void OnDragEnd();
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
