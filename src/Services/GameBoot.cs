namespace Karvel.FriscaWinterGames.Services;

/// <summary>Puts the game together on a host: its tables, its content and the stand-ins for outside services.</summary>
public static class GameBoot
{
    /// <summary>Starts a run on the calling thread and loads the first scene.</summary>
    /// <param name="prepare">Called in the new run, just before the first scene loads.</param>
    public static World Start(IHost host, BuildSettings settings, Action<World>? prepare = null)
    {
        var world = new World(host, GameContent.CreateCatalogue());
        Run.Set(settings);
        Run.Set(ShippedTables.Load(new AesEncryptor(settings.SaveKey, settings.SaveVector)));
        Run.Set<IAdService>(new HouseAdverts());
        Run.Set<IAnalyticsService>(new AnalyticsJournal());
        Run.Set<IShareService>(new SharedFolder());
        Run.Set<IGroupService>(new BrowserGroup());
        prepare?.Invoke(world);
        world.Start(SceneName.First);
        Task.Run(GameContent.Preload);
        return world;
    }
}
