/*
 * Registers the builder of the update pop-up in the catalogue under the panel's type name. The
 * method itself is handed over, not a finished node, so adding the template builds nothing here.
 */
namespace Karvel.FriscaWinterGames.Content;

/// <summary>The update pop-up.</summary>
internal static class NetContent
{
    /// <summary>
    /// Two buttons and the gap of 40 take 800 of the card's 900.
    /// </summary>
    private const float ButtonWidth = 380;

    public static void AddTo(Catalogue catalogue) => catalogue.AddTemplate(nameof(PopUpWindowPanel), PopUpWindow);

    private static Node PopUpWindow() => Ui.Screen(new PopUpWindowPanel()).Holding(
        Ui.Dim("BG"),
        Ui.Card("DialogItem", DataHelper.GetString(TextKey.UpdateTitle), 900, 860).Holding(
            Ui.Box("Emblem", Palette.Ice, corner: 110).Placed(Anchor.Top, 0, -300, 220, 220).Holding(
                Ui.Icon("download", 136, Palette.Mountain)),
            Ui.Paragraph("TipsText", "", 46).Stretched(60, 440, 60, 220),
            Ui.Row(
                "Btn",
                spacing: 40,
                Ui.SideButton("Cancel", TextKey.UpdateLater).Sized(ButtonWidth, Ui.ButtonHeight),
                Ui.MainButton("sure", TextKey.UpdateNow).Sized(ButtonWidth, Ui.ButtonHeight))
                .Placed(Anchor.Bottom, 0, 120, 0, Ui.ButtonHeight)));
}
