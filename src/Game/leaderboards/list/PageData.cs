namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>What the home carousel hands to a board page.</summary>
public abstract class PageData : ItemBaseData
{
    protected PageData(int oriPageIndex, int pageItemNum) => (ItemIndex, PageItemNum) = (oriPageIndex, pageItemNum);

    /// <summary>The number of row objects in the page's pool.</summary>
    public int PageItemNum { get; }
}

/// <summary>The data of the medal table's page.</summary>
public sealed class ScrollTotalListData(int oriPageIndex, int pageItemNum) : PageData(oriPageIndex, pageItemNum);

/// <summary>The data of the aid board's page.</summary>
public sealed class AidListData(int oriPageIndex, int pageItemNum) : PageData(oriPageIndex, pageItemNum);

/// <summary>The data of an event's page.</summary>
public sealed class ScrollGameRankData(int oriPageIndex, int pageItemNum) : PageData(oriPageIndex, pageItemNum);
