/*
 * Turns a button index into an attack or a skill demonstration for the unit it is attached to.
 * OnEnabled looks up the unit's data by object name and labels the controller's buttons, so the
 * object must carry its display name beforehand. Attack plays a clip at once and schedules the
 * blow, which is either an impact on the enemy or an arrow whose landing triggers that impact.
 * Data, effects, buttons and the enemy are reached through the controller.
 */
using static Kelvorin.Game.AnimationEnum;

namespace Kelvorin.Game;

/// <summary>Acts out a unit's attacks and skills on the effect bench.</summary>
public sealed partial class TestUnit(Text_VfxController mControl) : Component
{
    const int AttackButtons = 2;
    const float BlowAt = 0.5f, FlightSeconds = 1;

    List<SkillName> levelSkills = [];
    UnitData uData = null!;
    AnimationEnum lastAnim;

    CharacterToy characterToy => Object.GetInChildren<CharacterToy>()!;
    VFXManager vFXManager => mControl.vFXManager;
    SceneObject Enemy => mControl.Enemy!;
    Vector3 vfxPos => Object.ToWorld(new(0, 1, 0.6f));
    Vector3 EnemyHitPoint => Enemy.Position + Vector3.UnitY;

    /// <summary>
    /// With two attack buttons, id 3 leads to levelSkills[1].
    /// </summary>
    public void OnButtonClick(int id)
    {
        if (id < AttackButtons)
            Attack(critical: id == 1);
        else
            Demonstrate(levelSkills[id - AttackButtons]);
    }

    /// <summary>
    /// Resets the previous clip first, and remembers the new one for the next call.
    /// </summary>
    public void ResetAndPlay(AnimationEnum anim)
    {
        characterToy.ResetAnimation(lastAnim);
        characterToy.PlayAnimation(lastAnim = anim);
    }

    protected override void OnEnabled()
    {
        uData = mControl.gameData.FindUnitData(Object.Name, 0);
        // Passive skills come before active ones, and this order ties each skill to its button.
        levelSkills = [.. uData.passiveSkill.Concat(uData.activeSkill).Select(skill => skill.SkillName)];
        mControl.DisSpawnbutton();
        foreach (var attack in mControl.listButtonAction.Take(AttackButtons))
            attack.SetActive(uData.uniType != UnitTypeEnum.Famer);
        foreach (var (index, skill) in levelSkills.Index())
        {
            var button = mControl.listButtonAction[AttackButtons + index];
            button.Object.GetInChildren<Label>()!.Text = $"({(uData.passiveSkill.Exists(passive => passive.SkillName == skill) ? 'P' : 'A')}){skill}";
            button.SetActive(true);
        }
    }

    void Attack(bool critical)
    {
        bool shoots = uData.unitTypeAttack == UnitTypeAttack.Ranger;
        Log.print(critical ? "Crit" : "Normal");
        ResetAndPlay(critical ? clipCritical : Dice.Range(0, 100) < 50 ? clipAttack1 : clipAttack2);
        // A ranged unit's critical effect waits 0.5 seconds to appear with the arrow; another
        // unit's starts with the clip.
        if (critical && uData.UnitName != UnitNameEnum.Egglet)
            this.StartDelay(shoots ? BlowAt : 0, () => vFXManager.PlayCrit(uData.UnitName, Object, Object.ToLocal(vfxPos), 1));
        this.StartDelay(BlowAt, shoots ? Shoot : ShowImpact);
    }

    void Shoot()
    {
        var arrow = PoolManager.instance.Spawn(characterToy.ProjectTile!).Placed(vfxPos);
        // Takes off game components such as Arrow, as the tween below does the flying and its
        // completion shows the impact.
        Text_VfxController.DestroyAllComponent(arrow);
        arrow.LookAt(EnemyHitPoint);
        arrow.SetActive(true);
        vFXManager.PlayOn(uData.UnitName, 0, arrow, new(0, 0, -0.3f), FlightSeconds);
        arrow.TweenJump(EnemyHitPoint, height: 1, FlightSeconds).OnComplete(() =>
        {
            PoolManager.instance.Despawn(arrow);
            ShowImpact();
        });
    }

    void ShowImpact() => vFXManager.PlayEffectAll(Fx.HitImpact, EnemyHitPoint, true, 0.5f);
}
