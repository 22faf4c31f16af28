namespace Kelvorin.Game;

/// <summary>A unit's portrait in the frame of its rarity.</summary>
public sealed class CardFace : Component
{
    public Image Ground = null!, Portrait = null!, Frame = null!;

    public static Color ColorOf(Rarity rarity) => Palette.Rarities[(int)rarity];

    public void Show(UnitNameEnum unit, Rarity rarity, bool greyed = false) =>
        Show(Portraits.Unit(unit.ToString()) with { IsGreyed = greyed }, rarity);

    /// <summary>Shows the units on the first cards of a row, and hides the rest.</summary>
    public static void Deal(List<CardFace> row, List<UnitNameEnum> units)
    {
        foreach (var (index, card) in row.Index())
        {
            card.SetActive(index < units.Count);
            if (index < units.Count)
                card.Show(units[index], Hub.Refs.gameData.FindRarityByUniName(units[index]));
        }
    }

    /// <summary>Sends a copy of the card to a point, where it has shrunk to nothing after a second.</summary>
    public void SendCopy(SceneObject layer, Vector3 to, float hop = 0)
    {
        var copy = layer.Adopt(Kit.CardFace(out var face).Sized(Widget.Size.X, Widget.Size.Y));
        (face.Ground.Sprite, face.Portrait.Sprite, face.Frame.Sprite, copy.Position) = (Ground.Sprite, Portrait.Sprite, Frame.Sprite, Position);
        copy.TweenJump(to, hop, 1).Eased(Ease.Linear);
        copy.TweenScale(0, 1).Eased(Ease.Linear).OnComplete(copy.Destroy);
    }

    /// <summary>A greyed portrait greys the whole card.</summary>
    public void Show(Sprite portrait, Rarity rarity)
    {
        Portrait.Sprite = portrait;
        Ground.Sprite = Skins.CardGround(ColorOf(rarity)) with { IsGreyed = portrait.IsGreyed };
        Frame.Sprite = Skins.CardFrame(ColorOf(rarity)) with { IsGreyed = portrait.IsGreyed };
    }
}
