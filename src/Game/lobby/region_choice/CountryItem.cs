/*
 * Binds a row object to a country by its table index and passes a tap to the panel as the new
 * selection. InitItem has to run before ChangePos, which places the row from the stored index.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>A row of the country choice.</summary>
public sealed class CountryItem : View
{
    /// <summary>The row of <see cref="BG_Nation"/> that is shown.</summary>
    public int oriIndex { get; private set; }

    public CountryType CountryTypeItem { get; private set; }

    public void InitItem(int index)
    {
        oriIndex = index;
        CountryTypeItem = (CountryType)BG_Nation.GetEntity(index).f_serverid;
        Node.Get<CountryBadge>().Show(CountryTypeItem, CountryBadge.NameOf(CountryTypeItem));
        // The stripe follows the parity of the server id, not of the row index.
        Element("Mask").IsActive = int.IsEvenInteger((int)CountryTypeItem);
    }

    public void ChangePos() => Node.Rect.Y = -oriIndex * ScrollViewBase.RowPitch;

    public void ChangeDtate(bool selectable) => Node.Get<ChoiceMark>().Show(selectable);

    public void Click() => ChooseCountryPanel.instance?.ChangeSelect(this);

    protected override void OnStart() => OnClick("choosebtn", Click);
}
