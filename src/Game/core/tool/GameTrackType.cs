namespace Karvel.FriscaWinterGames.Game.BaseTool;

/// <summary>From where the country choice was opened.</summary>
public enum GameTrackType
{
    Default = 0,
    GeneralList = 1,
    InGame = 2,
}
