namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>Opens panels by name, keeps one of each, and closes them.</summary>
public sealed class UIManager
{
    private readonly Dictionary<string, Panel> panelsDict = [];

    public static UIManager Instance => Run.Single<UIManager>();

    /// <summary>Above everything, in the first scene: its panels survive scene switches.</summary>
    public Node? TopCanvas { get; set; }

    /// <summary>The present scene's canvas.</summary>
    public Node? MainCanvas { get; set; }

    /// <summary>Shows the open panel of that name again, or loads one, which arrives in a later frame.</summary>
    /// <param name="failed">Runs when the panel does not arrive, as when its canvas has gone with its scene meanwhile.</param>
    public void Show(string name, Node? targetCavas = null, Action? failed = null)
    {
        if (OpenPanel(name) is { } open)
        {
            open.Show();
            open.Node.IsActive = true;
            return;
        }

        Assets.Instantiate(name, targetCavas ?? MainCanvas, instance =>
        {
            if (instance is null)
                failed?.Invoke();
            else
                Register(instance);
        });
    }

    public void Close(Node destroyObject)
    {
        Release(destroyObject.Get<Panel>());
        panelsDict.Remove(KeyOf(destroyObject));
    }

    public void Close(string panelName)
    {
        if (OpenPanel(panelName) is { } panel)
            Release(panel);
    }

    /// <summary>Closes every panel and drops the manager.</summary>
    public void Quit()
    {
        foreach (string name in panelsDict.Keys.ToArray())
            Close(name);
        Run.Set<UIManager>(null);
    }

    /// <summary>Releases a duplicate panel if it asks for that; true when no duplicate is left.</summary>
    public static bool CheckRSDDestory(Panel? panel)
    {
        if (panel is { IsRSDDestory: true })
            panel.Node.Destroy();
        return panel?.IsRSDDestory ?? true;
    }

    private static string KeyOf(Node panel) => panel.Name.Split('(')[0];

    private static void Release(Panel panel)
    {
        panel.Close();
        panel.Node.Destroy();
    }

    private Panel? OpenPanel(string name) => panelsDict.GetValueOrDefault(name) is { IsDestroyed: false } panel ? panel : null;

    private void Register(Node instance)
    {
        instance.IsActive = true;
        if (instance.Find<Panel>() is not { } panel)
            return;

        if (OpenPanel(KeyOf(instance)) is null)
            panelsDict[KeyOf(instance)] = panel;
        else if (CheckRSDDestory(panel))
            return;

        panel.Show();
    }
}
