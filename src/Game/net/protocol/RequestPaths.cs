namespace Karvel.FriscaWinterGames.Game.Protocols;

/// <summary>Where each request is posted, relative to the game server's base address.</summary>
public static class RequestPaths
{
    /// <summary>The content type of every request and reply.</summary>
    public const string ContentType = "application/x-protobuf";

    /// <summary><see cref="CSAccountRegister"/>, answered by <see cref="SCAccountInfo"/>.</summary>
    public const string Register = "auth/register";

    /// <summary><see cref="CSAccountQuery"/>, answered by <see cref="SCAccountInfo"/>.</summary>
    public const string QueryAccount = "auth/query";

    public const string Login = "auth/login";

    public const string QueryPlayer = "frisca_winter/query_player";
    public const string UpdatePlayer = "frisca_winter/player_info";
    public const string UpdateScore = "frisca_winter/update_score";
    public const string GameCount = "frisca_winter/game_count";
    public const string SyncTime = "frisca_winter/time_sync";

    public const string WorldPlayerRank = "frisca_winter/player_rank";
    public const string WorldPage = "frisca_winter/query_rank";
    public const string MedalPage = "frisca_winter/country_rank";
    public const string RegionPlayerRank = "frisca_region/player_rank";
    public const string RegionPage = "frisca_region/query_rank";

    public const string AidCount = "frisca_aid/query_count";
    public const string AidInfo = "frisca_aid/player_rank";
    public const string UpdateAid = "frisca_aid/update_info";
    public const string AidPage = "frisca_aid/query_rank";

    /// <summary><see cref="CSAidShared"/> after a share.</summary>
    public const string AidShared = "frisca_aid/shared_info";

    /// <summary><see cref="CSAidShared"/> after a rewarded video.</summary>
    public const string AidVideo = "frisca_aid/increment_info";
}
