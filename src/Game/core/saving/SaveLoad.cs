using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>The save file: the player's row and each event's rank and guide flag, written whole and read back whole.</summary>
public static class SaveLoad
{
    public static bool HasSavedFile => File.Exists(PathConst.PathName.SaveFile);

    public static void Save() => DurableFile.TryWrite(PathConst.PathName.SaveFile, Run.Get<TableStore>().Save());

    /// <summary>Without a readable save the tables keep their shipped values.</summary>
    public static void Load() => DurableFile.TryRead(PathConst.PathName.SaveFile, image =>
    {
        Run.Get<TableStore>().Load(image);
        return image;
    });
}
