namespace Karvel.FriscaWinterGames.Engine;

/// <summary>Messages on standard error.</summary>
public static class Log
{
    /// <summary>Whether <see cref="Debug"/> writes anything.</summary>
    public static bool IsDebugEnabled
    {
        get => Run.Single<Switch>().IsOn;
        set => Run.Single<Switch>().IsOn = value;
    }

    public static void Debug(string message)
    {
        if (IsDebugEnabled)
            Console.Error.WriteLine(message);
    }

    /// <summary>Something the player should know about; always written.</summary>
    public static void Problem(string message) => Console.Error.WriteLine(message);

    private sealed class Switch
    {
        public bool IsOn { get; set; } = true;
    }
}
