using Karvel.FriscaWinterGames.SoundStudio;

if (args is not [var folder, .. var requested] || !Directory.Exists(folder))
{
    Console.Error.WriteLine("Usage: frisca-sound-studio FOLDER [FILE...]");
    Console.Error.WriteLine("Renders the named sounds, or all of them, into an existing folder. Needs oggenc and lame.");
    return 2;
}

if (requested.Except(Repertoire.Files.Keys).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no recipe for {unknown}. Choose from: {string.Join(", ", Repertoire.Files.Keys)}");
    return 2;
}

try
{
    foreach (string name in requested.Length > 0 ? requested : Repertoire.Files.Keys)
    {
        var tape = Repertoire.Files[name]();
        AudioFileWriter.Write(tape, Path.Combine(folder, name));
        Console.WriteLine($"{name,-22}{tape.Seconds,7:F2} s   peak {Decibels.FromGain(tape.Peak),5:F1} dB");
    }
    return 0;
}
catch (IOException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
