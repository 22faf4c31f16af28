namespace Kelvorin.Game;

// What skills, auras and areas have done to a unit in this life.
public abstract partial class Unit
{
    static readonly Vector3 Overhead = new(0, 2, 0);

    readonly List<SpecialAffectionSkill> SpecialAffectSkill = [];
    readonly Dictionary<string, SceneObject> marks = [];

    public List<FactionBuffDame> factionBuffDames { get; } = [];
    public List<UnitTypeBuffDame> uTypeBuffDame { get; } = [];
    public List<UnitSizeBuffDame> ListSizeBuffDame { get; } = [];
    public List<UnitTypeReduceDame> listReducedame { get; } = [];
    public List<SkillAffection> bloodsuckings { get; } = [];
    public List<SkillAffection> buffDameAuras { get; } = [];
    public List<SkillAffection> LowBuffHp { get; } = [];

    /// <summary>Under a solid defence.</summary>
    public bool isReduceDame { get; set; }

    /// <summary>Holds a shield of purification up.</summary>
    public bool IsShielded { get; set; }

    /// <summary>The pending end of a stun.</summary>
    public Routine? StunCoroutine { get; set; }

    /// <summary>The push of a wrecking ball, under way.</summary>
    public Routine? pushBack { get; set; }

    /// <summary>The damage bonus of the strength aura that it stands in.</summary>
    public float BuffDameAura
    {
        get;
        set => ShowMark(Fx.BuffAttack, (field = value) != 0, Overhead);
    }

    /// <summary>The share of each heal that a decay aura lets through; 0 outside any.</summary>
    public float LowBuffhpValue { get; set; }

    public bool IsProtected => Battle.UnDead || CheckHaveSpecialAffection(SkillSpecialEnum.GodBless);

    public int InDexOfSpecialAffection(SkillSpecialEnum s)
    {
        for (int i = 0; i < SpecialAffectSkill.Count; i++)
        {
            if (SpecialAffectSkill[i].skillSpecialEnum == s)
                return i;
        }
        return -1;
    }

    public bool CheckHaveSpecialAffection(SkillSpecialEnum s) =>
        InDexOfSpecialAffection(s) is >= 0 and var index && SpecialAffectSkill[index].isActive;

    public void SetSpecialAffection(SkillSpecialEnum s, bool active)
    {
        if (InDexOfSpecialAffection(s) is >= 0 and var index)
            SpecialAffectSkill[index].isActive = active;
        else
            SpecialAffectSkill.Add(new(s, active));
    }

    /// <summary>A life leech's heal: never beyond the full, so that health a skill raised above it comes back down to it.</summary>
    public void Heal(float amount)
    {
        // A shooter that fell while its arrow flew stays fallen.
        if (IsDead)
            return;
        runtimeStas.HP = MathF.Min(runtimeStas.HP + amount * (LowBuffhpValue == 0 ? 1 : LowBuffhpValue), baseStats.HP);
        vFXManager.PlayOn(this, Fx.HealAura, Vector3.UnitY, 0.5f);
    }

    /// <summary>The mark of a decay aura that has taken it in.</summary>
    public void SpawnDebuffHP() => ShowMark(Fx.DecayAura, true, Overhead);

    public void DespawnDebuffHp() => ShowMark(Fx.DecayAura, false);

    /// <summary>Shows or hides a lasting effect that the unit carries with it.</summary>
    public void ShowMark(string effect, bool shown, Vector3 offset = default)
    {
        if (marks.TryGetValue(effect, out var mark))
            mark.SetActive(shown);
        else if (shown && vFXManager.Find(effect) is { } template)
            marks[effect] = Object.Adopt(template.Build().Placed(offset));
    }

    /// <summary>The six lists that the passives fill anew whenever the unit's skills are copied.</summary>
    protected void ClearSkillModifiers()
    {
        ListSizeBuffDame.Clear();
        factionBuffDames.Clear();
        uTypeBuffDame.Clear();
        listReducedame.Clear();
        bloodsuckings.Clear();
        buffDameAuras.Clear();
    }

    /// <summary>Nothing of a past life reaches the next one.</summary>
    protected void ClearModifiers()
    {
        SpecialAffectSkill.Clear();
        isReduceDame = false;
        ClearPassiveModifiers();
    }

    /// <summary>
    /// Passive skills set themselves up again whenever the unit is switched on, so what they gave goes first. What an active skill
    /// gave lasts its time, also through a stay in the castle.
    /// </summary>
    protected void ClearPassiveModifiers()
    {
        ClearSkillModifiers();
        LowBuffHp.Clear();
        (BuffDameAura, LowBuffhpValue) = (0, 0);
        isStun = isKnockDown = IsShielded = false;
        foreach (var mark in marks.Values)
            mark.SetActive(false);
    }
}
