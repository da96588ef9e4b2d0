namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>What a row or a page is given to show.</summary>
public class ItemBaseData
{
    /// <summary>A row's key in its board, or a page's game type.</summary>
    public int ItemIndex { get; set; }

    /// <summary>The name of the country or province that a row shows.</summary>
    public string ProvinceName { get; set; } = "";
}
