using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>The supported locales. Every file of texts has a column for each.</summary>
[TableId("03ebbd3f01e55a8297e677ed3dbcefd9")]
public sealed class BG_Locale : Row<BG_Locale>
{
    public static readonly ColumnId<string> _f_name = new("f5637ed5af1b5c0f9bdadd6723297aa7");

    /// <summary>The locale's code.</summary>
    public string f_name => Get(_f_name);
}
