namespace Karvel.FriscaWinterGames.Engine;

/// <summary>The read-only data files that ship with the game.</summary>
public interface IShippedFiles
{
    /// <summary>The whole text of the file with this name, or null when there is none.</summary>
    string? ReadText(string fileName);
}
