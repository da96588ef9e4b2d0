/*
 * Registers the lobby's scene and templates, and builds the scene itself. AddTo hands the
 * catalogue methods rather than finished nodes. Scene returns two canvases, one with the panorama
 * and one with the loading screen, and a root that carries MainScene and PlayerManager. Scenic and
 * Crest are also used by the privacy dialog, and Crest by the region lists, so a change to them
 * shows there too.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>The lobby's scene, with its loading screen, and the list of its templates.</summary>
internal static class LobbyContent
{
    private const int LoadingOrder = 50;
    /// <summary>
    /// BarHeight is also the corner size of both boxes. The front is 44 - 8 = 36 high and starts 4
    /// from the left, which leaves a rim of 4; a full bar inside that rim would be 752 wide.
    /// </summary>
    private const float BarWidth = 760, BarHeight = 44;
    private const float StrideSeconds = 0.7f;

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddScene(SceneName.Main, Scene);
        catalogue.AddTemplate(nameof(TotalListPanel), HomeTemplate.Build);
        catalogue.AddTemplate(nameof(ChooseCountryPanel), RegionChoiceTemplates.Countries);
        catalogue.AddTemplate(nameof(CountryItem), RegionChoiceTemplates.CountryRow);
        catalogue.AddTemplate(nameof(ChooseProvincePanel), RegionChoiceTemplates.Provinces);
        catalogue.AddTemplate(nameof(ProvinceItem), RegionChoiceTemplates.ProvinceRow);
        catalogue.AddTemplate(nameof(PrivacyInfoPanel), LobbyDialogs.Privacy);
        catalogue.AddTemplate(nameof(EnergyNotEnoughPanel), LobbyDialogs.Energy);
        catalogue.AddTemplate(nameof(SnowGetPanel), LobbyDialogs.Votes);
        catalogue.AddTemplate(nameof(ContactPanel), LobbyDialogs.Contact);
        catalogue.AddTemplate(nameof(RankDetailPanel), LobbyDialogs.RankDetail);
    }

    /// <summary>The panorama under falling snow. It keeps the pointer from whatever it hides.</summary>
    public static Node Scenic() => Ui.Backdrop().With(new Snowfall(), new TouchArea());

    /// <summary>The emblem above a card that fills the screen.</summary>
    public static Node Crest() => Ui.Picture("Emblem", Art.Named("emblem")).Placed(Anchor.Top, 0, -166, 390, 270);

    private static Node[] Scene() =>
    [
        Ui.Canvas(MainScene.CanvasName).Holding(Scenic()),
        Ui.Canvas("LoadingCanvas", LoadingOrder).Holding(Loading()),
        new Node(BaseScene.RootName).With(new MainScene(), new PlayerManager()),
    ];

    /// <summary>
    /// ProFront starts with no width and RolePro at the left end, so the bar is empty until
    /// something moves them. TipsItem, the notice that the game cannot start, waits inactive as the
    /// last child.
    /// </summary>
    private static Node Loading() => Ui.Screen(new LoadingPanel()).Holding(
        Scenic(),
        Ui.Picture("Emblem", Art.Named("emblem")).Placed(Anchor.Top, 0, -290, 624, 432),
        Ui.Outlined("Brand", DataHelper.GetString(TextKey.GameBrand), 168).Placed(Anchor.Top, 0, -610, 1000, 220),
        Ui.Outlined("Games", DataHelper.GetString(TextKey.GameKind), 88, Palette.Gold).Placed(Anchor.Top, 0, -760, 1000, 120),
        Ui.Box("ProBG", Palette.Night, BarHeight).Placed(Anchor.Bottom, 0, 170, BarWidth, BarHeight).Holding(
            Ui.Box("ProFront", Palette.Action, BarHeight).Pinned(Anchor.Left, 4, 0, 0, BarHeight - 8),
            new Node("RolePro").Pinned(Anchor.Left, 0, 0, 92, BarHeight).Holding(Runner())),
        Ui.Heading("Helthy", DataHelper.GetString(TextKey.LoadingCaption)).Placed(Anchor.Bottom, 0, 104, 600, 60),
        Ui.Dim("TipsItem").Inactive().Holding(
            Ui.Card("Card", DataHelper.GetString(TextKey.Notice), 880, 600).Holding(
                Ui.Paragraph("Text", DataHelper.GetString(TextKey.CannotStart), 46).Stretched(60, Ui.HeaderHeight + 30, 60, 210),
                Ui.MainButton("sure", TextKey.Quit).Placed(Anchor.Bottom, 0, 120, 480, Ui.ButtonHeight))));

    /// <summary>The skier, standing on the bar's upper edge.</summary>
    private static Node Runner()
    {
        // Converted once per runner and kept by ShowFrame, so no sprite is made while the
        // animation plays. At least one frame is needed, as stride[0] sets the size.
        Sprite[] stride = [.. LoadingSkierArt.Running.Select(Art.ToSprite)];
        var runner = Ui.Picture("Skier", stride[0]).Placed(Anchor.Top, 0, 0, stride[0].Size.X, stride[0].Size.Y);
        // Set after Placed, so that the sprite's own pivot is the one that stays.
        runner.Rect.Pivot = stride[0].Pivot;
        return runner.With(new Animator(new AnimationClip(StrideSeconds, ShowFrame) { Loops = true }));

        // Progress picks the frame: of 12, 0.5 gives number 6. Progress 1 would give 12, one past
        // the end, and the remainder turns it into 0, the start of the loop.
        void ShowFrame(Node node, float progress) =>
            node.Get<Image>().Sprite = stride[(int)(progress * stride.Length) % stride.Length];
    }
}
