namespace Karvel.FriscaWinterGames.Game.Scenes;

/// <summary>The root of the first scene: opens the global panels and loads the lobby.</summary>
public sealed class ProjectScene : BaseScene
{
    public override void InitScene(Scene scene)
    {
        var ui = UIManager.Instance;
        ui.TopCanvas = Node.FindActive("TopCanvas");
        ui.Show(nameof(SureDialogPanel), ui.TopCanvas);
        ui.Show(nameof(TipsPanel), ui.TopCanvas);
        SceneManager.Instance.LoadSceneAdditive(SceneName.Main);
        if (PrivacyInfoPanel.State == PrivacyInfoPanel.Unanswered)
            ui.Show(nameof(PrivacyInfoPanel), ui.TopCanvas);
    }
}
