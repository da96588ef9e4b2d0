/*
 * Turns the device's language into a supported locale at start and writes it to the table store,
 * which holds the current choice.
 */
using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>Chooses the language of all texts, once, from the system's.</summary>
public sealed partial class Localization : Component
{
    public static Localization Instance => Run.Get<Localization>();

    public string CurrentLanguage
    {
        get => Run.Get<TableStore>().CurrentLocale;
        set => Run.Get<TableStore>().CurrentLocale = value;
    }

    protected override void OnStart()
    {
        CurrentLanguage = GetSupportedLanguage(GetLocale(Device.Language));
        // Registered after the assignment, so Instance yields a component whose language is set.
        RegisterAs<Localization>();
    }
}
