namespace Karvel.FriscaWinterGames.Game;

/// <summary>
/// The keys of the short texts, for <see cref="Utilities.DataHelper.GetString"/>. This file names those of game.texts.tsv;
/// an area with a file of texts of its own names their keys in its own part of the class.
/// </summary>
public static partial class TextKey
{
    /// <summary>The first of the 34 provinces, which follow in the server's order.</summary>
    public const int FirstProvince = 0;

    // Shared by several screens

    /// <summary>Serves as a toast, on empty boards and in place of the energy countdowns.</summary>
    public const int NoNetwork = 84;

    /// <summary>After a change of nickname, country or province.</summary>
    public const int ChangeSaved = 74;

    /// <summary>Must pass the nickname rules.</summary>
    public const int DefaultNickname = 86;

    /// <summary>{0}: days left.</summary>
    public const int SuspendedForDays = 404;

    public const int MustUpdate = 397;
    public const int ShouldUpdate = 399;

    // Adverts and sharing

    public const int NoVideoAvailable = 80;
    public const int ShareCaption = 373;
    public const int ShareSucceeded = 374;

    /// <summary>After a cancelled share, and the first line after a failed one.</summary>
    public const int ShareNotDone = 375;

    /// <summary>The second line after a failed share.</summary>
    public const int ShareFailedAdvice = 394;

    // Shared by the events

    /// <summary>Follows a number directly, so it starts with a space.</summary>
    public const int MetresUnit = 72;

    public const int RatingFair = 89;
    public const int RatingGood = 90;
    public const int RatingPerfect = 91;

    /// <summary>In the guides of both skiing events.</summary>
    public const int HintCollectFlags = 205;

    // Alpine skiing

    public const int AlpineHintTurn = 172;

    // Cross-country skiing

    /// <summary>For both directions.</summary>
    public const int CrossCountryHintSteer = 179;

    // Curling

    /// <summary>A colon and the total follow.</summary>
    public const int CurlingTotal = 112;

    public const int CurlingOutOfPlay = 171;
    public const int CurlingHintCharge = 185;
    public const int CurlingHintAim = 186;
    public const int CurlingHintThrow = 187;

    // Speed skating

    /// <summary>On the tap circle. It may be formatted with a number, which the wording leaves out.</summary>
    public const int SkatingCircleCaption = 92;

    /// <summary>{0}: the speed.</summary>
    public const int SkatingSpeed = 93;

    /// <summary>Both the race's tip and the guide's hint.</summary>
    public const int SkatingTipTapCircle = 94;

    /// <summary>Follows the metres left directly, so it starts with a space.</summary>
    public const int SkatingMetresLeftUnit = 96;

    /// <summary>For a release that is too early as well as too late.</summary>
    public const int SkatingStartFailed = 106;

    public const int SkatingHintHold = 173;
    public const int SkatingHintRelease = 174;
    public const int SkatingHintTooFast = 378;
    public const int SkatingHintBurst = 379;

    // Ski jumping

    /// <summary>The distance follows directly.</summary>
    public const int JumpDistance = 99;

    public const int JumpTipTakeOff = 110;
    public const int JumpTipLand = 111;
    public const int JumpHintTakeOff = 177;
    public const int JumpHintLand = 178;
    public const int JumpLandingMissed = 188;

    /// <summary>For a press before the red zone as well as for none.</summary>
    public const int JumpTakeOffMissed = 192;

    // Result panels

    public const int WorldRank = 59;
    public const int WorldBest = 105;

    /// <summary>In place of the rank and the world best when the upload failed.</summary>
    public const int ResultOffline = 82;

    /// <summary>In place of every figure when the server refused the result.</summary>
    public const int ResultInvalid = 359;

    /// <summary>In place of the rank.</summary>
    public const int RankSuspended = 369;

    // Page titles of the home screen

    public const int TitleMedalTable = 34;
    public const int TitleAidBoard = 377;
    public const int TitleAlpineSkiing = 36;
    public const int TitleSpeedSkating = 37;
    public const int TitleCrossCountrySkiing = 38;
    public const int TitleSkiJumping = 39;
    public const int TitleCurling = 40;

    // Leaderboards

    public const int ColumnTime = 79;
    public const int ColumnScore = 108;
    public const int ColumnCountry = 118;
    public const int TabWorldBoard = 402;
    public const int TabRegionBoard = 403;
    public const int BoardEmpty = 83;

    /// <summary>For a forbidden character as well as a listed word.</summary>
    public const int NicknameNotAllowed = 75;

    public const int NicknameTooLong = 81;

    // Country and province choice

    public const int ChooseCountryFirst = 204;
    public const int ChooseProvinceFirst = 35;
    public const int ChangeFailed = 370;

    /// <summary>{0}: the hours that the server asks the player to wait.</summary>
    public const int ChangeCoolingDown = 371;

    // Energy and aid votes

    public const int NotEnoughEnergy = 63;
    public const int GetMoreEnergy = 372;

    /// <summary>{0}: votes left; {1}: the allowance.</summary>
    public const int VotesLeft = 388;
}
