/*
 * Builds the stores and services over one shared database and maps each request path to the code
 * that answers it. The constructor registers the paths through ForAnyone, ForSpectators or
 * ForPlayers, which differ in how they treat the access token; each wraps its handler in a
 * transaction and passes it to Add. For a request, Find returns the stored delegate, which parses
 * the body, deals with the token and runs the handler. A new path therefore needs the helper that
 * fits who may ask, and its handler can use the stores without opening a transaction.
 */
using Google.Protobuf;
using Karvel.FriscaWinterGames.Server.Accounts;
using Karvel.FriscaWinterGames.Server.Aid;
using Karvel.FriscaWinterGames.Server.Boards;
using Karvel.FriscaWinterGames.Server.Storage;

namespace Karvel.FriscaWinterGames.Server.Http;

/// <summary>Answers the body of a request.</summary>
/// <exception cref="InvalidProtocolBufferException">The body is not a message.</exception>
internal delegate ValueTask<IReply> Route(byte[] body);

/// <summary>
/// What answers each path, and who may ask. Every answer is one transaction, committed before the reply leaves.
/// </summary>
internal sealed class Routes
{
    /// <summary>
    /// Filled by the constructor and only read afterwards, so concurrent requests can look up paths
    /// without a lock.
    /// </summary>
    private readonly Dictionary<string, Route> byPath = [];
    private readonly Database database;
    private readonly AccountStore accounts;
    private readonly AccessTokens tokens;

    public Routes(Database database, ServerOptions options)
    {
        var clock = options.Clock;
        this.database = database;
        accounts = new AccountStore(database);
        tokens = new AccessTokens(database, clock);

        var scores = new ScoreStore(database);
        var votes = new VoteStore(database);
        var signIn = new SignIn(accounts, tokens, options);
        var profiles = new Profiles(accounts, clock);
        var boards = new EventBoards(scores, votes, clock);
        var medals = new MedalTable(scores);
        var aid = new AidVotes(votes, clock);

        ForAnyone<CSAccountRegister>(RequestPaths.Register, signIn.Register);
        ForAnyone<CSAccountQuery>(RequestPaths.QueryAccount, signIn.Query);
        ForAnyone<CSAccountLogin>(RequestPaths.Login, signIn.Login);
        ForAnyone<CSAidRank>(RequestPaths.AidPage, aid.Page);

        // Both pages share one request and one reply type, so their helper needs no type
        // parameters.
        ForSpectators(RequestPaths.WorldPage, boards.WorldPage);
        ForSpectators(RequestPaths.MedalPage, medals.Page);

        // The handler ignores the request, but its account id and token are still needed to find
        // the player.
        ForPlayers<CSQueryGamePlayer, SCQueryGamePlayer>(RequestPaths.QueryPlayer, (player, _) => profiles.Query(player));
        ForPlayers<CSUpdateGamePlayer, SCUpdateGamePlayer>(RequestPaths.UpdatePlayer, profiles.Update);
        ForPlayers<CSSyncTime, SCSyncTime>(
            RequestPaths.SyncTime, (_, _) => new() { TimeStamp = clock.GetUtcNow().ToUnixTimeSeconds() });

        ForPlayers<CSUpdateScore, SCUpdateScore>(RequestPaths.UpdateScore, boards.Upload);
        ForPlayers<CSGameCount, SCGameCount>(RequestPaths.GameCount, (_, _) => boards.PlayCounts());
        ForPlayers<CSPlayerRank, SCPlayerRank>(RequestPaths.WorldPlayerRank, boards.WorldRank);
        ForPlayers<CSPlayerRank, SCPlayerRank>(RequestPaths.RegionPlayerRank, boards.RegionRank);
        ForPlayers<CSLeaderboardRank, SCLeaderboardRank>(RequestPaths.RegionPage, boards.RegionPage);

        ForPlayers<CSAidCount, SCAidCount>(RequestPaths.AidCount, (player, _) => aid.Allowance(player));
        ForPlayers<CSAidInfo, SCAidInfo>(RequestPaths.AidInfo, (player, _) => aid.Poll(player));
        ForPlayers<CSUpdateAid, SCUpdateAid>(RequestPaths.UpdateAid, aid.Cast);
        // Sharing and watching a video use the same messages; the path alone decides which reward
        // is given.
        ForPlayers<CSAidShared, SCAidShared>(RequestPaths.AidShared, (player, _) => aid.RewardShare(player));
        ForPlayers<CSAidShared, SCAidShared>(RequestPaths.AidVideo, (player, _) => aid.RewardVideo(player));
    }

    /// <summary>
    /// Null for an unknown path, which the endpoint answers with 404. The argument starts with a
    /// slash, as the keys do.
    /// </summary>
    public Route? Find(string absolutePath) => byPath.GetValueOrDefault(absolutePath);

    /// <summary>
    /// The answer runs to its end before the ValueTask exists, so its exceptions come from the call
    /// itself and not from the await. The endpoint has both in the same try.
    /// </summary>
    private void ForAnyone<TRequest>(string path, Func<TRequest, IReply> answer)
        where TRequest : IMessage, new() =>
        Add<TRequest>(path, request => ValueTask.FromResult(database.InTransaction(() => answer(request))));

    /// <summary>Needs no token, but hands a valid one back.</summary>
    private void ForSpectators(string path, Func<CSLeaderboardRank, SCLeaderboardRank> answer) =>
        Add<CSLeaderboardRank>(path, async request =>
        {
            // The page does not depend on the token. A bad one still gets the rows, only with
            // JwtToken left unset.
            var reply = database.InTransaction(() => answer(request));
            if (await tokens.IsGenuineAsync(request))
                reply.JwtToken = request.JwtToken;
            return reply;
        });

    /// <summary>Needs the account's own token, and hands it back with refusals too: an empty one signs the client out.</summary>
    private void ForPlayers<TRequest, TReply>(string path, Func<Account, TRequest, TReply> answer)
        where TRequest : IPlayerRequest, new()
        where TReply : ITokenReply, new() =>
        Add<TRequest>(path, async request =>
        {
            // Checked before the transaction because the work inside it is synchronous and runs
            // under a lock, where nothing can be awaited.
            var isGenuine = await tokens.IsGenuineAsync(request);
            return database.InTransaction(() =>
            {
                // A genuine token is not enough, as the account must also exist. Looking it up in
                // the same transaction as the answer means that no other caller can change the
                // player in between.
                if (!isGenuine || accounts.Find(request.AccountId) is not { } player)
                    return new TReply().With(ResultCode.ErrorCheckJwtToken);

                // The handler may return a refusal instead of throwing. The transaction is still
                // committed then, so a handler must make its checks before it writes.
                var reply = answer(player, request);
                reply.JwtToken = request.JwtToken;
                return reply;
            });
        });

    /// <summary>
    /// A path that is registered twice throws here, so the mistake shows as soon as Routes is built
    /// and not at the first request.
    /// </summary>
    private void Add<TRequest>(string path, Func<TRequest, ValueTask<IReply>> answer)
        where TRequest : IMessage, new() =>
        byPath.Add("/" + path, body =>
        {
            var request = new TRequest();
            // Throws on a malformed body before the answer runs. An empty body is a valid message
            // with all fields at their defaults, so handlers must cope with zeros and empty
            // strings.
            request.MergeFrom(body);
            return answer(request);
        });
}
