/*
 * Writes PNGs below the repository root, found once by climbing from the running program's folder
 * to the first that holds Frisca.slnx.
 */
namespace Karvel.FriscaWinterGames.Headless;

/// <summary>Where the play-throughs leave their pictures: artifacts/screens in the repository.</summary>
public static class Pictures
{
    public static string RepositoryRoot { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static void Save(string name, byte[] png) =>
        File.WriteAllBytes(
            Path.Combine(Directory.CreateDirectory(Path.Combine(RepositoryRoot, "artifacts", "screens")).FullName, name + ".png"),
            png);

    /// <summary>
    /// Without that file on the way up, the topmost folder is the answer.
    /// </summary>
    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Frisca.slnx")) || folder.Parent is null
            ? folder.FullName
            : FindRoot(folder.Parent);
}
