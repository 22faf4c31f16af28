namespace Kelvorin.Game;

/// <summary>The offers from which one special-deal tile picks each day.</summary>
public sealed class SpecialDealPack
{
    public List<SpecialItemData> SpecialItemDatas = [];
}

public sealed class SpecialItemData
{
    public UnitNameEnum unitNameEnum;
    public string Title = "";
    public int Pie;
    public int price;
    public bool isRuby;
}
