/*
 * Carries the scene's tables as a component; SetTitle derives each Title from the entry's enum
 * value, so entries added later keep their own title until it runs again.
 */
namespace Kelvorin.Game;

/// <summary>Holds the tables that the scene is wired with.</summary>
public sealed class LoadRef : Component
{
    public SceneRefence refence = new();
    public SpriteRefs spriteRefs = new();
    public List<ModelDemo> modelDemos = [];
    public List<SkillPropertiesData> skillPropertiesDatas = [];

    public void SetTitle()
    {
        foreach (var model in modelDemos)
            model.Title = this.GetDescriptionFromEnum(model.unitName);
        foreach (var skill in skillPropertiesDatas)
            skill.Title = this.GetDescriptionFromEnum(skill.skillName);
    }
}
