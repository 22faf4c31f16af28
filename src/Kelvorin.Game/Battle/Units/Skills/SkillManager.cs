namespace Kelvorin.Game;

/// <summary>Holds the skill table and each side's active skills, and decides five times a second who casts one.</summary>
public sealed partial class SkillManager : Component
{
    const string TableResource = "Skill/Skill";
    const float TickSeconds = 0.2f;
    const int CastPercent = 30;

    public List<UnitSkill> unitSkills { get; private set; } = [];
    public List<UnitSkill> PlayerTeamActive { get; } = [];
    public List<UnitSkill> BotTeamActive { get; } = [];

    static GameManager gameManager => Hub.Refs.gameManager;
    static VFXManager vfxManager => Hub.Refs.vFXManager;

    public List<UnitSkill> ActiveOf(Team team) => team == Team.Bot ? BotTeamActive : PlayerTeamActive;

    public void LoadUnitSkills() => unitSkills = World.Current.Resources.Load<List<UnitSkill>>(TableResource);

    public void ClearActiveSkill()
    {
        BotTeamActive.Clear();
        PlayerTeamActive.Clear();
    }

    public void WriteUnitData()
    {
        if (unitSkills.Count == 0)
            Log.print("unitSkills is empty", true);
        else
            DataWriter.Write(TableResource, unitSkills);
    }

    public void PlaySkill(List<UnitSkill> skillActive, List<UnitType> ListUnit)
    {
        // A running row still draws for every unit that passes, and its cast then does nothing: the draws keep a seed's battle as it is.
        for (int r = 0; r < skillActive.Count; r++)
        {
            var row = skillActive[r];
            for (int u = 0; u < ListUnit.Count; u++)
            {
                var unit = ListUnit[u];
                bool fights = unit is { PlayerStillHandleHero: false, CurrentTarget: not null, isOutRangeAttack: false, myCharacterToy.isIdleState: true };
                if (!fights || !unit.Runner.IsEngaged || row.skillName == SkillName.Escapejump || unit.Unitskills.RowOf(row.skillName) is null
                    || Dice.Range(0, 100) >= CastPercent)
                    continue;
                PlayActiveSkill(unit, row);
                Log.print($"{unit.Object.Name} as {unit.TeamIndex}, play skill {row.skillName}");
            }
        }
    }

    /// <summary>Makes <paramref name="owner"/> shoot one arrow at <paramref name="unit"/>, with its own chance of a critical hit.</summary>
    public void Shoot3Target(Unit unit, UnitType owner) => owner.Runner.ShootWithSpecialTarget(unit);

    /// <summary>Stops the unit's passive repeaters and their pending ends.</summary>
    public void KillCurrentCoroutine(UnitType host) => host.StopAllRoutines();

    protected override void OnEnabled()
    {
        LoadUnitSkills();
        this.LoopCoroutine(TickSeconds, Tick);
    }

    void Tick()
    {
        if (gameManager.isGameEnd || !gameManager.isPlayGame)
            return;
        PlaySkill(BotTeamActive, gameManager.BotTeam.ListUnit);
        PlaySkill(PlayerTeamActive, gameManager.PlayerTeam.ListUnit);
    }

    protected override void OnDisabled() => StopAllRoutines();
}

public static class SkillRows
{
    public static UnitSkill? RowOf(this List<UnitSkill> rows, SkillName skill)
    {
        foreach (var row in rows)
        {
            if (row.skillName == skill)
                return row;
        }
        return null;
    }
}
