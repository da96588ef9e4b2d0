/*
 * Builds the node trees for the scene that holds the application's managers, and for two panels:
 * passing tips and a confirmation dialog. AddTo registers the builder methods themselves, not
 * finished trees, so a tree comes into being only when its builder is called. Both panels hand
 * Node.Cloneable a nested builder for the item that they show.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>The first scene and the global panels that live on its canvas.</summary>
internal static class CoreContent
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddScene(SceneName.First, FirstScene);
        catalogue.AddTemplate(nameof(TipsPanel), Tips);
        catalogue.AddTemplate(nameof(SureDialogPanel), SureDialog);
    }

    private static Node[] FirstScene() =>
    [
        new Node("Application").With(
            new Application { AuthTypeEnum = BuildSettings.Current.Channel }, new SceneManager(), new Localization()),
        new Node("AudioManager").With(new AudioManager()),
        new Node("FirstCamera").With(new Camera { Background = Palette.Sky }),
        Ui.Canvas("TopCanvas", Ui.TopCanvasOrder),
        new Node(BaseScene.RootName).With(new ProjectScene()),
    ];

    private static Node Tips() => Ui.Screen(new TipsPanel()).With(new UISortLayer(Ui.TipsOrder)).Holding(
        Ui.Dim("BG", opacity: 0.35f).Inactive().Holding(
            Ui.Box("Frame", Palette.Night.WithAlpha(235), corner: 44).Sized(360, 320).Holding(
                Ui.Picture("Image", Art.Named("spinner")).At(0, 40).With(Motions.Spin()),
                Ui.Text("Caption", TextKey.PleaseWait, Ui.BodySize, Palette.White).Placed(Anchor.Bottom, 0, 62, 320, 60))),
        new Node("Content").Placed(Anchor.Center, 0, 60, Screen.Width, 160).Holding(Node.Cloneable(Toast)));

    private static Node Toast()
    {
        // The text is made first because the same label is needed twice: TipsItem holds it, and
        // the plate has it as its child. The label fits its height to its words, and the plate
        // then fits itself around the label with 40 units of padding across and 30 down.
        var text = Ui.Paragraph("Text", "", 42, Palette.White).Sized(860, 60);
        text.Get<Label>().Fit = Fit.Height;
        return new Node("TipsItem").Sized(Screen.Width, 160).Inactive().With(new TipsItem(text.Get<Label>())).Holding(
            Ui.Box("Plate", Palette.Night.WithAlpha(240), corner: 44, border: Palette.Sky)
                .With(new StackLayout { Padding = new Vector2(40, 30), Fit = Fit.Width | Fit.Height })
                .Holding(text));
    }

    /// <summary>
    /// The dimmed backdrop and the card both start inactive.
    /// </summary>
    private static Node SureDialog() => Ui.Screen(new SureDialogPanel()).Holding(
        Ui.Dim("BG").Inactive(),
        Node.Cloneable(() => Ui.Card("DialogItem", DataHelper.GetString(TextKey.Notice), 880, 640).Inactive().Holding(
            Ui.Paragraph("_TipsText", "", 46).Stretched(60, Ui.HeaderHeight + 30, 60, 210),
            Ui.MainButton("_sure", TextKey.Ok).Placed(Anchor.Bottom, 0, 120, 480, Ui.ButtonHeight))));
}
