/*
 * Builds the save file's path from the device's data folder at each read.
 */
namespace Karvel.FriscaWinterGames.Game.Const;

public static class PathConst
{
    public static class PathName
    {
        public static string SaveFile => Path.Combine(Device.DataFolder, "Save.dat");
    }
}
