namespace Kelvorin.Game;

/// <summary>The pictures that screens look up by name.</summary>
public sealed class SpriteRefs
{
    public List<Sprite> WoodSpriteEnable = [], WoodSpriteDisable = [];
    public List<Sprite> PlasticEnable = [], PlasticDisable = [];
    public List<Sprite> ClayEnable = [], ClayDisable = [];
    public List<Sprite> PaperEnable = [], PaperDisable = [];
    public List<Sprite> ClothEnable = [], ClothDisable = [];
    public List<Sprite> SpriteRarity = [], BossTexture = [];
    public Sprite bossBg = Banners.BossGround;
    public List<Sprite> SpriteAvatar = [], smallSpriteAvatar = [];

    /// <summary>
    /// A card's picture is named by both its member name and its display text, since callers ask by either. It lies with the faction
    /// of the card catalogue, which a stored copy of the unit cannot change.
    /// </summary>
    public void Fill(GameData table)
    {
        foreach (var unit in table.ListUnitdata)
        {
            var portrait = Portraits.Unit(unit.UnitName.ToString()) with { Name = $"{unit.UnitName} {table.GetDescriptionFromEnum(unit.UnitName)}" };
            var builtIn = World.Current.Resources.Load<UnitData>($"Units/{unit.UnitName}");
            var (normal, greyed) = CardsOf(builtIn.faction)!.Value;
            normal.Add(portrait);
            greyed.Add(portrait with { IsGreyed = true });
        }
        SpriteRarity.AddRange(Enum.GetValues<Rarity>().Select(rarity => Skins.CardGround(CardFace.ColorOf(rarity)) with { Name = $"{rarity}" }));
        BossTexture.AddRange(Enum.GetNames<BoosType>().Select(Portraits.Boss));
        SpriteAvatar.AddRange(Avatars.All);
        smallSpriteAvatar.AddRange(Avatars.All);
    }

    public (List<Sprite> Normal, List<Sprite> Greyed)? CardsOf(Faction faction) => faction switch
    {
        Faction.Wood => (WoodSpriteEnable, WoodSpriteDisable),
        Faction.Plastic => (PlasticEnable, PlasticDisable),
        Faction.Clay => (ClayEnable, ClayDisable),
        Faction.Paper => (PaperEnable, PaperDisable),
        Faction.Cloth => (ClothEnable, ClothDisable),
        _ => null,
    };
}

public sealed record SpriteAsRarity(Rarity rarity, Sprite sp);
