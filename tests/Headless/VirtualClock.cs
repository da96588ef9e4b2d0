namespace Karvel.FriscaWinterGames.Headless;

/// <summary>A clock that moves only when told to. The game and its server share it.</summary>
public sealed class VirtualClock : TimeProvider
{
    private long ticks = new DateTimeOffset(2030, 1, 15, 10, 0, 0, TimeSpan.Zero).UtcTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
