namespace Karvel.FriscaWinterGames.Engine.Tables;

/// <summary>A row of a text table, which has one column for each locale, named by the locale's code.</summary>
public abstract class LocalizedRow<T> : Row<T> where T : LocalizedRow<T>, new()
{
    /// <summary>The row's text in the store's current locale.</summary>
    public string LocalizedValue => GetText(Run.Get<TableStore>().CurrentLocale);
}
