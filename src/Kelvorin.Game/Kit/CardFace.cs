namespace Kelvorin.Game;

/// <summary>A unit's portrait in the frame of its rarity.</summary>
public sealed class CardFace : Component
{
    public Image Ground = null!, Portrait = null!, Frame = null!;

    public static Color ColorOf(Rarity rarity) => Palette.Rarities[(int)rarity];

    public void Show(UnitNameEnum unit, Rarity rarity, bool greyed = false) => Show(Portraits.Unit(unit.ToString()) with { IsGreyed = greyed }, rarity);

    /// <summary>A greyed portrait greys the whole card.</summary>
    public void Show(Sprite portrait, Rarity rarity)
    {
        Portrait.Sprite = portrait;
        Ground.Sprite = Skins.CardGround(ColorOf(rarity)) with { IsGreyed = portrait.IsGreyed };
        Frame.Sprite = Skins.CardFrame(ColorOf(rarity)) with { IsGreyed = portrait.IsGreyed };
    }
}
