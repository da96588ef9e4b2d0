namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>The root component of a scene, told when the scene has loaded and when it goes.</summary>
public class BaseScene : Component
{
    /// <summary>The name of the root object that carries it.</summary>
    public const string RootName = "Scene";

    public virtual void InitScene(Scene scene) => UIManager.Instance.MainCanvas = scene.FindRoot("UICanvas");

    public virtual void ExitScene(Scene scene) { }
}
