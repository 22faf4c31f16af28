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
        Currency.Sprite = iD switch { RewardKind.Coin => ShopPictures.Coins(1), RewardKind.Gem => ShopPictures.Gems(1), _ => Icons.Exp };
        if (isCard)
            Face.Show(unit, Hub.Refs.gameData.FindRarityByUniName(unit));
        txtName.Show(() => isCard ? unit.LocalName() : Words.Of($"ui_chest_txt_{iD}".ToLowerInvariant()));
        newObj.SetActive(Hub.Refs.uIWinChest.newUnit.Contains(unit));
        effect.SetActive(Hub.User.FindCard(unit) is { isHero: true });
        EffectStart.SetActive(false);
        SetDataCoinX5Again(value);
    }

    public void SetDataCoinX5Again(float value) => txtNum.Text = value == 0 ? "" : $"+ {value}";

    public void SetEffectStart()
    {
        EffectStart.SetActive(false);
        EffectStart.SetActive(true);
        Hub.Scene.StartDelay(0.1f, () => Opacity.Alpha = 1);
    }

    /// <summary>Currency flies to its counter, and a card to the collection.</summary>
    public void FlyAway()
    {
        var (bar, few) = (Hub.Refs.uiHeader, Dice.Decoration.Next(4, 7));
        switch (_ID)
        {
            case RewardKind.Coin: bar.ResourceAnimation(Dice.Decoration.Next(5, 10), IconAnim.Coin, Position); break;
            case RewardKind.Exp: bar.ResourceAnimation(few, IconAnim.Exp, Position); break;
            case RewardKind.Gem: bar.ResourceAnimation(few, IconAnim.Ruby, Position); break;
            default: Face.SendCopy(Hub.Refs.uIWinChest.Object, Hub.Refs.uIWinChest.cardInventoryIcon.Position); break;
        }
    }
}
