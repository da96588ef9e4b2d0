namespace Karvel.FriscaWinterGames.Game.Utilities;

public enum SceneLoadState : short
{
    None = -1,
    Loading = 0,
    Loaded = 1,
    UnLoad = 2,
}

/// <summary>
/// Switches between the lobby and the events. Each replaces the one before, beside the first scene, which stays.
/// </summary>
public sealed class SceneManager : Component
{
    private readonly Dictionary<string, SceneLoadState> loadInfo = [];
    private Scene? currentScene;

    public static SceneManager Instance => Run.Get<SceneManager>();

    /// <summary>The event last started; <see cref="GameType.Default"/> until the first of the run.</summary>
    public GameType curentGameType { get; set; } = GameType.Default;

    /// <summary>Runs once, after the next scene root's <see cref="BaseScene.InitScene"/>.</summary>
    public Action? LoadSceneSuc { get; set; }

    /// <summary>Refused while that scene is loading or loaded.</summary>
    public void LoadSceneAdditive(string sceneName)
    {
        if (CheckSceneLoading(sceneName))
        {
            DebugHelper.DebugLogString($"{sceneName} is already loading or loaded.");
            return;
        }

        Assets.LoadScene(sceneName, scene =>
        {
            SetLoadInfo(sceneName, scene is null ? SceneLoadState.None : SceneLoadState.Loaded);
            if (scene is null)
                return;

            (var previousScene, currentScene) = (currentScene, scene);
            if (previousScene is null)
                return;
            SetLoadInfo(previousScene.Name, SceneLoadState.UnLoad);
            Assets.UnloadScene(previousScene);
        });
    }

    /// <summary>True when a request for the scene must be refused; otherwise it is noted as loading.</summary>
    public bool CheckSceneLoading(string sceneName)
    {
        if (loadInfo.GetValueOrDefault(sceneName, SceneLoadState.None) is SceneLoadState.Loading or SceneLoadState.Loaded)
            return true;

        SetLoadInfo(sceneName, SceneLoadState.Loading);
        return false;
    }

    public void SetLoadInfo(string sceneName, SceneLoadState state) => loadInfo[sceneName] = state;

    public void Clear() => loadInfo.Clear();

    protected override void OnCreate()
    {
        RegisterAs<SceneManager>();
        World.Current.SceneLoaded += OnSceneLoaded;
        World.Current.SceneUnloaded += OnSceneUnloaded;
    }

    protected override void OnDestroy()
    {
        World.Current.SceneLoaded -= OnSceneLoaded;
        World.Current.SceneUnloaded -= OnSceneUnloaded;
        Clear();
    }

    private static void OnSceneUnloaded(Scene scene)
    {
        scene.FindRoot(BaseScene.RootName)?.Find<BaseScene>()?.ExitScene(scene);
        World.Current.ReleaseUnusedAssets();
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.FindRoot(BaseScene.RootName) is not { } root)
            return;

        root.Find<BaseScene>()?.InitScene(scene);
        LoadSceneSuc?.Invoke();
        LoadSceneSuc = null;
    }
}
