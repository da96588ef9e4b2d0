using System.Globalization;
using Karvel.FriscaWinterGames.Game.Protocols;

namespace Karvel.FriscaWinterGames.Game.NetWork;

// The player's scores and profile, the server's clock and the play counts.
public sealed partial class HTTPManager
{
    /// <summary>The world rank after the last upload, in digits; a placeholder while an upload waits for a sign-in.</summary>
    public string? playerRank { get; private set; }

    /// <summary>How often each event has been played, by everyone.</summary>
    public SCGameCount? sCGameCount { get; private set; }

    /// <summary>The server refused a nickname. The nickname editor clears this before each upload.</summary>
    public bool IsSensitiveWord { get; set; }

    public string? GetPlayerRank() => playerRank;

    public SCGameCount? GetSCGameCount() => sCGameCount;

    /// <summary>
    /// Uploads a score, of which the lower ranks higher. It shows the loading veil, which the caller hides. A score that the
    /// server finds impossible also ends in <paramref name="suc"/>, with <see cref="Tool.IsDataEx"/> set.
    /// </summary>
    public void UpdatePlayerScore(GameType gameType, Masked<long> costTime, Action? suc, Action? fail)
    {
        TipsPanel.Instance?.ShowLoad(true);
        WhenOnline(fail, () =>
        {
            if (IsLoginAgin())
                playerRank = DataHelper.GetString(TextKey.ResultOffline);
            WhenSignedIn(fail, Upload);
        });

        void Upload()
        {
            var request = new CSUpdateScore { LbType = (int)gameType, Score = costTime };
            var isAnswer = ReplyRules.ForChangeOr(ResultCode.ErrorCodeClientData);
            AskAndRenewToken<SCUpdateScore>(RequestPaths.UpdateScore, request, isAnswer, fail, reply =>
            {
                Tool.IsDataEx = reply.Result == (int)ResultCode.ErrorCodeClientData;
                Tool.GameScore = reply.BestScore;
                Tool.NowAid = reply.ImpactAid;
                playerRank = reply.Rank.ToString(CultureInfo.InvariantCulture);
                suc?.Invoke();
            });
        }
    }

    /// <summary>
    /// Uploads the player's country and region (from 0). A change made from a board page can be refused during the server's
    /// cool-down: that also ends in <paramref name="suc"/>, with <see cref="Tool.IsInChooseCD"/> set, so there the caller
    /// writes the profile.
    /// </summary>
    public void UpdatePlayerProvince(int provinceId, Action? suc, Action? fail, CountryType countryType) =>
        WhenSignedIn(fail, () =>
        {
            Tool.IsInChooseCD = false;
            Tool.ProvinceUpdateTime = 0;

            var profile = BG_Player.Local;
            if (Tool.gameTrackType != GameTrackType.GeneralList)
                (profile.f_provinceId, profile.f_countryid) = (provinceId, (int)countryType);

            UploadProfile(profile.f_name, provinceId, countryType, ResultCode.ErrorAccountUpdateCd, fail, reply =>
            {
                if (Tool.gameTrackType == GameTrackType.GeneralList && reply.Result == (int)ResultCode.ErrorAccountUpdateCd)
                {
                    Tool.IsInChooseCD = true;
                    Tool.ProvinceUpdateTime = reply.UpdateTime;
                }
                else
                {
                    TrackManager.Instance.CountryNum(countryType);
                }

                ClearsCLeaderboardRanksGameRegionDict();
                suc?.Invoke();
            });
        });

    /// <summary>
    /// A refused nickname also ends in <paramref name="suc"/>, with <see cref="IsSensitiveWord"/> set, so the caller writes
    /// the profile.
    /// </summary>
    public void UpdatePlayerNickName(string nickName, Action? suc, Action? fail) => WhenSignedIn(fail, () =>
    {
        const ResultCode refusal = ResultCode.ErrorNikeNameDirtyFilter;
        var profile = BG_Player.Local;
        UploadProfile(nickName, profile.f_provinceId, (CountryType)profile.f_countryid, refusal, fail, reply =>
        {
            IsSensitiveWord |= reply.Result == (int)refusal;
            suc?.Invoke();
        });
    });

    /// <summary>Reads the server's clock into <see cref="Tool.ServiceTime"/>.</summary>
    public void TimeStamp(Action? suc, Action? fail) => WhenSignedIn(fail, () =>
        AskAndRenewToken<SCSyncTime>(RequestPaths.SyncTime, new CSSyncTime(), ReplyRules.OnlySuccess, fail, reply =>
        {
            Tool.ServiceTime = reply.TimeStamp;
            suc?.Invoke();
        }));

    public void GetCSGameCount(Action? suc, Action? fail) => WhenSignedIn(fail, () =>
        AskAndRenewToken<SCGameCount>(RequestPaths.GameCount, new CSGameCount(), ReplyRules.ForQuery, fail, reply =>
        {
            sCGameCount = reply;
            suc?.Invoke();
        }));

    private void UploadProfile(
        string name, int provinceId, CountryType country, ResultCode refusal, Action? fail, Action<SCUpdateGamePlayer> answered)
    {
        // On the wire, 0 is "no region".
        var request = new CSUpdateGamePlayer { NickName = name, Province = (ProvinceType)(provinceId + 1), Country = country };
        AskAndRenewToken(RequestPaths.UpdatePlayer, request, ReplyRules.ForChangeOr(refusal), fail, answered);
    }
}
