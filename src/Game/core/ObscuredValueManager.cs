namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>The player's energy and account numbers, masked in memory and written through to the player's row.</summary>
public sealed class ObscuredValueManager
{
    private const int SecondsPerHour = 3600;

    private readonly List<(Masked<int> Cost, Masked<int> VideoGrant)> events = [];
    private readonly Masked<int> maxBody = BG_Player.Local.f_maxbody;
    private readonly Masked<int> unitBody = BG_Player.Local.f_unitBody;
    private Masked<int> body = BG_Player.Local.f_body;
    private Masked<long> acountId = BG_Player.Local.f_acountId;
    private Masked<long> timeStamp = BG_Player.Local.f_timeStamp;
    private Masked<long> aidCount;

    public ObscuredValueManager() => BG_vitality.ForEachEntity(row => events.Add((row.f_number, row.f_tvnumber)));

    public static ObscuredValueManager Instance => Run.Single<ObscuredValueManager>();

    /// <summary>The present energy.</summary>
    public int Body { get => body; set => body = BG_Player.Local.f_body = value; }

    public int MaxBody => maxBody;

    /// <summary>Refill periods per hour.</summary>
    public int UnitBody => unitBody;

    /// <summary>Seconds per refill period; 0 when energy does not refill.</summary>
    public int HourToSecond => UnitBody == 0 ? 0 : SecondsPerHour / UnitBody;

    /// <summary>Energy granted per refill period.</summary>
    public int EachUnitBody => 1;

    /// <summary>The server time, in seconds, from which the next refill period counts; 0 for none yet.</summary>
    public long TimeStamp { get => timeStamp; set => timeStamp = BG_Player.Local.f_timeStamp = value; }

    /// <summary>The player's aid votes. It starts each run at 0, until the server tells.</summary>
    public long AidCount { get => aidCount; set => aidCount = BG_Player.Local.f_aidCount = value; }

    /// <summary>0 or less without an account. The save file keeps the low 32 bits.</summary>
    public long AcountId
    {
        get => acountId;
        set => (acountId, BG_Player.Local.f_acountId) = (value, (int)value);
    }

    /// <summary>The energy that an attempt costs; -1 for what is no event.</summary>
    public int GetNumber(GameType type) => IsEvent(type) ? events[(int)type - 1].Cost.Value : -1;

    /// <summary>The energy that a rewarded video grants; -1 for what is no event.</summary>
    public int GetTvNumber(GameType type) => IsEvent(type) ? events[(int)type - 1].VideoGrant.Value : -1;

    private bool IsEvent(GameType type) => (int)type >= 1 && (int)type <= events.Count;
}
