/*
 * Fills a unit picker, and on a click of the spawn button puts the chosen unit opposite a dummy
 * taken from the same list. Bodies come from the pool and are stripped of behaviour by Stand; the
 * attacker then gets a new TestUnit, which labels the action buttons and answers them. The dummy
 * is picked at the first spawn and kept, while the attacker is given back and replaced each time.
 */
namespace Kelvorin.Game;

/// <summary>The effect bench: any unit, without its behaviour, plays its attacks and skills at a dummy.</summary>
public sealed class Text_VfxController : Component
{
    const float EnemyDistance = 10;

    public DropDown dropdown = null!;
    public Button btn = null!;
    public VFXManager vFXManager = null!;
    public GameData gameData = null!;
    public readonly List<Button> listButtonAction = [];
    public required List<UnitNameEnum> uname { get; init; }

    public SceneObject? current { get; private set; }
    public SceneObject? Enemy { get; private set; }

    public Template FindWithID(string unit_name) => UnitTemplates.For(gameData[unit_name]);

    public static void DestroyAllComponent(SceneObject model)
    {
        foreach (var part in model.GetAllInChildren<Component>())
        {
            // TestUnit is among them because the pool may hand back a body that still has the one
            // from its last use.
            if (part is Unit or NavAgent or Trigger or BasicWeapon or Aura or Arrow or TestUnit)
                part.Remove();
        }
    }

    public void DisSpawnbutton() => listButtonAction.ForEach(button => button.SetActive(false));

    public void SpawnEgglet(Vector3 pos)
    {
        PoolManager.instance.DespawnAfter(Stand(UnitNameEnum.Egglet, pos, yaw: 90), 1);
        vFXManager.PlayEffectAll(Fx.MinionSummoned, pos, true, 1);
    }

    protected override void OnCreated()
    {
        // A missing effect is reported as an analytics event, and those are dropped until the services have started.
        _ = CloudServicesManager.Instance;
        gameData.LoadDefaultResource();
    }

    protected override void OnFirstFrame()
    {
        dropdown.SetOptions(uname.Select(unit => unit.Describe()));
        btn.Clicked += SpawnPicked;
        // The current unit is read at the click, so the handlers go on working after each new
        // spawn.
        foreach (var (id, button) in listButtonAction.Index())
            button.Clicked += () => current?.Get<TestUnit>()?.OnButtonClick(id);
        DisSpawnbutton();
    }

    void SpawnPicked()
    {
        var picked = uname[dropdown.Value];
        PoolManager.instance.Despawn(current);
        Enemy ??= Stand(uname[Dice.Range(0, uname.Count - 1)], Lane.At(EnemyDistance), yaw: -90);
        current = Stand(picked, Lane.At(0), yaw: 90);
        // The name comes first, because TestUnit finds its unit data by it when enabled.
        current.Named(picked.Describe()).Add(new TestUnit(this));
    }

    SceneObject Stand(UnitNameEnum unit, Vector3 position, float yaw)
    {
        var model = PoolManager.instance.Spawn(FindWithID(unit.Describe())).Placed(position).Turned(0, yaw, 0);
        DestroyAllComponent(model);
        // The sign of the yaw also picks the side: 90 gives the player's colours, -90 the enemy's.
        model.GetInChildren<ModelView>()!.Team = yaw > 0 ? Palette.Player : Palette.Enemy;
        model.SetActive(true);
        return model;
    }
}
