using System.ComponentModel;
using System.Diagnostics;

namespace Karvel.FriscaWinterGames.SoundStudio;

/// <summary>Writes a tape in the format that the file's extension names. The same tape always gives the same bytes.</summary>
internal static class AudioFileWriter
{
    public static void Write(Tape tape, string path)
    {
        string wave = Path.GetTempFileName();
        try
        {
            WriteWave(tape, wave);
            switch (Path.GetExtension(path))
            {
                case ".ogg":
                    Encode("oggenc", "--quiet", "--quality", "4", "--serial", "1", "--output", path, wave);
                    break;
                case ".mp3":
                    // The game loops by the padding that lame notes in the first frame; at this rate the note always fits.
                    Encode("lame", "--quiet", "-q", "0", "-b", "160", "--noreplaygain", wave, path);
                    break;
                default:
                    File.WriteAllBytes(path, File.ReadAllBytes(wave));
                    break;
            }
        }
        finally
        {
            File.Delete(wave);
        }
    }

    private static void WriteWave(Tape tape, string path)
    {
        const short PcmEncoding = 1, Channels = 2, FrameSize = Channels * sizeof(short);
        const int FormatSize = 16, HeaderSizeAfterRiff = 36;
        int dataSize = tape.Frames.Length * FrameSize;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderSizeAfterRiff + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(PcmEncoding);
        file.Write(Channels);
        file.Write(Signal.SampleRate);
        file.Write(Signal.SampleRate * FrameSize);
        file.Write(FrameSize);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataSize);
        foreach (var frame in tape.Frames)
        {
            file.Write(checked((short)MathF.Round(frame.X * short.MaxValue)));
            file.Write(checked((short)MathF.Round(frame.Y * short.MaxValue)));
        }
    }

    private static void Encode(string encoder, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(encoder, arguments);
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new IOException($"{encoder} failed with exit code {process.ExitCode}.");
        }
        catch (Win32Exception problem)
        {
            throw new IOException($"{encoder} could not be started; is it installed?", problem);
        }
    }
}
