using Google.Protobuf;
using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.NetWork;

/// <summary>
/// The client of the game server, with one method per request. A reply is applied before the success callback runs, so
/// callers read the outcome from this object and from <see cref="Tool"/>. Offline, the failure callback runs at once.
/// </summary>
public sealed partial class HTTPManager
{
    private HTTPManager() => httpGBInstance = Node.Spawn(nameof(HttpGB)).Add(new HttpGB(BuildSettings.Current));

    /// <summary>The requests in flight were dropped, for the few callers that must undo something then.</summary>
    public event Action? Stopped;

    public static HTTPManager Instance => Run.Find<HTTPManager>() ?? Run.Set(new HTTPManager());

    public HttpGB httpGBInstance { get; }

    public static byte[] Serialize(IMessage data) => data.ToByteArray();

    /// <returns>Null when the bytes are not such a message.</returns>
    public static T? Deserialize<T>(byte[]? byteData) where T : class, IMessage, new()
    {
        if (byteData is null)
            return null;

        try
        {
            var message = new T();
            message.MergeFrom(byteData);
            return message;
        }
        catch (InvalidProtocolBufferException)
        {
            return null;
        }
    }

    public void Send(string postUrl, IMessage post, Action<ResponseInfo>? suc, Action<ResponseInfo>? fail) =>
        httpGBInstance.PostData(postUrl, Serialize(post), suc, fail);

    public string? GetUpdateURL() => httpGBInstance.IsDisPos ? null : httpGBInstance.updateURL;

    /// <summary>Drops every request in flight; none of their callbacks runs. Screens call it as they leave a scene.</summary>
    public void StopAllCoroutine()
    {
        httpGBInstance.StopAllCroutine();
        AbandonSignIn();
        Stopped?.Invoke();
    }

    private static void WhenOnline(Action? fail, Action send)
    {
        if (Tool.NoNetWork())
            fail?.Invoke();
        else
            send();
    }

    /// <summary>Signs in first when no token is held.</summary>
    private void WhenSignedIn(Action? fail, Action send) => WhenOnline(fail, () =>
    {
        if (IsLoginAgin())
            Init(send, fail);
        else
            send();
    });

    /// <summary>
    /// Sends a request, in the player's name if it has fields for that, and ends in either <paramref name="answered"/> or
    /// <paramref name="fail"/>.
    /// </summary>
    private void Ask<TReply>(string path, IMessage request, Predicate<ResultCode> isAnswer, Action? fail, Action<TReply> answered)
        where TReply : class, IReply, new()
    {
        string tokenSent = jwtToken;
        if (request is IPlayerRequest signed)
            (signed.AccountId, signed.JwtToken) = (ObscuredValueManager.Instance.AcountId, tokenSent);

        Send(path, request, Receive, Receive);

        void Receive(ResponseInfo info)
        {
            if (Deserialize<TReply>(info.response) is not { } reply)
            {
                fail?.Invoke();
                return;
            }

            var result = (ResultCode)reply.Result;
            if (isAnswer(result))
            {
                answered(reply);
                return;
            }

            Log.Debug($"The server refused {path}: {result}.");

            // A late refusal of an old token says nothing against the one that has replaced it.
            if (ReplyRules.IsTokenError(result) && jwtToken == tokenSent)
                jwtToken = "";
            fail?.Invoke();
        }
    }

    /// <summary>For the requests whose answer replaces the token, even by an empty one.</summary>
    private void AskAndRenewToken<TReply>(
        string path, IPlayerRequest request, Predicate<ResultCode> isAnswer, Action? fail, Action<TReply> answered)
        where TReply : class, ITokenReply, new() =>
        Ask<TReply>(path, request, isAnswer, fail, reply =>
        {
            jwtToken = reply.JwtToken;
            answered(reply);
        });
}
