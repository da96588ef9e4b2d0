/*
 * Exercises the panels that lie over every scene, the toasts and loading veil of TipsPanel and the
 * dialogs of SureDialogPanel, in a game that has reached the lobby.
 */
namespace Karvel.FriscaWinterGames.Game.Tests;

public sealed class GlobalPanelTests : IDisposable
{
    private readonly GameDriver game = new();

    public GlobalPanelTests()
    {
        game.ReachHome();
    }

    private static TipsPanel Tips => TipsPanel.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ToastsVanishEvenWhileTheGameIsFrozenAndTheirItemsAreReused()
    {
        // With the scale at 0 game time stands still, so toasts have to age by unscaled time.
        Time.Scale = 0;
        Tips.ShowTips(DataHelper.GetString(TextKey.NoVideoAvailable));
        game.Wait(0.6f);
        game.Picture("core-toast");
        Tips.ShowTips("second");
        Assert.Equal(2, game.FindAll("TipsItem").Count());

        // The first toast is now 1.7 seconds old and the second 1.1, and both must be gone.
        game.Wait(1.1f);
        Assert.False(game.IsShown("TipsItem"));
        // Hidden items stay as children, so an unchanged count means that the third toast took one
        // of them.
        int items = game.Find("TipsPanel/Content").Children.Count;
        Tips.ShowTips("third");
        Assert.Equal(items, game.Find("TipsPanel/Content").Children.Count);
    }

    [Fact]
    public void TheVeilBlocksThePointerAndIsNotCounted()
    {
        Tips.ShowLoad(true);
        Tips.ShowLoad(true);
        game.Wait(0.2f);
        game.Picture("core-veil");
        Assert.Same(game.Find("TipsPanel/BG"), Input.WidgetAt(new Vector2(500, 100)));

        // One call hides the veil although it was shown twice.
        Tips.ShowLoad(false);
        Assert.False(game.IsShown("TipsPanel/BG"));
    }

    [Fact]
    public void EachDialogRunsOnlyItsOwnActionAndTheLastTakesTheBackgroundAway()
    {
        var answered = new List<string>();
        var dialogs = SureDialogPanel.Instance!;
        dialogs.Show("first", () => answered.Add("first"));
        dialogs.Show(DataHelper.GetString(TextKey.ChangeFailed), () => answered.Add("second"));
        game.Wait(0.4f);
        game.Picture("core-dialog");

        // The latest dialog lies on top, so this tap answers the second, and the background stays
        // for the first.
        game.Tap("_sure");
        Assert.True(game.IsShown("SureDialogPanel/BG"));
        game.Tap("_sure");
        // A dialog without an action must simply close.
        dialogs.Show("third", null);
        game.Tap("_sure");

        Assert.Equal(["second", "first"], answered);
        Assert.False(game.IsShown("SureDialogPanel/BG"));
    }
}
