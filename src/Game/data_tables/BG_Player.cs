using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Database;

/// <summary>The player's profile, in row 0.</summary>
[TableId("6bc35a18f59a5645b9326b6622d98f12")]
public sealed class BG_Player : Row<BG_Player>
{
    public static readonly ColumnId<string> _f_name = new("3ab92007219d5ca2807f7b1ca11840f8");
    public static readonly ColumnId<int> _f_body = new("416f2f26f7f85ed19814f51d7293f331");
    public static readonly ColumnId<int> _f_provinceId = new("baa4ba1f78175b4cbd943f6b8e241190");
    public static readonly ColumnId<int> _f_IsVolume = new("b69a315fdadd50e0af06a17973e0b4b9");
    public static readonly ColumnId<string> _f_Uuid = new("d19d493b8939521cbf84710e35f40174");
    public static readonly ColumnId<int> _f_autyType = new("0f644ec7e0f455c68d519fbc2a710ae9");
    public static readonly ColumnId<int> _f_acountId = new("dea8202df18150549f06dafc03923c8c");
    public static readonly ColumnId<int> _f_countryid = new("5f0763d56d1950b9bd91a3f40a0cec00");
    public static readonly ColumnId<int> _f_maxbody = new("71270f649e2f5844ab7d596b49a5a014");
    public static readonly ColumnId<long> _f_timeStamp = new("ef9d9c967c0d52f59ed0749e0f09e905");
    public static readonly ColumnId<int> _f_unitBody = new("86b58f155cf0555c844ce8f132bcfe10");
    public static readonly ColumnId<int> _f_maxIntertialLimi = new("cc3a89b4b8f1581491c4d955bcaf9e24");
    public static readonly ColumnId<int> _f_Intertialnum = new("f5dddd906d705123ab31975c8a955e85");
    public static readonly ColumnId<long> _f_aidCount = new("eae5327eff9958c197ce9b7efe01f82b");

    /// <summary>The nickname.</summary>
    public string f_name { get => Get(_f_name); set => Set(_f_name, value); }

    /// <summary>Current energy.</summary>
    public int f_body { get => Get(_f_body); set => Set(_f_body, value); }

    /// <summary>The chosen province, from 0; -1 for none. The server counts provinces from 1.</summary>
    public int f_provinceId { get => Get(_f_provinceId); set => Set(_f_provinceId, value); }

    /// <summary>1 when music and effects are on, 0 when they are off.</summary>
    public int f_IsVolume { get => Get(_f_IsVolume); set => Set(_f_IsVolume, value); }

    /// <summary>The account key.</summary>
    public string f_Uuid { get => Get(_f_Uuid); set => Set(_f_Uuid, value); }

    /// <summary>The sign-in channel under which the account was registered.</summary>
    public int f_autyType { get => Get(_f_autyType); set => Set(_f_autyType, value); }

    /// <summary>The low 32 bits of the server's account id; 0 or less while there is no account.</summary>
    public int f_acountId { get => Get(_f_acountId); set => Set(_f_acountId, value); }

    /// <summary>The server's id of the chosen country; negative while none is chosen.</summary>
    public int f_countryid { get => Get(_f_countryid); set => Set(_f_countryid, value); }

    /// <summary>The most energy that refills can bring.</summary>
    public int f_maxbody => Get(_f_maxbody);

    /// <summary>Server time, in seconds, of the last energy refill; 0 for none yet.</summary>
    public long f_timeStamp { get => Get(_f_timeStamp); set => Set(_f_timeStamp, value); }

    /// <summary>Energy regained per hour.</summary>
    public int f_unitBody => Get(_f_unitBody);

    /// <summary>Chances for an interstitial advert that are passed over before the first may show.</summary>
    public int f_maxIntertialLimi => Get(_f_maxIntertialLimi);

    /// <summary>Chances for an interstitial advert passed over so far.</summary>
    public int f_Intertialnum { get => Get(_f_Intertialnum); set => Set(_f_Intertialnum, value); }

    /// <summary>The player's aid votes.</summary>
    public long f_aidCount { get => Get(_f_aidCount); set => Set(_f_aidCount, value); }

    public static BG_Player Local => GetEntity(0);
}
