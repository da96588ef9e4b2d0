/*
 * Gives names to the numeric keys by which the lobby's texts are looked up. A number here and its
 * row in the text table must change together. The class is partial, and the compiler rejects a
 * repeated name but not a repeated number, so a new key needs a value that no other key uses.
 */
namespace Karvel.FriscaWinterGames.Game;

// The keys of lobby.texts.tsv.
public static partial class TextKey
{
    // Loading screen

    public const int GameBrand = 800;
    public const int GameKind = 801;
    public const int LoadingCaption = 802;
    public const int CannotStart = 803;
    public const int Quit = 804;

    // Home screen

    public const int StartEvent = 810;
    /// <summary>
    /// Each group starts at a multiple of five and leaves a gap after it: this one ends at 812 and
    /// the next begins at 820.
    /// </summary>
    public const int SwipeHint = 811;
    public const int MedalsComeFromEvents = 812;

    // Country and province choice

    public const int ChooseCountry = 820;
    public const int ChooseProvince = 821;
    public const int ChoicePurpose = 822;
    public const int JoinGames = 823;
    public const int SaveChoice = 824;

    // Privacy

    public const int Welcome = 830;
    public const int Agree = 831;
    public const int Decline = 832;

    // Energy

    public const int EnergyOffer = 835;
    public const int NextEnergyIn = 836;
    public const int FullEnergyIn = 837;
    public const int EnergyIsFull = 838;
    public const int WatchVideo = 839;
    public const int NotNow = 840;

    // Aid votes

    public const int Vote = 845;
    public const int GetMoreVotes = 846;
    public const int VotePurpose = 847;

    // Contact

    public const int ContactUs = 850;
    public const int ContactInvitation = 851;
    public const int PlayersGroup = 852;
    public const int SupportMail = 853;

    // The rules of the boards; the numbers are the server's (docs/server.md)

    public const int HowItWorks = 860;
    /// <summary>
    /// Titles and bodies alternate from here: 861 heads 862, 863 heads 864 and 865 heads 866.
    /// </summary>
    public const int RuleVotesTitle = 861;
    public const int RuleVotes = 862;
    public const int RuleBonusTitle = 863;
    public const int RuleBonus = 864;
    public const int RuleMedalsTitle = 865;
    public const int RuleMedals = 866;
}
