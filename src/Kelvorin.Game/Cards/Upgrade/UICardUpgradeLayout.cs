/*
 * Builds the card detail screen and fills the fields of UICardUpgrade as it goes. Build creates
 * the component, lets Stage make the figure's side with its stars, lays out the stat grid, the
 * skill list and the upgrade button, then collects the stat rows and attaches the component.
 * StatRow and Skill make the repeated parts, the first once for each stat here and the second as
 * the template from which UICardUpgrade builds icons when a card needs them.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UICardUpgradeLayout
{
    // The skill icons scroll within this width; an icon that reaches past it keeps its description to itself.
    const float SkillsWidth = 520, SkillsHeight = 200, SkillsX = 100, SkillsY = -296;

    /// <summary>
    /// Must keep the order of UICardUpgrade.Stats, which is matched to these rows by position, with
    /// the target last. Ten rows in two columns take 904 by 508, which just fits the grid's 910 by
    /// 510; another stat needs more height.
    /// </summary>
    static readonly (string Name, Sprite Icon)[] Stats =
    [
        ("hp", Icons.Health), ("damage", Icons.Damage), ("armor", Icons.Armour), ("crit", Icons.Crit), ("attackspeed", Icons.AttackSpeed),
        ("movespeed", Icons.MoveSpeed), ("cooldown", Icons.CoolDown), ("cost", Icons.Cost), ("slot", Icons.Slot), ("target", Icons.Target),
    ];

    public static Widget Build()
    {
        var upgrade = new UICardUpgrade();
        var parts = upgrade.fieldCard;
        parts.skillPropertiesPrefab = new("Skill", Skill);
        // Two empty groups flank the skill list and serve as its edges for IsBeyondSkillList. The
        // list spans -160 to 360 across, the left group -680 to -160 and the right one 360 to 880,
        // so they meet it without a gap.
        var popup = Popup("CardUpgrade", (1620, 920), out parts.content,
            Title(null, 760).Keep(out parts.txtUnitName),
            CloseButton(out parts.btnClose),
            Stage(parts).At(-480, 62),
            Bar(Palette.Neutral, out parts.fillPie).Sized(480, 64).At(-460, -330).With(
                Image(Skins.BarFill(Palette.Confirm)).Fill(5).As(out parts.imgFullPie),
                Number("", 38).Fill().Keep(out parts.txtCurrentPie),
                Icon(Icons.Piece, 96).At(Anchor.Left, -6, 4)),
            Grid((446, 92), columns: 2, gap: 12, Stats.Select(StatRow)).Sized(910, 510).At(290, 116),
            Caption("ui_inventory_card_skills", 28).Sized(520, 40).At(100, -182).Aligned(TextAlign.Left),
            ScrollRow(out parts.SkillPropertiesParent, gap: 16, padding: new(4, 0)).Sized(SkillsWidth, SkillsHeight).At(SkillsX, SkillsY),
            Group().Sized(SkillsWidth, SkillsHeight).At(SkillsX - SkillsWidth, SkillsY).As(out parts.leftBound),
            Group().Sized(SkillsWidth, SkillsHeight).At(SkillsX + SkillsWidth, SkillsY).As(out parts.rightBound),
            Button(Tone.Confirm, out parts.btnUpGrade).Sized(370, 170).At(560, -290).With(new Bobbing { Swell = 0.025f }, out parts.Pulse).With(
                Heading("ui_inventory_card_upgrade", 44).Sized(320, 60).At(0, 42),
                Icon(Icons.Coin, 60).At(-100, -22),
                Number("", 44).Sized(200, 60).At(36, -22).Keep(out parts.txtPrice)),
            Plate(Palette.DeepBlue).Sized(910, 230).At(290, -76).Inactive().As(out parts.SkillDes).With(
                Icon(Icons.ArrowDown, 52).At(Anchor.Bottom, 0, -10).As(out parts.skilselection),
                Number("", 38).Tinted(Palette.Gold).AlongTop(56, new(24, 14)).Keep(out parts.txttitle),
                Body(null, 28).Tinted(Color.White).Fill(new(30, 72, 30, 28)).Keep(out parts.txtDes)));
        // Needs the finished tree, and the rows must come back in grid order, or numbers would
        // appear beside the wrong stat.
        upgrade.unitProperties = popup.GetAllInChildren<UnitProperties>();
        // Attached last, when the buttons and the list that OnCreated uses have been stored in its
        // fields.
        return popup.With(upgrade);
    }

    static Widget Stage(FieldCardUpdate parts)
    {
        var stage = Image(null, SpriteFit.Stretch).Sized(520, 624).Keep(out parts.detailBg).With(
            Image(BuiltInSprites.SoftDot, SpriteFit.Stretch).Sized(340, 90).At(0, -160).Tinted(Palette.Ink.WithAlpha(0.35f)),
            new Widget("Model").Sized(340, 350).At(0, 14).With(new FigureView(), out parts.Model),
            new Widget("Effect").At(0, -40).With(new CanvasEffect(CanvasEffects.Upgrade)).Inactive().As(out parts.EffectUpGrade),
            Image(Skins.CardFrame(Palette.Timber)).Fill(),
            Icon(null, 72).In(Anchor.TopLeft, 26, 24).Keep(out parts.Faction),
            Icon(null, 72).In(Anchor.TopRight, 26, 24).Keep(out parts.Kind),
            Number("", 40).Sized(310, 60).At(0, 252).Keep(out parts.txtRarity),
            Row(gap: 4, Enumerable.Range(0, CardRules.Stars).Select(_ => Icon(Icons.Star, 52))).At(0, -208).As(out var stars),
            Number("", 40).Sized(440, 56).At(0, -262).Keep(out parts.txtlevel));
        // SetUIData lights the stars by their index in this list, so it has to run from the first
        // star to the last.
        parts.listStar = stars.GetAllInChildren<Image>();
        return stage;
    }

    static Widget StatRow((string Name, Sprite Icon) stat)
    {
        // The stat's name completes the key of its label, so "hp" reads ui_inventory_card_hp. The
        // number's label is kept in the row for SetText.
        var row = new UnitProperties();
        return Well().Sized(446, 92).With(row).With(
            Icon(stat.Icon, 68).In(Anchor.Left, 14, -2),
            Body($"ui_inventory_card_{stat.Name}", 26).Sized(330, 36).At(42, 20).Aligned(TextAlign.Left),
            Number("", 34).Sized(330, 46).At(42, -18).Aligned(TextAlign.Left).Keep(out row.currentData));
    }

    static SceneObject Skill()
    {
        // A new component for each call, so each icon has its own skill and widgets.
        // InitSkillProperties requires it on whatever the template builds.
        var skill = new SkillProperties();
        return Icon(null, 122).Keep(out skill.icon).Pressable(out skill.btnClickDetail).With(skill).With(
            Group(Icon(Icons.Lock, 56).At(0, 6), Number("", 26).Sized(134, 36).At(0, -78).Keep(out skill.txtLevelUnlock)).As(out skill.unlock));
    }
}
