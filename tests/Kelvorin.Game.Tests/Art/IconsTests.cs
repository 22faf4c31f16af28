/*
 * Checks that the drawings in four folders of the library are all in use. The test gathers each
 * sprite that the game's lookups give, then looks among them for the sprite of each drawing.
 */
using System.Reflection;
using Kelvorin.Art;

namespace Kelvorin.Game.Tests;

public class IconsTests
{
    [Fact]
    public void EveryNameFindsItsDrawingAndNoDrawingIsLeftOver()
    {
        // OfType drops null values and properties of other types, so a missing icon shows only
        // through its unused drawing.
        Sprite[] sprites =
        [
            .. typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(icon => icon.GetValue(null)).OfType<Sprite>(),
            .. MembersOf<Faction>().Select(Icons.Faction),
            .. MembersOf<UnitTypeEnum>().Select(Icons.UnitKind),
            .. MembersOf<SkillName>().Select(SkillIcons.For),
            .. new[] { "English", "Spanish", "German", "Russian" }.Select(Flags.For),
            .. Enumerable.Range(0, ShopPictures.CoinTiers).Select(ShopPictures.Coins),
            .. Enumerable.Range(0, ShopPictures.GemTiers).Select(ShopPictures.Gems),
            ShopPictures.Subscription,
        ];

        var drawings = SvgLibrary.Paths.Where(path => path.Split('/')[0] is "Icons" or "Skills" or "Flags" or "Shop");
        Assert.All(drawings, path => Assert.Contains(SvgLibrary.Get(path), sprites));
    }

    /// <summary>
    /// None stands for no member and is not asked for a drawing.
    /// </summary>
    static IEnumerable<string> MembersOf<T>() where T : struct, Enum => Enum.GetNames<T>().Except(["None"]);
}
