using System.Reflection;

namespace Karvel.FriscaWinterGames.Content;

/// <summary>The game's typeface, Inter, in its two weights.</summary>
public static class Fonts
{
    public static Typeface Medium { get; } = Load("/Assets/Inter-Medium.ttf");

    public static Typeface Bold { get; } = Load("/Assets/Inter-Bold.ttf");

    // The font package is an assembly whose one resource is an index of paths, offsets and sizes, followed by the files.
    private static Typeface Load(string path)
    {
        var package = Assembly.LoadFile(ContentFiles.Paths["Inter.fonts"]);
        using var reader = new BinaryReader(package.GetManifestResourceStream(package.GetManifestResourceNames()[0])!);
        int filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (entry, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (entry != path)
                continue;

            reader.BaseStream.Position = filesStart + offset;
            using var data = SKData.Create(reader.BaseStream, size);
            return new Typeface(SKTypeface.FromData(data));
        }

        throw new InvalidDataException($"The font package lacks {path}.");
    }
}
