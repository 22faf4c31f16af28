/*
 * Shows one tile of an opened chest, either a card face or a currency picture, with its amount and
 * name. SetData fills it while the chest is set up; the chest's animation calls SetEffectStart
 * later to reveal it.
 */
namespace Kelvorin.Game;

/// <summary>One reward of a chest, face up.</summary>
public sealed class RewardChestPrefab : Component
{
    public CardFace Face = null!;
    public Image Currency = null!;
    public Label txtNum = null!, txtName = null!;
    public Widget EffectStart = null!, newObj = null!, effect = null!;
    public AlphaGroup Opacity = null!;

    UnitNameEnum unit;

    public RewardKind _ID { get; private set; }
    public float RewardValue { get; private set; }

    public void SetData(RewardKind iD, float value, UnitNameEnum unitNameEnum)
    {
        (_ID, RewardValue, unit) = (iD, value, unitNameEnum);
        bool isCard = iD == RewardKind.Unit;
        Face.SetActive(isCard);
        Currency.Object.Parent!.SetActive(!isCard);
        // The fallback serves Exp. A card reaches it too, but its picture is hidden with the
        // parent just above.
        Currency.Sprite = iD switch { RewardKind.Coin => ShopPictures.Coins(1), RewardKind.Gem => ShopPictures.Gems(1), _ => Icons.Exp };
        if (isCard)
            Face.Show(unit, Hub.Refs.gameData.FindRarityByUniName(unit));
        txtName.Show(() => isCard ? unit.LocalName() : Words.Of($"ui_chest_txt_{iD}".ToLowerInvariant()));
        // Reads the chest's current roll, so the draws must be finished before a tile is filled.
        newObj.SetActive(Hub.Refs.uIWinChest.newUnit.Contains(unit));
        effect.SetActive(Hub.User.FindCard(unit) is { isHero: true });
        EffectStart.SetActive(false);
        SetDataCoinX5Again(value);
    }

    public void SetDataCoinX5Again(float value) => txtNum.Text = value == 0 ? "" : $"+ {value}";

    public void SetEffectStart()
    {
        // Off and on again so that the burst restarts when it is already active, as when the coin
        // tile is multiplied after its reveal.
        EffectStart.SetActive(false);
        EffectStart.SetActive(true);
        Hub.Scene.StartDelay(0.1f, () => Opacity.Alpha = 1);
    }

    /// <summary>A card flies into the collection's icon, shrinking as it goes.</summary>
    public void AddCardToCardInventoryIcon()
    {
        if (_ID == RewardKind.Unit)
            Face.SendCopy(Hub.Refs.uIWinChest.Object, Hub.Refs.uIWinChest.cardInventoryIcon.Position);
    }
}
