namespace Kelvorin.Game;

// The kinds that add nothing to a card's unit but a way to cast each of their active skills by name.

public sealed class Fighter : UnitType
{
    SceneObject? _reduceBuffHp;

    /// <summary>Switches its decay aura, which only the decay-land skill turns on.</summary>
    public void SetStatusReduceBuffHP(bool status)
    {
        _reduceBuffHp ??= Aura.Attach<ReduceBuffHP>(this, LowBuffHp);
        _reduceBuffHp.SetActive(status);
    }

    public void RazorFocus() => PlayActiveSkill(SkillName.RazorFocus);

    public void CripplingStrikes() => PlayActiveSkill(SkillName.CripplingStrikes);

    public void SolidDefense() => PlayActiveSkill(SkillName.SolidDefense);

    protected override void OnEnabled()
    {
        SetStatusReduceBuffHP(false);
        base.OnEnabled();
    }
}

public sealed class Tanker : UnitType
{
    CharacterToy? _characterToy;

    public CharacterToy? characterToy => _characterToy;

    public void WerchingBall() => PlayActiveSkill(SkillName.WrechingBall);

    public void Cleave() => PlayActiveSkill(SkillName.Cleave);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _characterToy = FindToy();
    }
}

public sealed class Ranger : UnitType
{
    public void PlaySkillDoubleStrafe() => PlayActiveSkill(SkillName.DoubleStrafe);
}

public sealed class Flying : UnitType;
