/*
 * Names the numeric ids of the leaderboard texts, as one part of a class that other features
 * extend with ids of their own. These run from 870 to 887 without a gap; a new one must not repeat
 * an id of another part, such as speed skating's 940.
 */
namespace Karvel.FriscaWinterGames.Game;

// The keys of leaderboards.texts.tsv.
public static partial class TextKey
{
    public const int ColumnRank = 870;
    public const int ColumnPlayer = 871;
    public const int ColumnMedals = 872;
    public const int ColumnVotes = 873;
    public const int ColumnTotal = 874;
    public const int TabMostGold = 875;
    public const int TabMostMedals = 876;
    public const int AidBoardHeading = 877;
    public const int OwnBest = 878;
    public const int OwnBestMissing = 879;
    public const int EmptyEventBoardAdvice = 880;
    public const int EmptyMedalTableAdvice = 881;
    public const int EmptyAidBoardAdvice = 882;
    public const int OfflineBoardAdvice = 883;

    /// <summary>{0}, {1}: the first and the last rank that win a kind of medal.</summary>
    public const int MedalTier = 884;

    public const int VotesEveryDay = 885;
    public const int VotesForVideos = 886;
    public const int VotesForSharing = 887;
}
