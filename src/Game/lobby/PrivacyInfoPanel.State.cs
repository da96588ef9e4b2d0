/*
 * Keeps the privacy answer in the stored settings; a missing entry reads as -1, so no answer yet
 * differs from a refusal, 0.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

public sealed partial class PrivacyInfoPanel
{
    public const int Unanswered = -1;
    public const int Declined = 0;
    public const int Accepted = 1;

    private const string StateKey = "ISFIRST";

    /// <summary>The player's stored privacy consent.</summary>
    public static int State
    {
        get => StoredSettings.GetInt(StateKey, Unanswered);
        set => StoredSettings.Set(StateKey, value);
    }
}
