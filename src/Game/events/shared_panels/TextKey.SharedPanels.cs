/*
 * Gives number keys for texts, of the kind DataHelper.GetString looks up, while EventTitle
 * computes its key by adding a type's distance from AlpineSking to TitleAlpineSkiing, so
 * reordering GameType shifts the titles.
 */
namespace Karvel.FriscaWinterGames.Game;

public static partial class TextKey
{
    public const int Go = 710;
    public const int Start = 711;
    public const int HowToPlay = 712;
    public const int StartPractice = 713;
    public const int PracticeIntroduction = 714;
    public const int FirstAttemptIsFree = 715;

    public const int Paused = 720;
    public const int Continue = 721;
    public const int GiveUp = 722;

    public const int FinalTime = 730;
    public const int FinalScore = 731;
    public const int RaceTime = 732;
    public const int FlagBonus = 733;
    public const int StonePoints = 734;
    public const int VoteBonus = 735;
    public const int PersonalBest = 736;
    public const int Home = 737;
    public const int Retry = 738;

    /// <summary>{0}: milliseconds.</summary>
    public const int FlagWorth = 740;

    /// <summary>
    /// Follows on from 740 above; a number used twice would still compile, and both names would
    /// then fetch the same text.
    /// </summary>
    public const int AlpineTip = 741;
    public const int AlpineSummary = 742;

    /// <summary>The events' titles follow each other in the order of their types.</summary>
    public static int EventTitle(GameType gameType) => TitleAlpineSkiing + (gameType - GameType.AlpineSking);
}
