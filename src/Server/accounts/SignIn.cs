/*
 * Answers the requests by which a game obtains its token. Register creates an account, Query finds
 * one by key and device, and Login confirms that an id and a key belong together. Each issues a
 * token only after its checks have passed; a refusal returns early with a result code and no
 * token. Register and Login also report the version status, which by itself refuses nobody.
 */
namespace Karvel.FriscaWinterGames.Server.Accounts;

/// <summary>The three ways to a token: a new account, a known device, or a stored account id with its key.</summary>
internal sealed class SignIn(AccountStore accounts, AccessTokens tokens, ServerOptions options)
{
    public SCAccountInfo Register(CSAccountRegister request)
    {
        // A player who lost their save learns the version status only from this reply, refused as it is.
        var status = StatusOf(request.Version);
        var reply = new SCAccountInfo { VersionStatus = (int)status, Overdue = status == VersionStatus.MustUpdate };

        if (request.Uuid.Length == 0)
            return reply.With(ResultCode.ErrorParseUuid);
        // Looks at the key alone, so a key already in use is refused from any device.
        if (accounts.FindByKey(request.Uuid) is not null)
            return reply.With(ResultCode.ErrorCreateAccount);
        if (!NickNames.IsAllowed(request.NickName))
            return reply.With(ResultCode.ErrorNikeNameDirtyFilter);

        // The insert yields the id that the token is issued for, so it has to come first.
        reply.AccountId = accounts.Add(request.Uuid, request.DeviceId, request.AuthType, request.NickName);
        reply.JwtToken = tokens.Issue(reply.AccountId);
        reply.Uuid = request.Uuid;
        reply.AuthType = request.AuthType;
        reply.NickName = request.NickName;
        return reply;
    }

    public SCAccountInfo Query(CSAccountQuery request)
    {
        if (accounts.FindByKey(request.Uuid, request.DeviceId) is not { } account)
            return new SCAccountInfo().With(ResultCode.ErrorQueryAccount);

        return new SCAccountInfo
        {
            AccountId = account.Id,
            JwtToken = tokens.Issue(account.Id),
            Uuid = request.Uuid,
            AuthType = account.AuthType,
            NickName = account.NickName,
        };
    }

    public SCAccountLogin Login(CSAccountLogin request)
    {
        var status = StatusOf(request.Version);
        var reply = new SCAccountLogin { VersionStatus = (int)status, Overdue = status == VersionStatus.MustUpdate };

        // An unknown key gives null, which differs from any number, so it is refused just like a
        // key that belongs to another id.
        if (accounts.FindByKey(request.Uuid)?.Id != request.AccountId)
            return reply.With(ResultCode.ErrorCheckAccount);

        reply.AccountId = request.AccountId;
        reply.JwtToken = tokens.Issue(request.AccountId);
        return reply;
    }

    /// <summary>
    /// The minimum is tested first, as a version below both limits must update. With a minimum of
    /// 1.2 and a latest of 1.5, 1.1 must update, 1.4 should, and 1.5 is normal. A limit that is
    /// null never makes a version older, and text that does not parse counts as normal.
    /// </summary>
    private VersionStatus StatusOf(string versionText)
    {
        if (!Version.TryParse(versionText, out var version))
            return VersionStatus.Normal;
        if (version < options.MinimumVersion)
            return VersionStatus.MustUpdate;
        return version < options.LatestVersion ? VersionStatus.ShouldUpdate : VersionStatus.Normal;
    }
}
