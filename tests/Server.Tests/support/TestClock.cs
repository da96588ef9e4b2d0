namespace Karvel.FriscaWinterGames.Server.Tests;

/// <summary>A clock that moves only when told to. It starts at noon in a time zone eight hours ahead of UTC.</summary>
internal sealed class TestClock : TimeProvider
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    private DateTimeOffset now = new(2030, 2, 4, 12, 0, 0, Offset);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Test", Offset, null, null);

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();

    public void Advance(TimeSpan time) => now += time;
}
