using Google.Protobuf;

namespace Karvel.FriscaWinterGames.Game.Protocols;

/// <summary>A request made in a player's name, so that signing and checking it can be written once.</summary>
public interface IPlayerRequest : IMessage
{
    long AccountId { get; set; }

    string JwtToken { get; set; }
}

/// <summary>Any reply of the game server.</summary>
public interface IReply : IMessage
{
    /// <summary>A <see cref="ResultCode"/>.</summary>
    int Result { get; set; }
}

/// <summary>A reply with a field for the player's access token.</summary>
public interface ITokenReply : IReply
{
    string JwtToken { get; set; }
}

public partial class CSUpdateGamePlayer : IPlayerRequest;
public partial class CSQueryGamePlayer : IPlayerRequest;
public partial class CSUpdateScore : IPlayerRequest;
public partial class CSGameCount : IPlayerRequest;
public partial class CSPlayerRank : IPlayerRequest;
public partial class CSLeaderboardRank : IPlayerRequest;
public partial class CSSyncTime : IPlayerRequest;
public partial class CSAidCount : IPlayerRequest;
public partial class CSAidInfo : IPlayerRequest;
public partial class CSUpdateAid : IPlayerRequest;
public partial class CSAidShared : IPlayerRequest;

public partial class SCAccountInfo : ITokenReply;
public partial class SCAccountLogin : ITokenReply;
public partial class SCUpdateGamePlayer : ITokenReply;
public partial class SCQueryGamePlayer : ITokenReply;
public partial class SCUpdateScore : ITokenReply;
public partial class SCGameCount : ITokenReply;
public partial class SCPlayerRank : ITokenReply;
public partial class SCLeaderboardRank : ITokenReply;
public partial class SCSyncTime : ITokenReply;
public partial class SCAidCount : ITokenReply;
public partial class SCAidInfo : ITokenReply;
public partial class SCUpdateAid : ITokenReply;
public partial class SCAidShared : ITokenReply;
public partial class SCAidRank : IReply;
