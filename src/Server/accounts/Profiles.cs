namespace Karvel.FriscaWinterGames.Server.Accounts;

/// <summary>Reading and changing a player's nickname, country and province.</summary>
internal sealed class Profiles(AccountStore accounts, TimeProvider clock)
{
    /// <summary>What the game's profile holds, and so sends, until a country is chosen.</summary>
    private const CountryType Unchosen = (CountryType)(-1);

    private static readonly TimeSpan CountryCoolDown = TimeSpan.FromHours(24);

    public SCQueryGamePlayer Query(Account player)
    {
        var reply = new SCQueryGamePlayer
        {
            AccountId = player.Id,
            NickName = player.NickName,
            Province = player.Province,
            Country = player.Country,
        };

        var now = clock.GetUtcNow();
        if (player.IsBlackListed(now))
        {
            reply.Status = (int)PlayerStatus.TypeStatusIllegal;
            reply.IllegalInfo = (int)Math.Ceiling((player.BlackListedUntil - now).TotalDays);
        }

        return reply;
    }

    /// <summary>The request carries the whole profile; what the player wants changed is whatever differs.</summary>
    public SCUpdateGamePlayer Update(Account player, CSUpdateGamePlayer request)
    {
        var now = clock.GetUtcNow();
        var reply = new SCUpdateGamePlayer { AccountId = player.Id };
        var renames = request.NickName != player.NickName;
        var moves = request.Country != player.Country && request.Country is not (CountryType.None or Unchosen);

        if (player.IsBlackListed(now))
            return reply.With(ResultCode.ErrorAccountIllegal);
        if (renames && !NickNames.IsAllowed(request.NickName))
            return reply.With(ResultCode.ErrorNikeNameDirtyFilter);
        if (request.Province is < ProvinceType.None or >= ProvinceType.Max)
            return reply.With(ResultCode.ErrorProvinceError);
        if (moves && !request.Country.IsCountry())
            return reply.With(ResultCode.ErrorCountryError);

        // A nickname change names a stale country after a lost reply. It goes through, and the locked country stays.
        var isLocked = now < player.CountryLockedUntil;
        if (moves && isLocked && !renames)
        {
            reply.UpdateTime = (long)Math.Ceiling((player.CountryLockedUntil - now).TotalHours);
            return reply.With(ResultCode.ErrorAccountUpdateCd);
        }

        var updated = player with { NickName = request.NickName, Province = request.Province };
        accounts.Save(moves && !isLocked ? Move(updated, request.Country, now) : updated);
        return reply;
    }

    /// <summary>The first choice starts no cool-down, so a slip of the finger can be put right.</summary>
    private static Account Move(Account player, CountryType country, DateTimeOffset now) => player.Country.IsCountry()
        ? player with { Country = country, CountryLockedUntil = now + CountryCoolDown }
        : player with { Country = country };
}
