using Karvel.FriscaWinterGames.Engine.Tables;

namespace Karvel.FriscaWinterGames.Game.Utilities;

/// <summary>The save file: the player's row and each event's rank and guide flag, written whole and read back whole.</summary>
public static class SaveLoad
{
    public static bool HasSavedFile => File.Exists(PathConst.PathName.SaveFile);

    /// <summary>Writes the tables' save image. The first of a row of failed saves tells the player with a toast.</summary>
    public static void Save()
    {
        var failures = Run.Single<SaveFailures>();
        if (DurableFile.TryWrite(PathConst.PathName.SaveFile, Run.Get<TableStore>().Save()))
            failures.IsPlayerTold = false;
        else if (!failures.IsPlayerTold && TipsPanel.Instance is { } tips)
        {
            tips.ShowTips(DataHelper.GetString(TextKey.SaveFailed));
            failures.IsPlayerTold = true;
        }
    }

    /// <summary>Without a readable save the tables keep their shipped values.</summary>
    public static void Load() => DurableFile.TryRead(PathConst.PathName.SaveFile, image =>
    {
        Run.Get<TableStore>().Load(image);
        return image;
    });
}
