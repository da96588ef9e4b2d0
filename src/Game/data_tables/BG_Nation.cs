using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>The countries, in the order of the server's ids: row 0 is country 1.</summary>
[TableId("d80c7cea530c59f7ac412f7da338cf46")]
public sealed class BG_Nation : Row<BG_Nation>
{
    public static readonly ColumnId<int> _f_serverid = new("1a901f40793f5546955bc3e292cf3113");
    public static readonly ColumnId<int> _f_nationid = new("ecb28fb779495e3ea76d89e8b201186f");

    /// <summary>The server's id of the country.</summary>
    public int f_serverid => Get(_f_serverid);

    /// <summary>The text key of the country's name.</summary>
    public int f_nationid => Get(_f_nationid);

    /// <summary>The row of the country with this server id, or null when there is none.</summary>
    public static BG_Nation? Of(int serverId) => FindBy(_f_serverid, serverId);
}
