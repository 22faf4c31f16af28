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

    public void SetText(float cdata, float nData) =>
        currentData.Text = nData == 0 ? $"{cdata:0.##}" : $"{cdata:0.##} <color=#FFD609>+{nData:0.##}</color>";

    public void SetTarget(TargetFamor target) => currentData.Text = GetLocalTarget(target);
}
