namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Loads from the <see cref="Catalogue"/>. Every load completes in a later frame, with null if it failed.</summary>
public static class Assets
{
    /// <summary>What follows the template's name in the name of an instance.</summary>
    public const string InstanceSuffix = "(Instance)";

    /// <summary>
    /// Makes an instance of a template under <paramref name="parent"/>; its components are created before the callback
    /// runs. The load fails if the parent has been destroyed meanwhile.
    /// </summary>
    public static void Instantiate(string template, Node? parent, Action<Node?> done) => Load(done, world =>
    {
        if (parent is { IsDestroyed: true } || world.Catalogue.BuildTemplate(template) is not { } instance)
            return null;

        instance.Name = template + InstanceSuffix;
        if (parent is not null)
        {
            instance.SetParent(parent);
        }
        else
        {
            instance.PlaceAsRoot(world.Scenes[0]);
            instance.RefreshComponents();
        }

        return instance;
    });

    public static void LoadSprite(string address, Action<Sprite?> done) =>
        Load(done, world => world.Catalogue.FindSprite(address));

    public static void LoadClip(string fileName, Action<AudioClip?> done) =>
        Load(done, world => world.Catalogue.LoadClip(fileName));

    /// <summary>Loads a scene beside those that are there.</summary>
    public static void LoadScene(string name, Action<Scene?> done) => Load(done, world => world.OpenScene(name));

    public static void UnloadScene(Scene scene) => World.Current.CloseScene(scene);

    private static void Load<T>(Action<T?> done, Func<World, T?> load) where T : class
    {
        var world = World.Current;
        world.NextFrame(() =>
        {
            T? asset = null;
            world.Guard(() => asset = load(world));
            done(asset);
        });
    }
}
