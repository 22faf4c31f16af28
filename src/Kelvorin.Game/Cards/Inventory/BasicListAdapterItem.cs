namespace Kelvorin.Game;

/// <summary>A faction's section for a list that recycles its views: it holds one blank, pooled tile for each card of its group.</summary>
public sealed class BasicListAdapterItem(Template cardInListPrefab, Widget gridCardParent) : Component
{
    public UnitCardFaction unitCardFaction { get; private set; } = new();
    public List<SceneObject> listCardInlist { get; } = [];

    public void InitUnitCardFaction(UnitCardFaction group)
    {
        unitCardFaction = group;
        foreach (var tile in Enumerable.Reverse(listCardInlist))
            PoolManager.instance.Despawn(tile);
        listCardInlist.Clear();
        listCardInlist.AddRange(group.cardFactions.Select(_ => PoolManager.instance.Spawn(cardInListPrefab, gridCardParent)));
    }
}
