/*
 * Lists a record for each defined skill but None; text keys and icons are derived from the enum
 * member's name, so renaming a member changes what they look up. Cleave gives skill_cleave and
 * skill_cleave_des.
 */
namespace Kelvorin.Game;

/// <summary>A skill's icons, and the terms of its name and description.</summary>
public sealed record SkillPropertiesData(SkillName skillName)
{
    public string Title { get; set; } = "";
    public string keyTitle => $"skill_{skillName}".ToLowerInvariant();
    public string KeyDes => $"{keyTitle}_des";
    public Sprite skillOn => SkillIcons.For($"{skillName}");
    public Sprite SkillOff => skillOn with { IsGreyed = true };
}

public static class SkillTexts
{
    public static List<SkillPropertiesData> Create() =>
        [.. Enum.GetValues<SkillName>().Where(skill => skill != SkillName.None).Select(skill => new SkillPropertiesData(skill))];
}
