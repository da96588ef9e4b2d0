using System.Diagnostics;
using Karvel.FriscaWinterGames.Headless;

namespace Karvel.FriscaWinterGames.Windowed;

/// <summary>The programs beside the game that a virtual window needs, installed by the script that the tests run too.</summary>
public static class SystemNeeds
{
    private static readonly string[] Programs = ["Xvfb", "xdotool"];

    /// <summary>Long enough to fetch and install the packages on a slow connection.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    /// <exception cref="InvalidOperationException">They could not be installed.</exception>
    public static void Install()
    {
        if (Programs.All(IsOnPath))
            return;

        string script = Path.Combine(Pictures.RepositoryRoot, "tools", "install-needs.sh");
        using var install = Process.Start(new ProcessStartInfo("bash", [script]))
            ?? throw new InvalidOperationException($"{script} could not be started.");
        if (!install.WaitForExit(Patience))
        {
            install.Kill(entireProcessTree: true);
            throw new InvalidOperationException($"{script} did not end within {Patience.TotalMinutes} minutes.");
        }

        var stillMissing = Programs.Where(program => !IsOnPath(program)).ToList();
        if (install.ExitCode != 0 || stillMissing.Count > 0)
        {
            throw new InvalidOperationException(
                $"{string.Join(" and ", stillMissing.DefaultIfEmpty("what it needs"))} could not be installed " +
                $"({script} ended with {install.ExitCode}).");
        }
    }

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
