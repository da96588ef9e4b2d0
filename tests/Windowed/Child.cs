using System.Diagnostics;

namespace Karvel.FriscaWinterGames.Windowed;

/// <summary>A process that a test or a benchmark started, and which does not outlive it.</summary>
public sealed class Child : IDisposable
{
    /// <summary>Long enough for a machine that is busy with all the other tests.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string program;
    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="environment">A null value takes the variable away.</param>
    public Child(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
        : this(program, new ProcessStartInfo(program, arguments), environment)
    {
    }

    private Child(string program, ProcessStartInfo start, (string Name, string? Value)[] environment)
    {
        this.program = program;
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>
    /// Starts the program with SIGINT at its default, as a shell starts a job in the foreground, so that a test can quit it
    /// so. Tests started in the background, such as under nohup from a script, inherit SIGINT ignored, as they should, and
    /// would hand that on: a program that finds SIGINT ignored must leave it so.
    /// </summary>
    public static Child Interruptible(
        string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment) =>
        new(program, new ProcessStartInfo("env", ["--default-signal=INT", program, .. arguments]), environment);

    public bool HasExited => process.HasExited;

    /// <summary>What the process has taken of the machine so far.</summary>
    public (TimeSpan ProcessorTime, long PeakResidentBytes) Usage
    {
        get
        {
            process.Refresh();
            return (process.TotalProcessorTime, process.PeakWorkingSet64);
        }
    }

    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <param name="signal">Such as "TERM".</param>
    public Outcome Stop(string signal)
    {
        using var kill = new Child("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.Finish();
        return Finish();
    }

    /// <summary>SIGKILL, this instant.</summary>
    public Outcome Kill()
    {
        process.Kill();
        return Finish();
    }

    /// <summary>Waits for the process to end by itself.</summary>
    public Outcome Finish()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException($"{program} did not end.");
        return new Outcome(process.ExitCode, process.StandardOutput.ReadToEnd(), errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

/// <summary>How a process ended, and what it wrote.</summary>
public sealed record Outcome(int ExitCode, string Output = "", string Errors = "");
