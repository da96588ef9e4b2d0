namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

/// <summary>A province's localised name and its index, from 0.</summary>
public readonly record struct ProvinceItemData(string name, int Index);

/// <summary>A row of the province choice.</summary>
public sealed class ProvinceItem : ItemBase
{
    public ProvinceItemData provinceItemData { get; private set; }

    public void Init(ProvinceItemData data)
    {
        provinceItemData = data;
        Element<Label>("name").Text = data.name;
        Element("Mask").IsActive = int.IsOddInteger(data.Index);
    }

    public void ChangeDtate(bool selectable) => Node.Get<ChoiceMark>().Show(selectable);

    public void Click() => ChooseProvincePanel.instance?.ChangeSelect(this);

    protected override void OnStart() => OnClick("choosebtn", Click);
}
