using System.Diagnostics;
using Karvel.FriscaWinterGames.Headless;

namespace Karvel.FriscaWinterGames.Windowed;

/// <summary>What a virtual window needs beside the game, such as Xvfb, installed by the script that ./test.sh runs too.</summary>
public static class SystemNeeds
{
    /// <summary>Long enough to fetch and install the packages on a slow connection.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    /// <summary>Installs what is missing; with nothing missing, it returns at once.</summary>
    /// <exception cref="InvalidOperationException">Something could not be installed; the script has said what.</exception>
    public static void Install()
    {
        string script = Path.Combine(Pictures.RepositoryRoot, "tools", "install-needs.sh");
        using var install = Process.Start(new ProcessStartInfo("bash", [script]))
            ?? throw new InvalidOperationException($"{script} could not be started.");
        if (!install.WaitForExit(Patience))
        {
            install.Kill(entireProcessTree: true);
            throw new InvalidOperationException($"{script} did not end within {Patience.TotalMinutes} minutes.");
        }

        if (install.ExitCode != 0)
            throw new InvalidOperationException($"What the window needs could not be installed: {script} ended with {install.ExitCode}.");
    }
}
