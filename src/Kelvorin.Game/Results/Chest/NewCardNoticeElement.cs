/*
 * Fills and shows the popup for one newly unlocked card, and hands control back to the chest
 * screen when it is closed. OnInitData stores the unit, builds the model and the texts from it,
 * and activates the popup last, which starts the opening animation through OnEnabled.
 */
namespace Kelvorin.Game;

/// <summary>Introduces a card that the player has just unlocked.</summary>
public sealed class NewCardNoticeElement : Component
{
    public Widget content = null!;
    public Label txtName = null!, txtRarity = null!, txtHp = null!, txtDame = null!, txtArmor = null!;
    public FigureView modelParent = null!;
    public Button btnClose = null!;

    public UnitNameEnum unitName { get; private set; }

    public void OnInitData(bool isActive, UnitNameEnum unitName)
    {
        this.unitName = unitName;
        SpawnModel();
        SetDataUI();
        SetActive(isActive);
    }

    public void SpawnModel() => ModelDemos.ShowIn(modelParent, unitName);

    public void SetDataUI()
    {
        var data = Hub.Refs.gameData.FindUnitData(unitName, 0);
        txtName.Text = unitName.LocalName();
        (txtRarity.Text, txtRarity.Color) = (this.GetLocalRarity(data.rarity).ToUpperInvariant(), CardFace.ColorOf(data.rarity).Lighter(0.3f));
        txtHp.Text = $"{Words.Of("ui_user_level_up_txt_health")} {Words.Number(data.HP)}";
        txtDame.Text = $"{Words.Of("ui_user_level_up_txt_damage")} {Words.Number(data.Damage)}";
        txtArmor.Text = $"{Words.Of("ui_inventory_card_txt_armor")} {Words.Number(data.Armor)}";
    }

    protected override void OnCreated() => btnClose.Bind(null, () =>
    {
        Hub.Scene.LogEventMenu($"btnCloseNewCard_{unitName}");
        // Hidden before the chest screen is told, because that call may fill and activate this
        // same popup for the next card; the other way round, the next card would be hidden at
        // once.
        SetActive(false);
        Hub.Refs.uIWinChest.CheckToCloseNewCardObj();
    });

    protected override void OnEnabled() => Hub.Refs.uiEffect.AnimShowPopup(content);
}
