namespace Kelvorin.Game;

// The kinds that add nothing to a card's unit but a way to cast each of their active skills by name.

public sealed class Fighter : UnitType
{
    public void RazorFocus() => PlayActiveSkill(SkillName.RazorFocus);

    public void CripplingStrikes() => PlayActiveSkill(SkillName.CripplingStrikes);

    public void SolidDefense() => PlayActiveSkill(SkillName.SolidDefense);
}

public sealed class Tanker : UnitType
{
    public void WerchingBall() => PlayActiveSkill(SkillName.WrechingBall);

    public void Cleave() => PlayActiveSkill(SkillName.Cleave);
}

public sealed class Ranger : UnitType
{
    public void PlaySkillDoubleStrafe() => PlayActiveSkill(SkillName.DoubleStrafe);
}

public sealed class Flying : UnitType;
