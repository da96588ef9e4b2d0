/*
 * Registers one pause panel and two result cards in the catalogue, each under its own key. AddTo
 * passes functions, not finished nodes, so a result card's title and the pause panel's venue
 * picture follow the game type that is current when the panel is built.
 */
using Karvel.FriscaWinterGames.Game.Scenes.AlpineSking;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The pause panel and the result panels that several events open.</summary>
internal static class SharedPanelsContent
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddTemplate(nameof(AlpineSkingPausePanel), Pause);
        catalogue.AddTemplate(nameof(AlpineSkingGameOverPanel), () => ResultCard.Build(
            new AlpineSkingGameOverPanel(),
            ResultCard.Line("PracticalTime", TextKey.RaceTime, "PracticalTimeTxt"),
            ResultCard.Line("RewardTime", TextKey.FlagBonus, "RewardTimeTxt", Palette.Better)));
        // The same panel class under a second key. Its card shows points under the figure name
        // PracticalTimeTxt and holds no RewardTimeTxt, so code that serves both templates can't
        // count on that figure.
        catalogue.AddTemplate(AlpineSkingGameOverPanel.CurlingTemplate, () => ResultCard.Build(
            new AlpineSkingGameOverPanel(),
            ResultCard.Line("PracticalTime", TextKey.StonePoints, "PracticalTimeTxt")));
    }

    private static Node Pause() => Ui.Screen(new AlpineSkingPausePanel()).Holding(
        Ui.Dim("mask"),
        Ui.Card("bg", DataHelper.GetString(TextKey.Paused), 800, 940).Holding(
            Ui.Picture("Venue", Art.Venue(SceneManager.Instance.curentGameType))
                .Pinned(Anchor.Top, 0, -Ui.HeaderHeight - 40, 720, 360),
            Ui.MainButton("continue", TextKey.Continue, "play").Placed(Anchor.Bottom, 0, 290, 600, Ui.ButtonHeight),
            Ui.SideButton("back", TextKey.GiveUp, "home").Placed(Anchor.Bottom, 0, 120, 600, Ui.ButtonHeight)));
}
