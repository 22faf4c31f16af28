namespace Kelvorin.Game;

/// <summary>The volume of a skill. It acts on the units that it touches, by the rule of its skill, and undoes that when it ends.</summary>
public sealed class AreaEffect(AreaRule rule) : Component
{
    const float Height = 8, FirstTick = 0.2f, TickSeconds = 1;

    static readonly Dictionary<SkillName, Template> Templates =
        AreaRules.All.ToDictionary(entry => entry.Key, entry => TemplateOf(entry.Key, entry.Value));

    readonly List<(UnitType Unit, int Life)> _listTarget = [];
    Team targetTeam;
    bool isPlaySound;

    public UnitType owner { get; private set; } = null!;
    public UnitSkill unitSkill { get; private set; } = null!;
    public float timeLive { get; private set; }
    public float CaculatorDame => owner.runtimeStas.Damage * unitSkill.buffValue;

    public static void Start(UnitType owner, UnitSkill row, Vector3 place, float life, bool follows = false)
    {
        var area = PoolManager.instance.Spawn(Templates[row.skillName], follows ? owner.Object : null, true, life);
        area.Position = place with { Y = Lane.GroundY };
        area.Require<AreaEffect>().OnInit(owner, row, life);
    }

    public void Hit(Unit victim) => victim.TakeDame(CaculatorDame, owner.Object);

    protected override void OnContactBegan(Trigger other)
    {
        if (!isPlaySound && rule.Sound is { } sound)
            owner.PlaySound(sound);
        isPlaySound = true;

        if (other.Layer != Hub.Refs.gameManager.TeamOf(targetTeam).Layer)
            return;
        switch (other.Object.Parent!.Get<Unit>())
        {
            case UnitType { IsDead: false } unit when !_listTarget.Contains((unit, unit.Life)) && rule.Takes(this, unit):
                _listTarget.Add((unit, unit.Life));
                rule.Enter?.Invoke(this, unit);
                break;
            case UnitBoss boss when rule.Batters:
                Hit(boss);
                break;
            case null when rule.Batters:
                other.Object.GetInParents<Castle>()?.TakeDame(CaculatorDame);
                break;
        }
    }

    protected override void OnContactEnded(Trigger other)
    {
        if (rule.LetsGo && other.Object.Parent!.Get<UnitType>() is { } unit && _listTarget.Remove((unit, unit.Life)))
            rule.End?.Invoke(this, unit);
    }

    // An area that goes along with its caster also ends when the caster leaves the field.
    protected override void OnDisabled()
    {
        ForEachTarget(rule.End);
        _listTarget.Clear();
        if (Hub.Scene.IsRunning)
            PoolManager.instance.Despawn(Object);
    }

    static Template TemplateOf(SkillName skill, AreaRule rule) => new($"Area{skill}", () =>
    {
        var area = new SceneObject("Area").With(new AreaEffect(rule)).With(Trigger.Cylinder(rule.Radius, Height, sensor: true));
        return Effects.Area($"{skill}", rule.Radius) is { } look ? area.With(VFXManager.ViewOf(look)) : area;
    });

    void OnInit(UnitType owner, UnitSkill u, float timeLive)
    {
        (this.owner, unitSkill, this.timeLive, isPlaySound, Object.Layer) = (owner, u, timeLive, false, Layers.Default);
        targetTeam = rule.IsFriendly ? owner.TeamIndex : owner.EnemyTeamManager.teamindex;
        SetActive(true);
        if (rule.Tick is not null)
            this.LoopNumFrequency(FirstTick, TickSeconds, rule.Ticks, () => ForEachTarget(rule.Tick), null);
    }

    void ForEachTarget(Action<AreaEffect, UnitType>? act)
    {
        for (int i = 0; i < _listTarget.Count; i++)
        {
            if (_listTarget[i] is var (unit, life) && unit.Life == life && !unit.IsDead)
                act?.Invoke(this, unit);
        }
    }
}
