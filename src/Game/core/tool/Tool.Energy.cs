namespace Karvel.FriscaWinterGames.Game.BaseTool;

// The energy clock. Refill time is counted on the device and granted only once the server's clock has confirmed it.
public static partial class Tool
{
    /// <summary>How many seconds the device's count may run ahead of the server's clock.</summary>
    private const int ClockTolerance = 20;

    private static ObscuredValueManager Energy => ObscuredValueManager.Instance;

    /// <summary>The clock's step, run after each counted second.</summary>
    public static void UpdateBodyTime()
    {
        gameTime += offlineReminderTime;
        offlineReminderTime = 0;
        EnergyNotEnoughPanel.Instance?.ShowTime();

        // Without a period there is no refill, and nothing to ask the server.
        if (Energy.HourToSecond > 0 && gameTime >= Energy.HourToSecond && !NoNetWork())
            ConfirmCountedTime();
    }

    /// <summary>Grants the refills of so many counted seconds, if <see cref="ServiceTime"/> bears them out.</summary>
    public static void UpdateBody(Masked<long> curent, Masked<int> hourToSecond)
    {
        long elapsed = ServerSecondsSinceStamp();
        if (curent - elapsed > ClockTolerance)
        {
            gameTime += elapsed;
            return;
        }

        var (periods, remainder) = SplitIntoPeriods(curent, hourToSecond);
        gameTime += remainder;
        Refill(periods, stamp: ServiceTime - remainder);
    }

    /// <summary>
    /// Credits the time during which the game was closed. Until some answer of the server's clock has done so, the time
    /// stays owed: the stamp keeps it, and the clock's next confirmation credits it instead.
    /// </summary>
    public static void SetOffLineBody()
    {
        State.IsClosedTimeOwed = true;
        HTTPManager.Instance.TimeStamp(CreditOwedTime, null);
    }

    private static void CreditOwedTime()
    {
        if (!State.IsClosedTimeOwed)
            return;

        State.IsClosedTimeOwed = false;
        long elapsed = ServerSecondsSinceStamp();
        var (periods, remainder) = SplitIntoPeriods(elapsed, Energy.HourToSecond);

        // Before the stamp, nothing is owed and nothing counts toward the next unit.
        offlineReminderTime = Math.Max(remainder, 0);

        // The stamp moves by whole periods only, so the server's clock bears out the remainder that the count carries on.
        if (periods > 0)
            Refill(periods, stamp: ServiceTime - remainder);
    }

    /// <summary>The counted seconds travel with the request, and come back to the count if it fails or is stopped.</summary>
    private static void ConfirmCountedTime()
    {
        var server = HTTPManager.Instance;
        Masked<long> curent = gameTime;
        gameTime = 0;
        server.Stopped += GiveBack;
        server.TimeStamp(Confirmed, Failed);

        void Confirmed()
        {
            server.Stopped -= GiveBack;
            EnergyNotEnoughPanel.Instance?.IsTimeStamp = true;

            // Owed closed time reaches from the stamp to now, so it covers the counted seconds as well.
            if (State.IsClosedTimeOwed)
                CreditOwedTime();
            else
                UpdateBody(curent, Energy.HourToSecond);
        }

        void Failed()
        {
            GiveBack();
            EnergyNotEnoughPanel.Instance?.IsTimeStamp = false;
        }

        void GiveBack()
        {
            server.Stopped -= GiveBack;
            gameTime += curent;
        }
    }

    /// <summary>
    /// The first reading of the server's clock becomes the stamp. A stamp later than the server's time stays as it is: its
    /// refills were granted while the server's clock ran ahead, and the next one is due a period after it.
    /// </summary>
    private static long ServerSecondsSinceStamp()
    {
        if (Energy.TimeStamp == 0)
            Energy.TimeStamp = ServiceTime;
        return ServiceTime - Energy.TimeStamp;
    }

    private static (long Periods, long Remainder) SplitIntoPeriods(long seconds, long period) =>
        period == 0 ? (0, seconds) : Math.DivRem(seconds, period);

    private static void Refill(long periods, long stamp)
    {
        Energy.Body = (int)Math.Clamp(Energy.Body + periods * Energy.EachUnitBody, 0, Energy.MaxBody);
        Energy.TimeStamp = stamp;
        TotalListPanel.Instace?.ShowEnergy();
    }
}
