namespace Kelvorin.Art;

/// <summary>
/// A tile for each skill. Its colour tells the family: red blows, orange shots, blue guards, green heals,
/// teal haste, purple magic, gold blessings and auras, slate curses.
/// </summary>
public static class SkillIcons
{
    public static Sprite For(string skillName) => SvgLibrary.Get($"Skills/{skillName}");
}
