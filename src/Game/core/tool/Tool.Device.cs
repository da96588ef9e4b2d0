namespace Karvel.FriscaWinterGames.Game.BaseTool;

// The sound switch, the network and the pointer.
public static partial class Tool
{
    /// <param name="Ison">The state of a mute toggle: on is silent.</param>
    public static void ClickSettingSound(bool Ison)
    {
        BG_Player.Local.f_IsVolume = Ison ? 0 : 1;
        AudioManager.Instance.SettingMuste(!Ison);
    }

    public static string GetDeviceUID() => Device.Identifier;

    public static bool NoNetWork() => !Device.IsNetworkReachable;

    public static bool IsPointerOverUi() => Input.WidgetAt(Input.Position) is not null;

    /// <summary>
    /// The nearest handler of pointer events at or above the widget under the pointer, else that widget itself.
    /// </summary>
    public static Node? ClickUI()
    {
        var hit = Input.WidgetAt(Input.Position);
        return (hit?.FindInParents<IPointerHandler>() as Component)?.Node ?? hit;
    }

    /// <summary>The object whose collider is under the pointer.</summary>
    public static Node? ClickScene() => Physics.Pick(Input.Position)?.Node;
}
