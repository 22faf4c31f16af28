/*
 * Looks up pictures for cards, rarities and bosses by name, ignoring case. Cards and rarities
 * match on a part of the sprite's name, bosses on the whole of it. The fallback is the first entry
 * of a list, so SpriteRarity, BossTexture and WoodSpriteEnable must not be empty.
 */
namespace Kelvorin.Game;

// Every look-up falls back to some picture, so that a screen is never left without one.
public sealed partial class SceneController
{
    public Sprite GetEneableUnitByFaction(Faction f, string unitName) =>
        CardSprite(spriteRefs.CardsOf(f)?.Normal, unitName, () => $"Not find sprite {unitName} from Faction {f}");

    public Sprite GetDisableUnitByFaction(Faction f, string unitName) =>
        CardSprite(spriteRefs.CardsOf(f)?.Greyed, unitName, () => $"Not find sprite from Faction {f}");

    public Sprite GetRaritySprite(string rarity) => Containing(spriteRefs.SpriteRarity, rarity) ?? spriteRefs.SpriteRarity[0];

    public Sprite GetBossSprite(BoosType type) =>
        spriteRefs.BossTexture.Find(sprite => sprite.Name.Equals($"{type}", StringComparison.OrdinalIgnoreCase)) ?? spriteRefs.BossTexture[0];

    public Sprite GetBgSpriteBoss() => spriteRefs.bossBg;

    /// <summary>
    /// The first match in list order wins: "Archer" would also find a sprite named "DarkArcher" if
    /// that came earlier.
    /// </summary>
    static Sprite? Containing(List<Sprite> sprites, string name) =>
        sprites.Find(sprite => sprite.Name.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A faction without a sprite list gets the fallback silently; a list that lacks the unit is
    /// logged first. The complaint is a function, so its text is built only then.
    /// </summary>
    Sprite CardSprite(List<Sprite>? sprites, string unitName, Func<string> complaint)
    {
        if (sprites is not null)
        {
            if (Containing(sprites, unitName) is { } found)
                return found;
            Log.print(complaint(), true, Color.Red);
        }
        return spriteRefs.WoodSpriteEnable[0];
    }
}
