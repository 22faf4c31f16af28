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

    /// <param name="radius">Replaces the template's own, for an area that is sized to its caster.</param>
    public static void Start(UnitType owner, UnitSkill row, Vector3 place, float life, bool follows = false, float? radius = null)
    {
        var area = PoolManager.instance.Spawn(Templates[row.skillName], follows ? owner.Object : null, true, life);
        area.Position = place with { Y = Lane.GroundY };
        if (radius is { } sized)
            area.Require<Trigger>().Radius = sized;
        area.Require<AreaEffect>().OnInit(owner, row, life);
    }

    public void Hit(Unit victim) => victim.TakeDame(CaculatorDame, owner.Object);

    protected override void OnContactBegan(Trigger other)
    {
        if (!isPlaySound && rule.Sound is { } sound)
            owner.PlaySound(sound);
        isPlaySound = true;

        // The boss is struck by an area of either side.
        if (rule.Batters && other.Object.GetInParents<UnitBoss>() is { } boss)
        {
            Hit(boss);
            return;
        }
        if (!OfTarget(other))
            return;
        switch (other.Object.Parent!.Get<Unit>())
        {
            case UnitType unit when Reaches(other):
                Admit(unit);
                break;
            case null when rule.Batters && other.Tag == Tags.Castle:
                other.Object.GetInParents<Castle>()?.TakeDame(CaculatorDame);
                break;
        }
    }

    // An area that acts on those who stand in it lists them again at every step: the end of its heal or burn ticks empties the list.
    protected override void OnContactHeld(Trigger other)
    {
        if (!rule.Stays || !OfTarget(other) || !Reaches(other) || other.Object.Parent!.Get<UnitType>() is not { } unit)
            return;
        Admit(unit);
        if (Holds(unit))
            rule.Stay?.Invoke(this, unit);
    }

    protected override void OnContactEnded(Trigger other)
    {
        if (rule.LetsGo && other.Object.Parent!.Get<UnitType>() is { } unit && _listTarget.Remove((unit, unit.Life)))
            rule.End?.Invoke(this, unit);
    }

    // An area that goes along with its caster also ends when the caster leaves the field. It keeps its list: heal and burn
    // ticks go on for those who stood in it to the end.
    protected override void OnDisabled()
    {
        ForEachTarget(rule.End, evenTheDead: true);
        ForEachTarget(static (_, unit) => unit.isReduceDame = false, evenTheDead: true);
        if (Hub.Scene.IsRunning)
            PoolManager.instance.Despawn(Object);
    }

    bool OfTarget(Trigger other) => other.Layer == Hub.Refs.gameManager.TeamOf(targetTeam).Layer;

    // Most areas take a unit in by its hit box alone, and not by a shield that it holds up.
    bool Reaches(Trigger other) => rule.AnyPart || other.Tag == Tags.HitBox;

    // Asked twice a step for everyone inside, so it compares without a comparer.
    bool Holds(UnitType unit)
    {
        foreach (var (held, life) in _listTarget)
        {
            if (held == unit && life == unit.Life)
                return true;
        }
        return false;
    }

    void Admit(UnitType unit)
    {
        if (unit.IsDead || Holds(unit) || !rule.Takes(this, unit))
            return;
        _listTarget.Add((unit, unit.Life));
        rule.Enter?.Invoke(this, unit);
    }

    static Template TemplateOf(SkillName skill, AreaRule rule) => new($"Area{skill}", () =>
    {
        var area = new SceneObject("Area").With(new AreaEffect(rule)).With(Trigger.Cylinder(rule.Radius, Height, sensor: true));
        return Effects.Area($"{skill}", rule.Radius) is { } look ? area.With(VFXManager.ViewOf(look)) : area;
    });

    void OnInit(UnitType owner, UnitSkill u, float timeLive)
    {
        _listTarget.Clear();
        (this.owner, unitSkill, this.timeLive, isPlaySound, Object.Layer) = (owner, u, timeLive, false, Layers.Default);
        targetTeam = rule.IsFriendly ? owner.TeamIndex : owner.EnemyTeamManager.teamindex;
        SetActive(true);

        // The ticks run on the hub, so all of them come however soon the area ends, each reading the list as it is then.
        if (rule.Tick is not null)
            Hub.Scene.LoopNumFrequency(FirstTick, TickSeconds, rule.Ticks, () => ForEachTarget(rule.Tick, evenTheDead: false), _listTarget.Clear);
    }

    // The end of an area reaches the dead as well as the living, each kind by its own rule; a tick only the living. One that has
    // come back from the pool since it was listed is someone else, and is left alone: a brave heart would divide its new health.
    void ForEachTarget(Action<AreaEffect, UnitType>? act, bool evenTheDead)
    {
        for (int i = 0; i < _listTarget.Count; i++)
        {
            if (_listTarget[i] is var (unit, life) && unit.Life == life && (evenTheDead || !unit.IsDead))
                act?.Invoke(this, unit);
        }
    }
}
