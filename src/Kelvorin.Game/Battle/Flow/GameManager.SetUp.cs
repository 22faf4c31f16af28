/*
 * Builds a battle on the field from the record that the level manager holds. SetDataForTeamManager
 * clears the field, shows the map and then branches: a basic level gets either a boss or a castle
 * bot, while attack mode gets a siege played in rounds. InitRoundCastle prepares each round,
 * called first by the siege's setup and then by FinishRound, with CurrentRound carrying the
 * progress between them. Each manager is enabled before its own init call, and ClearField has to
 * come first because it disables them all.
 */
namespace Kelvorin.Game;

public sealed partial class GameManager
{
    public int CurrentRound { get; private set; }
    public int MaxRound => levelManager.levelAttackMode.roundPlay.Count;

    /// <summary>Starts the battle of the loaded level. The two lists order each side's formation.</summary>
    public void SetDataForTeamManager(List<string> playerSort, List<string> BotsortCodition)
    {
        // Must precede the next statement: ClearField sets isPlayGame to false, which would undo
        // the true set there.
        ClearField();
        (isPlayGame, PlayedInThisRun.Value, KVTool.IsUndead, TimePlay) = (true, true, false, 0);
        string map = levelManager.IsAttackMode ? levelManager.levelAttackMode.MapName : levelManager.levelState.MapName;
        // An unknown name gives -1, which Math.Max turns into 0, the first map. Case is ignored,
        // and of two maps with the same name the later one is shown.
        ShowMap(Math.Max(0, mapList.FindLastIndex(field => field.Name.Equals(map, StringComparison.OrdinalIgnoreCase))));
        PlayerTeam.GetPrioritize(playerSort, BotTeam);
        BotTeam.GetPrioritize(BotsortCodition, PlayerTeam);

        if (levelManager.IsAttackMode)
            InitTeamToPlayerAttackMode();
        else
            InitTeamToBasicMode(levelManager.levelState);
        navMesh.Rebuild();
    }

    /// <summary>Two empty castles facing each other, and nothing left of any battle.</summary>
    public void ClearField()
    {
        (isPlayGame, isGameEnd) = (false, false);
        // Switching a castle bot off stops its timers and unhooks it from the team's events, so it
        // doesn't answer the clearing that follows.
        DisableAllComponentManager();
        StopAllRoutines();
        PoolManager.instance.ClearPool();
        Hub.Refs.skillManager.ClearActiveSkill();
        SetVisible(true);
        foreach (var team in new[] { PlayerTeam, BotTeam })
        {
            team.SetBasicCastle();
            team.ResetDataTeam();
            team.TargetCastle = team.enemyTeam._basicModeCastle.CasleTransfrom;
        }
        WatchApproachTo(BotTeam._basicModeCastle);
        Hub.Refs.cameraController.SetBorderCamBasicMode();
        navMesh.Rebuild();
    }

    /// <summary>Takes every unit off the field, and puts the field away.</summary>
    public void PackAway()
    {
        PoolManager.instance.ClearPool();
        PlayerTeam.ResetDataTeam();
        BotTeam.ResetDataTeam();
        SetVisible(false);
    }

    /// <summary>
    /// Exactly one map is active for an index within the list; an index outside it, such as -1,
    /// hides them all.
    /// </summary>
    public void ShowMap(int index)
    {
        foreach (var (at, map) in mapList.Index())
            map.SetActive(at == index);
    }

    /// <summary>
    /// Needs the siege unit to exist already, since unitAttack is dereferenced as the bot's target.
    /// </summary>
    public void InitRoundCastle()
    {
        var castle = AiManagerModeAttack.SelectCastle();
        // A castle at x 60 puts both the pan border and the end of the yaw sweep at 70.
        Hub.Refs.cameraController.SetBorderCamera(castle.CasleTransfrom.Position.X + 10);
        BotTeam.SetCastle(castle);
        castle.cannon.DisableCannon();
        BotTeam.SpawnResrouce();
        (PlayerTeam.TargetCastle, BotTeam.TargetCastle) = (castle.CasleTransfrom, managerModeAttack.unitAttack!.Object);
        WatchApproachTo(castle);
        navMesh.Rebuild();
        managerModeAttack.OnInit();
        AiManagerModeAttack.OnInitAi();
    }

    /// <summary>The last round wins the level; any other stops the clock behind its popup and sets the next one up.</summary>
    public void FinishRound()
    {
        // The count rises before the test: with three rounds, the first win makes it 1 and hands
        // the popup 0, and the third makes it 3 and ends the battle.
        if (++CurrentRound >= MaxRound)
        {
            RaiseBattleEnded(BattleOutcome.Won);
            return;
        }
        Clock.Scale = 0;
        Hub.Refs.uIGamePlay.uIWinRound.SetData(CurrentRound - 1);
        InitRoundCastle();
    }

    static void WatchApproachTo(Castle castle)
    {
        Hub.Refs.botForceDenfender.Reset();
        // The point is given in the castle's own space, so it turns and moves with the castle.
        Hub.Refs.botForceDenfender.Position = castle.Object.ToWorld(new(0, 0, BattleStage.AttackLine));
    }

    void InitTeamToBasicMode(LevelState level)
    {
        (PlayerTeam.ausource, BotTeam.ausource) = (PlayerTeam._basicModeCastle.audioSource, BotTeam._basicModeCastle.audioSource);
        PlayerTeam.IncreaseFood(level.PlayerResource);
        if (level.isBoss)
        {
            BotTeam.SetCastle(null);
            aiDefenderBoss.Enabled = true;
            SetUpPlayerCastle();
            PlayerTeam.SpawnResrouce();
            SpawnPlayerUnits(level.playerUnitDefault);
            aiDefenderBoss.OnInitBoss(level);
            // Read only after OnInitBoss, because unitBoss must be set by then.
            PlayerTeam.TargetCastle = aiDefenderBoss.unitBoss!.Object;
            return;
        }

        // The bot's food comes before it listens, so that nobody hears of it; the castles, the piles and the player's first units
        // come after, and it hears them.
        BotTeam.IncreaseFood(level.BotResource);
        // Food changes heard from here on buy nothing while spawnDatas is empty: OnDisabled clears
        // it, and SpawnNewUnit returns on an empty list.
        aibasicMode.Enabled = true;
        SetUpPlayerCastle();
        BotTeam.myCastle!.OnInitHealhCastle(level.BotCastleHealth);
        BotTeam.myCastle.outRandistance.SetLayer(nameof(Layers.EnemyUnit));
        SpawnResource();
        SpawnPlayerUnits(level.playerUnitDefault);
        aibasicMode.OnInitAi();
    }

    void SetUpPlayerCastle()
    {
        PlayerTeam.myCastle!.OnInitHealhCastle(Hub.Scene.CastleHP);
        PlayerTeam.myCastle.outRandistance.SetLayer(nameof(Layers.PlayerUnit));
    }

    void InitTeamToPlayerAttackMode()
    {
        Log.print("Wait To set PlayerUnit Default, audiosource", true, Color.Red);
        PlayerTeam.SetCastle(null);
        managerModeAttack.Enabled = AiManagerModeAttack.Enabled = true;
        Hub.Refs.uIGamePlay.SetCheckStarStatus(false);
        // Comes before InitRoundCastle, which targets the siege unit.
        managerModeAttack.SpawnModelPlayer();
        PlayerTeam.IncreaseFood(levelManager.levelAttackMode.PlayerResourceToPlay);
        CurrentRound = 0;
        InitRoundCastle();
    }
}
