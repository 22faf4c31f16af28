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
        for (int r = 0; r < skillActive.Count; r++)
        {
            var row = skillActive[r];
            for (int u = 0; u < ListUnit.Count && !row.isRunning && row.skillName != SkillName.Escapejump; u++)
            {
                var unit = ListUnit[u];
                bool fights = unit is { PlayerStillHandleHero: false, Runner.IsEngaged: true, HasLiveTarget: true, isOutRangeAttack: false };
                if (!fights || !unit.myCharacterToy.isIdleState || unit.Unitskills.RowOf(row.skillName) is null || Dice.Range(0, 100) >= CastPercent)
                    continue;
                PlayActiveSkill(unit, row);
                if (Log.TellsOfBlows)
                    Log.print($"{unit.Object.Name} as {unit.TeamIndex}, play skill {row.skillName}");
            }
        }
    }

    protected override void OnCreated() => LoadUnitSkills();

    protected override void OnEnabled() => this.LoopCoroutine(TickSeconds, () =>
    {
        if (gameManager.isGameEnd || !gameManager.isPlayGame)
            return;
        PlaySkill(BotTeamActive, gameManager.BotTeam.ListUnit);
        PlaySkill(PlayerTeamActive, gameManager.PlayerTeam.ListUnit);
    });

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
