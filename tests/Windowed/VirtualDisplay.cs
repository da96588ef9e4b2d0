using System.Buffers.Binary;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Windowed;

/// <summary>An X server of the test's own, with no window manager, whose pixels lie in a file.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280, Height = 1100;

    private readonly Child server;
    private readonly string pixelFile;

    public VirtualDisplay(string folder)
    {
        server = new Child(
            "Xvfb", ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder]);
        Name = ":" + (server.ReadLine() ?? throw new InvalidOperationException($"Xvfb did not start: {server.Finish()}"));
        pixelFile = Path.Combine(folder, "Xvfb_screen0");
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(params object[] command)
    {
        using var tool = new Child("xdotool", command.Select(word => $"{word}"), ("DISPLAY", Name));
        return tool.Finish().Output.Trim();
    }

    public SKBitmap Grab(SKRectI area)
    {
        // The file is an X window dump: a header that starts with its own length, a colour table, then the pixels.
        const int ColorCountAt = 76, BytesPerColor = 12, BytesPerPixel = 4;
        using var file = File.OpenHandle(pixelFile, share: FileShare.ReadWrite);
        Span<byte> header = stackalloc byte[ColorCountAt + sizeof(int)];
        RandomAccess.Read(file, header, 0);
        int start = BinaryPrimitives.ReadInt32BigEndian(header)
            + BinaryPrimitives.ReadInt32BigEndian(header[ColorCountAt..]) * BytesPerColor;

        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (int row = 0; row < area.Height; row++)
        {
            var pixels = picture.GetPixelSpan().Slice(row * picture.RowBytes, picture.RowBytes);
            RandomAccess.Read(file, pixels, start + ((area.Top + row) * Width + area.Left) * BytesPerPixel);
        }

        return picture;
    }

    public void Dispose()
    {
        // Asked to end, not killed, so that it takes its socket away.
        server.Stop("TERM");
        server.Dispose();
    }
}
