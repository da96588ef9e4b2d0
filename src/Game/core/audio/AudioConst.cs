/*
 * Holds the file names of effects and tunes, extension included, since the formats differ.
 * AudioManager cuts a name at its first dot to get the key for its clips and sources, so
 * "ClickBtn.mp3" becomes "ClickBtn". Names must therefore differ before that dot, or two sounds
 * would share one clip.
 */
namespace Karvel.FriscaWinterGames.Game.Const;

/// <summary>The file names of all sounds.</summary>
public static class AudioConst
{
    public static class SoundConst
    {
        public const string AchieveFlags = "AchieveFlags.mp3";
        public const string Click = "ClickBtn.mp3";
        public const string Close = "Close.mp3";
        public const string Failure = "Failure.mp3";
        public const string Force = "Force.mp3";
        public const string Hit_Click = "HitClick.mp3";
        public const string Vectory = "Vectory.mp3";
        public const string HitLine = "HitLine.mp3";
        public const string Tricks = "Tricks.mp3";
        public const string Flight = "Flight.mp3";
        public const string Fall = "Fall.mp3";
        public const string Land = "Land.mp3";
        public const string Glissader = "Glissader.mp3";
        public const string CurlingHit = "CurlingHit.mp3";
        public const string CurlingThrow = "CurlingThrow.mp3";
        public const string Brush = "Brush.mp3";
        public const string CurlingForce = "CurlingForce.mp3";
        public const string StorageStrength = "StorageStrength.ogg";
        /// <summary>
        /// The digit keeps this key, "StorageStrength2", apart from "StorageStrength", so stopping
        /// one leaves the other running.
        /// </summary>
        public const string StorageStrength2 = "StorageStrength2.wav";
        public const string StartMove = "StartMove.ogg";
        public const string Flying = "Flying.ogg";
    }

    public static class MusicConst
    {
        /// <summary>
        /// AudioManager.PlayMusic compares keys, so asking for the tune that is already current
        /// does not restart it.
        /// </summary>
        public const string Music_Hall = "BgmMain.ogg";
        public const string Music_AlpineSkiing = "BgmGaoshan.ogg";
        public const string Music_DrivingPlatform = "BgmTiaotai.ogg";
        public const string Music_Curling = "BgmBinghu.ogg";
        public const string Music_Ice = "BgmSuduhuaxue.ogg";
        public const string Music_Snown = "BgmYueye.ogg";
    }
}
