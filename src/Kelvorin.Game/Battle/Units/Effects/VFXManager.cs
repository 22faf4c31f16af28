/*
 * Turns an effect's name or number into a template and spawns it from the pool. General effects
 * come from one table by name; a unit's own come from its list in ListVfx, where a number is first
 * turned into a name and the name is then searched for in that same list. Both ways end in the
 * static Play, which skips a null template and otherwise places the effect on a carrier or among
 * the loose things. Played is raised at the lookup, before it is known whether the effect exists.
 */
namespace Kelvorin.Game;

/// <summary>One unit's effects, by effect number.</summary>
public sealed record UnitVfx(UnitNameEnum unitNameEnum, List<Template> vfxPrefab);

/// <summary>Shows pooled visual effects. They are decoration: one that is missing is reported and skipped.</summary>
public sealed class VFXManager : Component
{
    const string FallbackAbility = "FX_Swordman_ClipAbility1";

    /// <summary>
    /// Two general effects whose names differ only in case would make ToDictionary throw while the
    /// manager is being constructed.
    /// </summary>
    readonly Dictionary<string, Template> vfxAll = Effects.General.ToDictionary(effect => effect.Name, TemplateOf, StringComparer.OrdinalIgnoreCase);

    public event Action<string>? Played;

    /// <summary>
    /// Each list keeps the order of Effects.ForUnit, because an effect's number is its index here.
    /// A unit name that is no member of UnitNameEnum makes Enum.Parse throw.
    /// </summary>
    public List<UnitVfx> ListVfx { get; } =
        [.. Effects.UnitNames.Select(unit => new UnitVfx(Enum.Parse<UnitNameEnum>(unit), [.. Effects.ForUnit(unit).Select(TemplateOf)]))];

    public static EffectView ViewOf(Effect effect) => new(effect) { GroundHeight = Lane.GroundY };

    public Template? Find(string name)
    {
        Played?.Invoke(name);
        return vfxAll.GetValueOrDefault(name);
    }

    /// <summary>
    /// Without autoDespawn the time is dropped and null goes to Play, so the effect gets no timed
    /// return and the caller must keep the result to end it.
    /// </summary>
    public SceneObject? PlayEffectAll(string name, Vector3 position, bool autoDespawn, float timeDespawn) =>
        Play(Find(name), null, position, autoDespawn ? timeDespawn : null);

    public SceneObject? PlayAbility(string unitname, string prefabName, Vector3 pos, bool autoDespawn, float timeDespawn) =>
        Play(FindAbility(unitname, prefabName), null, pos, autoDespawn ? timeDespawn : null);

    public void PlayAbility(Unit unit, int number, Vector3 position, float seconds) => Play(Ability(unit.UnitName, number), null, position, seconds);

    /// <summary>A general effect that goes along with a unit.</summary>
    public void PlayOn(Unit unit, string name, Vector3 offset, float seconds) => Play(Find(name), unit.Object, offset, seconds);

    /// <summary>One of the unit's own effects, which goes along with it.</summary>
    public void PlayOn(Unit unit, int number, Vector3 offset, float seconds) => Play(Ability(unit.UnitName, number), unit.Object, offset, seconds);

    public void PlayCrit(Unit unit) => PlayCrit(unit.nameEnum, unit.Object, unit.vfxPosition.LocalPosition, 0.5f);

    public void PlayCrit(UnitNameEnum unit, SceneObject carrier, Vector3 offset, float seconds) =>
        Play(FindAbility(unit.Describe(), CritAtk(unit)), carrier, offset, seconds);

    public SceneObject? PlayOn(UnitNameEnum unit, int number, SceneObject carrier, Vector3 offset, float seconds) =>
        Play(Ability(unit.Describe(), number), carrier, offset, seconds);

    /// <summary>The caller returns it to the pool.</summary>
    public SceneObject? PlayTrail(Unit shooter, SceneObject arrow) => Play(Ability(shooter.UnitName, 0), arrow, new(0, 0, -0.3f), null);

    /// <summary>
    /// With three effects, number 2 gives the last one's name, while 3 fails the test and gives the
    /// fallback name, which FindAbility then still has to find in this unit's own list.
    /// </summary>
    public string FindAbilityVFX(string unitname, int ClipID)
    {
        if (ListOf(unitname) is { } list && ClipID < list.Count)
            return list[ClipID].Name;
        Log.print($"Found error vfx {unitname}, {ClipID}");
        return FallbackAbility;
    }

    public string CritAtk(UnitNameEnum unitname)
    {
        var list = ListVfx.Find(entry => entry.unitNameEnum == unitname)?.vfxPrefab;
        if (list?.Find(static effect => effect.Name.Contains("ClipCrit", StringComparison.OrdinalIgnoreCase)) is { } crit)
            return crit.Name;
        Log.print(list is null ? $"Error vfx {unitname}" : $"vfx with {unitname} not found clip crit", list is null, Color.Red);
        return ListVfx[1].vfxPrefab[2].Name;
    }

    static Template TemplateOf(Effect effect) => new(effect.Name, () => new SceneObject(effect.Name).With(ViewOf(effect)));

    /// <summary>
    /// An effect that goes along with nothing lies among the battle's loose things, or in the pool where there is no battle,
    /// as on the bench. <paramref name="localPosition"/> is a world position then.
    /// </summary>
    static SceneObject? Play(Template? template, SceneObject? carrier, Vector3 localPosition, float? seconds)
    {
        if (template is null)
            return null;
        var effect = PoolManager.instance.Spawn(template, carrier ?? Loose, seconds is not null, seconds ?? 0).Placed(localPosition);
        // A pooled object can still carry the rotation of its last use, so it is reset on each
        // spawn.
        effect.LocalRotation = Quaternion.Identity;
        effect.SetActive(true);
        return effect;
    }

    static SceneObject? Loose => SceneController.Exists ? Hub.Refs.gameManager?.otherParent : null;

    Template? Ability(string unitname, int number) => FindAbility(unitname, FindAbilityVFX(unitname, number));

    List<Template>? ListOf(string unitname)
    {
        foreach (var entry in ListVfx)
        {
            // A part of the description is enough and the first match wins, so the order of
            // ListVfx decides between units whose descriptions share the text.
            if (entry.unitNameEnum.Describe().Contains(unitname, StringComparison.OrdinalIgnoreCase))
                return entry.vfxPrefab;
        }
        return null;
    }

    Template? FindAbility(string unitname, string prefabName)
    {
        Played?.Invoke(prefabName);
        var list = ListOf(unitname);
        // With no list the comparison with null is false, so the loop is skipped and the event
        // below is logged under its own key.
        for (int i = 0; i < list?.Count; i++)
        {
            if (list[i].Name.Equals(prefabName, StringComparison.OrdinalIgnoreCase))
                return list[i];
        }
        CloudServicesManager.Instance.LogEvent($"{(list is null ? "NUll_VFX_INDEX" : "NUll_VFX_ID")}{unitname}_{prefabName}");
        return null;
    }
}
