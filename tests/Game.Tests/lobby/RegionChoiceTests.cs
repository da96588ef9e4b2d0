/*
 * Tests the choice of a country or a province through the panels and what becomes of it on the
 * server. The list test scrolls to both ends and compares each visible row with the country due at
 * that place. The change tests compare the message, the name on the home page and the saved
 * player, which must agree after success and failure alike. Helpers inside the tests repeat the
 * same taps and waits for each choice.
 */
namespace Karvel.FriscaWinterGames.Game.Tests;

public class RegionChoiceTests
{
    private static CountryType SavedCountry => (CountryType)BG_Player.Local.f_countryid;

    [Fact]
    public void ThirtyRowsCarryTheCountryListToItsEndAndBackWithOneSelection()
    {
        using var game = new GameDriver();
        game.Tap("yesBtn");
        game.ChooseCountry(CountryType.Af);
        game.ChooseCountry(CountryType.Ot);
        game.Wheel(Screen.Center, -200);
        game.Wait(1);
        // The argument is a zero-based place while country ids start at 1, so the top row here is
        // country 166.
        AssertRowsFrom(165, selected: CountryType.Ot);
        game.Picture("lobby-country-end");

        game.Wheel(Screen.Center, 200);
        game.Wait(1);
        // The chosen country lies outside this window, so a reused row that kept its mark would
        // fail here.
        AssertRowsFrom(0, selected: null);

        void AssertRowsFrom(int first, CountryType? selected)
        {
            // Rows are reused while scrolling, so they are sorted by their height on screen
            // instead of relying on their order in the tree.
            var rows = game.FindAll("CountryItem").OrderByDescending(row => row.Position.Y).ToList();
            Assert.Equal(ChooseCountryPanel.CountryNum, rows.Count);
            foreach (var (place, row) in rows.Index())
            {
                var country = (CountryType)(first + place + 1);
                Assert.Equal(-(first + place) * ScrollViewBase.RowPitch, row.Rect.Y);
                Assert.Equal(CountryBadge.NameOf(country), row.FindInChildren<Label>()!.Text);
                var flag = CatalogueCodeHelper.FindInTree(row, "Flag")!.Get<Image>();
                Assert.Same(Art.CountryFlag(country.ShortName()), flag.Sprite);
                Assert.Equal(country == selected, row.Get<ChoiceMark>().IsSelected);
            }
        }
    }

    [Fact]
    public void AChangeOfCountryShowsAtOnceAndCountsOnlyWhenTheServerAcceptsIt()
    {
        using var game = new GameDriver();
        game.ReachHome(CountryType.No);
        game.OpenPage(GameType.Curling);

        // Choosing the country that is already saved must not be reported as a change.
        Change(CountryType.No);
        Assert.False(game.Shows("Changes saved"));

        Change(CountryType.Jp);
        Assert.True(game.Shows("Changes saved"));
        Assert.Equal((CountryType.Jp, "Japan"), (SavedCountry, game.TextOf("provinceName")));

        // The change to Japan has just used up the day's change, so the server refuses this one.
        // The first choice on the way home did not count, or Japan would have been refused too.
        Change(CountryType.Ca);
        game.Until(() => game.Shows("You can change again in 24 h"));

        // Without a server the failure has its own message, but like the refusal it must leave
        // Japan both saved and shown.
        game.StopServer();
        Change(CountryType.Ca);
        game.Until(() => game.Shows(DataHelper.GetString(TextKey.ChangeFailed)));
        Assert.Equal((CountryType.Jp, "Japan"), (SavedCountry, game.TextOf("provinceName")));

        void Change(CountryType country)
        {
            game.Tap("ChooseProvince");
            game.ChooseCountry(country);
            game.Tap("EnsureBtnRetry");
            // The panel takes no input while a change is pending, so this wait covers acceptance,
            // refusal and a lost connection alike.
            game.Until(() => !TotalListPanel.Instace!.CantOperat());
            game.Step(2);
            Assert.Equal(GameTrackType.Default, Tool.gameTrackType);
        }
    }

    [Fact]
    public void AProvinceIsUploadedWithChinaAsItsCountry()
    {
        using var game = new GameDriver();
        game.OpenPage(GameType.Curling);
        Tool.gameTrackType = GameTrackType.GeneralList;
        UIManager.Instance.Show(nameof(ChooseProvincePanel));
        game.Reach("EnsureBtnRetry");
        game.Wait(0.3f);
        var rows = game.FindAll("ProvinceItem").ToList();
        Assert.Equal(34, rows.Count);
        Assert.Equal(rows[0], Assert.Single(rows, row => row.Get<ChoiceMark>().IsSelected));

        // Province ids match the zero-based row, so row 3 is saved as 3, unlike countries, whose
        // first row has id 1.
        game.Tap(rows[3].Rect.ScreenArea.Center);
        Assert.Equal("Shanxi", Assert.Single(rows, row => row.Get<ChoiceMark>().IsSelected).FindInChildren<Label>()!.Text);
        game.Picture("lobby-province");
        game.Tap("EnsureBtnRetry");
        game.Until(() => game.Shows("Changes saved"));
        Assert.Equal((3, "China"), (BG_Player.Local.f_provinceId, game.TextOf("provinceName")));

        // The local country is overwritten before the restart, so the China found after signing in
        // cannot be a leftover of the local save.
        BG_Player.Local.f_countryid = -1;
        game.Restart();
        game.Until(() => HTTPManager.Instance.RegisterOrLoginStateEnum == RegisterOrLoginState.RegisterOrLoginSuc);
        Assert.Equal(CountryType.Cn, SavedCountry);
    }
}
