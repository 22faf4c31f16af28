/*
 * Fills the detail screen of one card and carries out its upgrade. InitCardData takes the card and
 * draws it, while SetVisible brings the screen in or parks it. A press on the upgrade button runs
 * Upgrade, which pays through CardUpgrade.TryPay and then lets SetUpgradeCard raise the level,
 * redraw the card here and on its other tiles, and save. The widgets in fieldCard have to be in
 * place before OnCreated, which binds the buttons and the list's drag.
 */
namespace Kelvorin.Game;

/// <summary>One card in detail, with the button that raises its level.</summary>
public sealed class UICardUpgrade : Component, IUITemplate
{
    const float TurnDegreesPerSecond = 40;

    /// <summary>Where the screen waits, off the canvas, while it is hidden.</summary>
    static readonly Vector2 Parked = new(5000, -5000);

    /// <summary>
    /// Paired by position with the stat rows in unitProperties, so the order must match the
    /// layout's own Stats. The layout has one row more, the target, which is text and is set apart.
    /// </summary>
    static readonly Func<UnitData, float>[] Stats =
    [
        unit => unit.HP, unit => unit.Damage, unit => unit.Armor, unit => unit.CritRate, unit => unit.AttackSpeed,
        unit => unit.MoveSpeed, unit => unit.CoolDown, unit => unit.Cost, unit => unit.Slot,
    ];

    public FieldCardUpdate fieldCard = new();
    public List<UnitProperties> unitProperties = [];
    public List<SkillProperties> skillProperties = [];

    /// <summary>
    /// The caller's own object and not a copy, so the level and pieces that SetUpgradeCard writes
    /// here are seen by every holder of it.
    /// </summary>
    UnitCardData currentCardData = new();

    /// <summary>The skill icon that was pressed last.</summary>
    public SkillProperties? lasComponentShowDes;

    public SceneEnum type => SceneEnum.UICardUpdate;
    public List<SkillPropertiesData> skillPropertiesDatas => Hub.Scene.skillPropertiesDatas;

    UnitNameEnum Unit => currentCardData.CardName;
    /// <summary>
    /// Null when there is no further step to buy; SetUIData then shows "MAX" and hides the upgrade
    /// button. It follows currentLevel, so its value changes as soon as an upgrade is applied.
    /// </summary>
    PriceAtLevel? NextCost => CardRules.NextCost(Hub.Refs.gameData, Unit, currentCardData.currentLevel);

    public void SetVisible(bool visible)
    {
        if (visible)
        {
            Hub.Scene.AddScene(type);
            Hub.Scene.ShowInter(type, this);
            Hub.Refs.cameraController.SetCamProjection(false);
        }
        // Runs on opening as well as on closing, so that no description from the previous card is
        // left on show.
        HideDes();
        SetActive(visible);
        Widget.AnchoredPosition = visible ? Vector2.Zero : Parked;
    }

    public void InitCardData(UnitCardData card)
    {
        currentCardData = card;
        SetUIData();
        SetUnitIcon();
    }

    public void SetUIData()
    {
        var (parts, card, table) = (fieldCard, currentCardData, Hub.Refs.gameData);
        var (now, cost) = (table.FindUnitData(Unit, card.currentLevel), NextCost);
        parts.detailBg.Sprite = Hub.Scene.GetRaritySprite($"{now.rarity}");
        parts.txtUnitName.Text = Unit.LocalName().ToUpperInvariant();
        (parts.txtRarity.Text, parts.txtRarity.Color) =
            (this.GetLocalRarity(now.rarity).ToUpperInvariant(), CardFace.ColorOf(now.rarity).Lighter(0.55f));
        (parts.Faction.Sprite, parts.Kind.Sprite) = (Icons.Faction($"{now.faction}"), Icons.UnitKind($"{now.uniType}"));
        // Levels count from zero, where a unit has its base stats, so a last level of 9 is shown
        // as "/10".
        parts.txtlevel.Text = $"{Words.Level(card.currentLevel)}/{CardRules.LastLevel(Hub.Refs.gameData, Unit) + 1}";
        foreach (var (index, star) in parts.listStar.Index())
            star.Sprite = card.LightsStar(index, table) ? Icons.Star : Icons.StarEmpty;

        // At least 1, because a step that asks for no pieces would make the fill divide by zero.
        // With 15 pieces of 20 the bar fills to 0.75.
        int need = Math.Max(1, cost?.pie ?? 0);
        parts.txtCurrentPie.Text = cost is null ? "MAX" : $"{card.currentPie} / {cost.pie}";
        parts.fillPie.FillAmount = cost is null ? 1 : (float)card.currentPie / need;
        parts.imgFullPie.SetActive(cost is not null && card.currentPie >= need);

        parts.btnUpGrade.SetActive(cost is not null);
        // The pulse runs just while the button can be pressed. This sets the look alone: Upgrade
        // checks the price again through TryPay.
        parts.btnUpGrade.Interactable = parts.Pulse.Enabled = cost is not null && card.currentPie >= need && Hub.User.Coin >= cost.price;
        parts.txtPrice.Text = $"{cost?.price}";

        // At the last level the card is compared with itself, so each difference is 0 and SetText
        // leaves out the coloured addition.
        SetDataToProperties(now, table.FindUnitData(Unit, card.currentLevel + (cost is null ? 0 : 1)));
        InitSkillProperties(now, card.currentLevel);
    }

    public void SetDataToProperties(UnitData current, UnitData next)
    {
        // Zip stops at the shorter list, so the last row gets no number here and is left for
        // SetTarget. FindUnitAtLevel grows just HP, armour and damage, so the other rows show no
        // addition.
        foreach (var (row, stat) in unitProperties.Zip(Stats))
            row.SetText(stat(current), stat(next) - stat(current));
        unitProperties[^1].SetTarget(current.targetFamor);
    }

    /// <summary>The passive skills, then the active ones, from the start of the list.</summary>
    public void InitSkillProperties(UnitData unitData, int level)
    {
        var (skills, list) = (unitData.passiveSkill.Concat(unitData.activeSkill).ToList(), fieldCard.SkillPropertiesParent);
        // Icons are reused from card to card and the list does not shrink. After a card with four
        // skills, one with two hides the last two icons, which still hold their old skill; that is
        // why other loops ask for IsRunning.
        while (skillProperties.Count < skills.Count)
            skillProperties.Add(fieldCard.skillPropertiesPrefab.BuildUnder(list.Content).Require<SkillProperties>());
        foreach (var (index, icon) in skillProperties.Index())
        {
            icon.SetActive(index < skills.Count);
            if (index < skills.Count)
                icon.OnInitLevelSkill(skills[index], level);
        }
        list.Offset = 0;
    }

    /// <summary>The marker goes over the icon that was pressed.</summary>
    public void UpDateSkillDes(bool visible, SkillPropertiesData? skill, Widget? posSelection)
    {
        var (panel, marker) = (fieldCard.SkillDes, fieldCard.skilselection);
        panel.SetActive(visible);
        if (posSelection is not null)
        {
            // The distance is measured on the canvas, while the marker is placed in the panel's
            // own units, so it is multiplied by the ratio of the two widths. If a panel 910 wide
            // covers 455 on the canvas, an icon 60 to the right of its centre puts the marker at
            // 120.
            var (rect, icon) = (panel.CanvasRect, posSelection.CanvasRect.Centre.X);
            marker.AnchoredPosition = marker.AnchoredPosition with { X = (icon - rect.Centre.X) * panel.Size.X / rect.Size.X };
        }
        if (skill is not null)
            (fieldCard.txttitle.Text, fieldCard.txtDes.Text) = (Words.Upper(skill.keyTitle), Words.Upper(skill.KeyDes));
    }

    /// <summary>Whether a point lies beyond an edge of the skill list.</summary>
    public bool IsBeyondSkillList(Vector2 point) => fieldCard.leftBound.Contains(point) || fieldCard.rightBound.Contains(point);

    /// <summary>While the list is dragged, the held icon's description follows it, and goes at an edge.</summary>
    public void OnDragScroll() => lasComponentShowDes?.CheckAndShowDes(true);

    /// <summary>
    /// The nulls leave the marker and the texts as they were and just hide the panel. The last
    /// pressed icon is forgotten at the end, so that OnDragScroll cannot bring its description back
    /// before another press.
    /// </summary>
    public void HideDes()
    {
        UpDateSkillDes(false, null, null);
        foreach (var icon in skillProperties.Where(icon => icon.IsRunning))
            icon.CheckAndShowDes(false);
        lasComponentShowDes?.CheckAndShowDes(false);
        lasComponentShowDes = null;
    }

    /// <summary>
    /// The price must have been taken already, since the pieces left in owned are copied to the
    /// shown card. Both records are updated before anything is redrawn, because the tiles read
    /// them.
    /// </summary>
    public void SetUpgradeCard(CardCollection owned)
    {
        owned.currentLevel = CardUpgrade.LevelAfter(currentCardData.currentLevel, CardRules.LastLevel(Hub.Refs.gameData, Unit));
        (currentCardData.currentLevel, currentCardData.currentPie) = (owned.currentLevel, owned.Piece);
        SetUIData();
        SetDataBackToCardInParty();
        Hub.Refs.cardInventory.ListCardInList.ForEach(entry => entry.script.SetDataWhenInit());
        SetDataBackToCardInList();
        Hub.Refs.soundManager.PlaySFX(Sfx.CardUpgraded);
        // Counted before the save, so that an upgrade on the disk is never one that its quest has not seen.
        Hub.Refs.uIDailyQuest.CheckUpgradeCard(Unit);
        Hub.Save();
        Hub.Scene.LogEvent("unitUpgraded", "unitID", $"{Unit}", "location", nameof(UICardUpgrade), "unitLevel", owned.currentLevel);
        // Switched off first, so that a second upgrade in a row starts the effect again instead of
        // finding it already on.
        fieldCard.EffectUpGrade.SetActive(false);
        fieldCard.EffectUpGrade.SetActive(true);
        // ModelDemos leaves the view empty for a unit without a preview, and then there are no
        // clips to play.
        if (fieldCard.Model.Figure is not null)
        {
            fieldCard.Model.Clips.Restart(nameof(AnimationEnum.clipCritical));
            fieldCard.Model.Clips.Queue(nameof(AnimationEnum.clipIdle));
        }
        Log.print($"{Unit}Update Complete ");
    }

    /// <summary>The first troop slot that shows the card, and the hero slot, show it again.</summary>
    public void SetDataBackToCardInParty()
    {
        var inventory = Hub.Refs.cardInventory;
        inventory.UIpartyOrders.Find(slot => slot.Card == currentCardData)?.SetData(currentCardData);
        if (inventory.heroPartyOrder.Card == currentCardData)
            inventory.heroPartyOrder.SetData(currentCardData);
    }

    public void SetDataBackToCardInList() => Hub.Refs.cardInventory.TileOf(Unit)?.SetDataWhenInit();

    protected override void OnCreated()
    {
        fieldCard.SkillPropertiesParent.Dragged += OnDragScroll;
        fieldCard.btnUpGrade.Bind(null, Upgrade);
        fieldCard.btnClose.Bind("btnClose", () =>
        {
            SetVisible(false);
            // With two or more screens listed, the last two change places, so the one before the
            // last becomes the last.
            if (Hub.Scene.ListActiveEnum is { Count: > 1 } screens)
                screens.Swap(screens.Count - 1, screens.Count - 2);
        });
    }

    protected override void OnEnabled()
    {
        // SetUpgradeCard leaves the effect on, and without this it would come up again at the next
        // opening.
        fieldCard.EffectUpGrade.SetActive(false);
        Hub.Refs.uiEffect.AnimShowPopup(fieldCard.content);
        Hub.Refs.soundManager.PlaySFX(Sfx.Click);
    }

    protected override void OnFrame() => fieldCard.Model.Yaw += TurnDegreesPerSecond * Clock.RealDelta;

    void SetUnitIcon()
    {
        fieldCard.Model.Yaw = 130;
        ModelDemos.ShowIn(fieldCard.Model, Unit);
    }

    void Upgrade()
    {
        // The cost is read before the upgrade, because afterwards NextCost gives the price of the
        // following step, and the ledger needs the one that was paid.
        var (user, cost) = (Hub.User, NextCost);
        if (user.FindCard(Unit) is { } owned && CardUpgrade.TryPay(user, owned, cost))
        {
            Hub.Refs.uiHeader.UpdateUserData();
            SetUpgradeCard(owned);
            Hub.Refs.uiTeamSetUP.LoadCardInPartyFromInventory();
            Ledger.Spent($"{Unit}", Ledger.Coin, cost!.price, nameof(UICardUpgrade));
        }
        else
        {
            // Reached as well when the card is not owned, has no further level or lacks pieces,
            // not just for want of coins.
            Log.print("not enough coin");
        }
        Hub.Scene.LogEventMenu("btnUpgrade");
    }
}

public sealed class FieldCardUpdate
{
    public Widget content = null!, imgFullPie = null!, SkillDes = null!, skilselection = null!, EffectUpGrade = null!, leftBound = null!, rightBound = null!;
    public ScrollView SkillPropertiesParent = null!;
    public Template skillPropertiesPrefab = null!;
    public Button btnClose = null!, btnUpGrade = null!;
    public Bobbing Pulse = null!;
    public Image fillPie = null!, detailBg = null!, Faction = null!, Kind = null!;
    public List<Image> listStar = [];
    public Label txtPrice = null!, txtCurrentPie = null!, txtUnitName = null!, txtRarity = null!, txtlevel = null!, txttitle = null!, txtDes = null!;
    public FigureView Model = null!;
}
