using System.Globalization;
using SkiaSharp;

namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>What every board's row is given to show.</summary>
public abstract class BoardRowData : ItemBaseData
{
    protected BoardRowData(int key, CountryType country) =>
        (ItemIndex, Country, ProvinceName) = (key, country, CountryBadge.NameOf(country));

    public CountryType Country { get; }
}

/// <summary>What the rows of all boards show alike: the place, its background, and a country.</summary>
public abstract class BoardRow<TData> : ItemBase where TData : BoardRowData
{
    private const int PodiumPlaces = (int)Flag.Count;

    protected TData? Data { get; private set; }

    protected CountryBadge ccCountry => field ??= Node.Get<CountryBadge>();

    private Label ccRankNumText => Element<Label>("RankNumText");

    private Node ccmask => Element("mask");

    /// <summary>Shows the data; a row without any is hidden.</summary>
    public void InitData(TData? data)
    {
        Data = data;
        Node.IsActive = data is not null;
        ShowView();
    }

    public override void Show() => InitFlag();

    public sealed override void ShowView()
    {
        if (Data is null)
            return;

        ccRankNumText.Text = Digits(index);
        ccRankNumText.Color = index <= PodiumPlaces ? SKColors.White : SKColors.Black;
        ccmask.IsActive = index % 2 == 0;
        ShowFlag(index);
        ccCountry.Show(Data.Country, Data.ProvinceName);
        ShowEntry(Data);
    }

    protected static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Fills the columns that are the board's own.</summary>
    protected abstract void ShowEntry(TData data);

    private void InitFlag()
    {
        flagDict[Flag.One] = Element("TopBGImageGold");
        flagDict[Flag.Two] = Element("TopBGImageSliver");
        flagDict[Flag.Three] = Element("TopBGImageCu");
    }
}
