/*
 * Checks what a player may change in a profile, and when. Each test sends an update and reads the
 * profile back, since a refused update must leave the stored one as it was. The waits run on a
 * clock that the tests advance by hand, so days pass at once.
 */
namespace Karvel.FriscaWinterGames.Server.Tests;

public class ProfileTests : ServerTest
{
    /// <summary>
    /// The longest name depends on its characters: eleven digits pass, but with 雪 in front only
    /// seven characters do.
    /// </summary>
    [Theory]
    [InlineData("玩家", true)]
    [InlineData("12345678901", true)]
    [InlineData("123456789012", false)]
    [InlineData("雪abcdef", true)]
    [InlineData("雪abcdefg", false)]
    [InlineData("", false)]
    [InlineData("Zoë", false)]
    [InlineData("name\n", false)]
    [InlineData("';DROP--", false)]
    [InlineData("k1c2u3f", false)]
    public async Task NicknamesFollowTheEditorsRules(string name, bool isAllowed)
    {
        var player = await Join();

        var reply = await player.Update(name, CountryType.No);

        AssertResult(isAllowed ? ResultCode.ErrorNone : ResultCode.ErrorNikeNameDirtyFilter, reply);
        Assert.Equal(player.Token, reply.JwtToken);
        Assert.Equal(isAllowed ? name : "Player", (await player.Profile()).NickName);
    }

    [Fact]
    public async Task OnlyASecondChangeOfCountryMustWait()
    {
        var player = await Join(country: CountryType.No);
        AssertResult(ResultCode.ErrorNone, await player.Update(player.Name, CountryType.Se));

        // After 2.5 of 24 hours, 21.5 are left, and the reply rounds them up to 22.
        Clock.Advance(TimeSpan.FromHours(2.5));
        var refused = await player.Update(player.Name, CountryType.Fi);
        Assert.Equal((32, 22, player.Token), (refused.Result, refused.UpdateTime, refused.JwtToken));
        // Sending the present country again is no change, so it is allowed and does not start the
        // wait anew.
        AssertResult(ResultCode.ErrorNone, await player.Update(player.Name, CountryType.Se));
        Assert.Equal(CountryType.Se, (await player.Profile()).Country);

        Clock.Advance(TimeSpan.FromHours(21.5));
        AssertResult(ResultCode.ErrorNone, await player.Update(player.Name, CountryType.Fi));
        Assert.Equal(CountryType.Fi, (await player.Profile()).Country);
    }

    /// <summary>
    /// During the wait the new name is stored, while the country sent, be it the present one, the
    /// former one or an invalid one, is ignored without an error.
    /// </summary>
    [Theory]
    [InlineData(CountryType.Se)]
    [InlineData(CountryType.No)]
    [InlineData((CountryType)(-1))]
    public async Task ANicknameChangeNeitherWaitsForTheCoolDownNorEvadesIt(CountryType countrySent)
    {
        var player = await Join(country: CountryType.No);
        await player.Update(player.Name, CountryType.Se);

        AssertResult(ResultCode.ErrorNone, await player.Update("Ingrid", countrySent));

        var profile = await player.Profile();
        Assert.Equal(("Ingrid", CountryType.Se), (profile.NickName, profile.Country));
    }

    [Fact]
    public async Task UnknownPlacesChangeNothing()
    {
        var player = await Join();
        var before = await player.Profile();

        AssertResult(ResultCode.ErrorCountryError, await player.Update("Ingrid", CountryType.Max));
        AssertResult(ResultCode.ErrorProvinceError, await player.Update("Ingrid", CountryType.Se, ProvinceType.Max));

        // The valid nickname must be dropped together with the unknown place.
        Assert.Equal(before, await player.Profile());
    }

    [Fact]
    public async Task ABlackListedPlayerChangesNothingUntilTheDaysAreOver()
    {
        var player = await Join();
        await player.Upload(Alpine, 50_000);
        Assert.True(Server.BlackList(player.Id, days: 7));
        Assert.False(Server.BlackList(player.Id + 1, days: 7));

        // Of the 7 days 5.5 are left, reported as 6.
        Clock.Advance(TimeSpan.FromDays(1.5));
        var profile = await player.Profile();
        var upload = await player.Upload(Alpine, 40_000);
        Assert.Equal((0, 1, 6), (profile.Result, profile.Status, profile.IllegalInfo));
        Assert.Equal((30, 50_000, player.Token), (upload.Result, upload.BestScore, upload.JwtToken));
        AssertResult(ResultCode.ErrorAccountIllegal, await player.Update("Ingrid", CountryType.No));
        AssertResult(ResultCode.ErrorAccountIllegal, await player.Vote());

        Clock.Advance(TimeSpan.FromDays(5.5));
        Assert.Equal(0, (await player.Profile()).Status);
        // The best score would be 40,000 had the upload during the ban been kept.
        Assert.Equal(45_000, (await player.Upload(Alpine, 45_000)).BestScore);
    }
}
