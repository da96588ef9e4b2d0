namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>Hands a widget's pointer events to one handler each. A handled click also plays the click sound.</summary>
public sealed class EventTriggerListener : Component, IClickHandler, IPressHandler, IExitHandler
{
    public delegate void VoidDelegate(Node go);

    public VoidDelegate? onClick { get; set; }

    public VoidDelegate? onDown { get; set; }

    public VoidDelegate? onUp { get; set; }

    public VoidDelegate? onExit { get; set; }

    /// <summary>The widget's listener, added if it has none.</summary>
    public static EventTriggerListener Get(Node go) => go.Find<EventTriggerListener>() ?? go.Add(new EventTriggerListener());

    void IClickHandler.OnClick()
    {
        if (onClick is null)
            return;
        onClick(Node);
        AudioManager.Instance.PlaySound(AudioConst.SoundConst.Click);
    }

    void IPressHandler.OnPress() => onDown?.Invoke(Node);

    void IPressHandler.OnRelease() => onUp?.Invoke(Node);

    void IExitHandler.OnExit() => onExit?.Invoke(Node);
}
