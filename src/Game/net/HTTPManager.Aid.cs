using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.NetWork;

// Aid votes: casting them, and earning more.
public sealed partial class HTTPManager
{
    /// <summary>Shown until the server has been asked.</summary>
    private const int AssumedVotes = 3;

    /// <summary>The player's vote allowance.</summary>
    public Masked<int> MaxAidNum { get; private set; } = AssumedVotes;

    /// <summary>The votes that the player has left.</summary>
    public Masked<int> CurAidNum { get; private set; } = AssumedVotes;

    /// <summary>Reads how many votes the player has ever cast. As the last step of a sign-in, it starts none.</summary>
    public void GetCSAidInfo(Action? suc, Action? fail) => WhenOnline(fail, () =>
        AskAndRenewToken<SCAidInfo>(RequestPaths.AidInfo, new CSAidInfo(), ReplyRules.ForQuery, fail, reply =>
        {
            ObscuredValueManager.Instance.AidCount = reply.Poll;
            suc?.Invoke();
        }));

    /// <summary>Reads the allowance and the votes left.</summary>
    public void CheckOutAidValid(Action? suc, Action? fail) => WhenSignedIn(fail, () =>
        Ask<SCAidCount>(RequestPaths.AidCount, new CSAidCount(), ReplyRules.ForQuery, fail, reply =>
        {
            MaxAidNum = reply.TotalAid;
            CurAidNum = reply.ValidAid;
            suc?.Invoke();
        }));

    /// <summary>Casts <see cref="Tool.AidNum"/> votes.</summary>
    public void UpdateAidPoll(Action? suc, Action? fail) => WhenSignedIn(fail, () =>
    {
        var request = new CSUpdateAid { Aid = Tool.AidNum };
        Ask<SCUpdateAid>(RequestPaths.UpdateAid, request, ReplyRules.ForChange, fail, reply =>
        {
            if (reply.Result == (int)ResultCode.ErrorNone)
                AddVotes(request.Aid);
            CurAidNum = reply.ValidAid;
            suc?.Invoke();
        });
    });

    /// <summary>Claims the votes for the day's share.</summary>
    public void AidShare(Action? suc, Action? fail) => ClaimVotes(RequestPaths.AidShared, suc, fail);

    /// <summary>Claims the votes for a rewarded video.</summary>
    public void GetAidNum(Action? suc, Action? fail) => ClaimVotes(RequestPaths.AidVideo, suc, fail);

    /// <summary>The server tells the count that the votes are added to, so the sum stops at the ends of the range.</summary>
    private static void AddVotes(int votes)
    {
        var values = ObscuredValueManager.Instance;
        values.AidCount = long.CreateSaturating((Int128)values.AidCount + votes);
    }

    private void ClaimVotes(string path, Action? suc, Action? fail) => WhenSignedIn(fail, () =>
        Ask<SCAidShared>(path, new CSAidShared(), ReplyRules.ForChange, fail, reply =>
        {
            CurAidNum = reply.ValidAid;
            suc?.Invoke();
        }));
}
