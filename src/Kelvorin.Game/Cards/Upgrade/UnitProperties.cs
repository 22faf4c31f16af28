namespace Kelvorin.Game;

/// <summary>One stat of a card, with what the next level adds.</summary>
public sealed class UnitProperties : Component
{
    public Label currentData = null!;

    public static string GetLocalTarget(TargetFamor target) => Words.Of(target switch
    {
        TargetFamor.All => "ui_inventory_card_target_all",
        TargetFamor.Resource => "ui_inventory_card_target_resource",
        _ => "ui_inventory_card_target_ground",
    });

    /// <summary>A fall shows as "+-1": the plus marks the next level's change, not its sign.</summary>
    public void SetText(float cdata, float nData) =>
        currentData.Text = nData == 0 ? Words.Number(cdata) : $"{Words.Number(cdata)} <color=#FFD609>+{Words.Number(nData)}</color>";

    public void SetTarget(TargetFamor target) => currentData.Text = GetLocalTarget(target);
}
