/*
 * Fixes the integer keys of the advert texts: 770 to 773 for the heading and the controls, 780 to
 * 784 for the five tips.
 */
namespace Karvel.FriscaWinterGames.Game;

// The texts of services.texts.tsv.
public static partial class TextKey
{
    public const int AdvertTipHeading = 770;
    public const int AdvertContinue = 771;
    public const int AdvertRewardCountdown = 772;
    public const int AdvertLeaveEarly = 773;
    public const int AdvertTipAlpine = 780;
    public const int AdvertTipSpeedSkating = 781;
    public const int AdvertTipCrossCountry = 782;
    public const int AdvertTipSkiJumping = 783;
    public const int AdvertTipCurling = 784;
}
