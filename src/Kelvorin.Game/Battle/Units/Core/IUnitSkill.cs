/*
 * Separates a unit skill's passive effect from active ones picked by SkillName.
 */
namespace Kelvorin.Game;

public interface IUnitSkill
{
    void AddSkillToList();

    void PlayPassiveSkill();

    void PlayActiveSkill(SkillName skillName);
}
