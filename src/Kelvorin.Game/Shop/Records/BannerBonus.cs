namespace Kelvorin.Game;

/// <summary>Offers that appear when the player meets a rule. Each rule is a switch with its threshold or list.</summary>
public sealed class BannerBonus
{
    public string Key = "";
    public long dayStart;
    public long dayEnd;
    public bool isVisible;
    public bool ActiveTriggerLevelPass;
    public int triggerLevelPass;
    public bool ActivetriggerCoinCollection;
    public int triggerCoinCollection;
    public bool ActivetriggerGemCollection;
    public int triggerGemCollection;
    public bool ActiveUnitCollection;
    public List<UnitNameEnum> unitCollection = [];
    public bool ActiveUnitNoCollection;
    public List<UnitNameEnum> unitNoCollection = [];
    public bool ActiveRarityCollection;
    public List<Rarity> rarityCollection = [];
    public bool ActiveRarityNoCollection;
    public List<Rarity> rarityNoCollection = [];
    public List<BannerDataElement> bannerDataElements = [];
}
