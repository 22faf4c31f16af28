namespace Kelvorin.Game;

// The script of the first battle.
public sealed partial class UITutorial
{
    const int Raiders = 2, ArmyPresses = 10, ArmySpawns = 13, PansToLearn = 10;

    // Just out of sight of the player's castle.
    const float RaiderStartX = 20;

    const float SpawnBlockerMargin = 24;

    public Action? actionOnUnitDead, onEnemyDead, onUnitSpawn, cannonEnable;

    int count, unitCount, countClickStep8, countpan;
    bool isRunStepHardDefender, isMoveCamtoCannonActive, isScripted, isArmyCalled;

    /// <summary>Swordsmen are trained in a rush while the player is asked for ten of them.</summary>
    public bool IsRaisingArmy => IsRunning && Shows(Hint.RaiseArmy);

    public void LoadStep0()
    {
        // The starting unit is already on the field, and counts towards the army.
        (count, unitCount, countClickStep8, countpan) = (0, Battle.PlayerTeam.ListUnit.Count, 0, 0);
        (isRunStepHardDefender, isMoveCamtoCannonActive, isScripted, isArmyCalled) = (false, false, true, false);
        (actionOnUnitDead, onEnemyDead, onUnitSpawn, cannonEnable) = (OnUnitDead, EnemyDead, PlaySpawn, CannonActive);
        StartPlayStory(PictureSeconds);
        LoadRewardLevelTutorial();
        CloudServicesManager.Instance?.LogEvent("tutorial_begin", "tutorial_id", "1");
    }

    public void LoadRewardLevelTutorial()
    {
        var levelMap = StoredCopy.Find<List<LevelMapData>>("ListMap_tutorial", RecordFaults.Of)
            ?? World.Current.Resources.Load<List<LevelMapData>>("LevelMap/ListMap_Tutorial");
        Hub.Refs.uIWin.SetRewardAtLevel(levelMap[0], LevelManager.TutorialLevel, ModeOption.Basic, 1);
        Hub.Refs.uILose.SetModeOption(ModeOption.Basic, LevelManager.TutorialLevel);
    }

    public void BotAttack()
    {
        foreach (var raider in Battle.BotTeam.ListUnit.Where(unit => !unit.IsFarmer).Take(Raiders).ToList())
        {
            raider.OnAttackTutorial();
            raider.Position = raider.Position with { X = RaiderStartX };
        }
    }

    protected override void OnEnabled()
    {
        if (SceneController.Exists)
            Hub.Refs.cameraController.PanAndZoom.PanEnded += PanEnd;
    }

    protected override void OnDisabled()
    {
        EndScript();
        if (SceneController.Exists)
            Hub.Refs.cameraController.PanAndZoom.PanEnded -= PanEnd;
    }

    static void Give(BattaleButtonEnum order) => Hud.battleButtons.Find(button => button.battleEnum == order)!.OnClickAction();

    void EndScript() => (isScripted, actionOnUnitDead, onEnemyDead, onUnitSpawn, cannonEnable) = (false, null, null, null, null);

    void PressInBattle(Hint hint)
    {
        var camera = Hub.Refs.cameraController;
        switch (hint)
        {
            case Hint.OwnCastle:
                camera.MoveToBotTeam();
                PlayOn(2, () => StopFor(Hint.EnemyCastle));
                break;
            case Hint.EnemyCastle:
                camera.MoveToPlayerTeam();
                PlayOn(1, () =>
                {
                    Hud.SetVisible(true);
                    StopFor(Hint.BuyFarmer);
                });
                break;
            case Hint.BuyFarmer:
                Hud.ListSpawnUnit[0].OnSpawnUnit();
                PlayOn(5, () => StopFor(Hint.Food));
                break;
            case Hint.Food:
                Show(Hint.BuyFighter);
                break;
            case Hint.BuyFighter:
                RunOn();
                Hud.ListSpawnUnit[1].OnSpawnUnit();
                BlockSpawnCards();
                this.StartDelay(0.3f, () => StopFor(Hint.Population));
                break;
            case Hint.Population:
                PlayOn();
                BotAttack();
                break;
            case Hint.Hold:
                PlayOn();
                Give(BattaleButtonEnum.ForceDefender);
                break;
            case Hint.Defend:
                Clock.Scale = 1;
                Give(BattaleButtonEnum.Defender);
                Show(Hint.RaiseArmy);
                break;
            case Hint.RaiseArmy:
                Recruit(Hud.ListSpawnUnit[1]);
                break;
            default:
                Show(StepMoveCam);
                Give(BattaleButtonEnum.Attack);
                break;
        }
    }

    // Every press counts, whether or not it buys; the last leaves the game open to the player while the army comes in.
    void Recruit(SpawnUnit card)
    {
        card.OnSpawnUnit();
        if (++countClickStep8 != ArmyPresses)
            return;
        Show(null);
        Hub.Refs.cameraController.SetCameraToPlay();
        LogEventOnClickBtn((int)Hint.RaiseArmy);
    }

    // The blocker lies over the troops' cards alone: the orders beside them stay within reach whenever no other blocker is up.
    void BlockSpawnCards()
    {
        stepBlockSpawnUnit.SetActive(true);
        KeepSpawnBlockerOnCards();
    }

    void KeepSpawnBlockerOnCards()
    {
        if (!stepBlockSpawnUnit.IsActive || Hud.ListSpawnUnit.FindAll(card => card.Object.IsActiveInScene) is not [var first, .. var others])
            return;
        var (min, max) = others.Aggregate((first.Widget.CanvasRect.Min, first.Widget.CanvasRect.Max),
            (all, card) => (Vector2.Min(all.Item1, card.Widget.CanvasRect.Min), Vector2.Max(all.Item2, card.Widget.CanvasRect.Max)));
        (stepBlockSpawnUnit.AnchoredPosition, stepBlockSpawnUnit.Size) = ((min + max) / 2, max - min + new Vector2(SpawnBlockerMargin));
    }

    void OnUnitDead()
    {
        if (isRunStepHardDefender || TutorialFlag.FirstBattle.IsDone)
            return;
        isRunStepHardDefender = true;
        StopFor(Hint.Hold);
    }

    void EnemyDead()
    {
        if (++count != Raiders)
            return;

        // With the raiders gone, no kill would come to end a later lesson in holding.
        isRunStepHardDefender = true;
        Battle.BotTeam.CallOffAlarm();
        StopFor(Hint.Defend);
    }

    void PlaySpawn()
    {
        if (++unitCount == ArmySpawns)
            CallArmyToAttack();
    }

    void CallArmyToAttack()
    {
        if (isArmyCalled)
            return;
        isArmyCalled = true;
        Hub.Refs.cameraController.SetCameraToPlay();
        CloseAllStep();
        Show(Hint.Attack);
    }

    void CannonActive()
    {
        if (!isMoveCamtoCannonActive)
            Hub.Refs.cameraController.MoveCamToCannon();
        isMoveCamtoCannonActive = true;
    }

    void WatchBattle()
    {
        if (!isScripted)
            return;
        if (Battle.isGameEnd)
        {
            EndScript();
            CloseAllStep();
        }

        // A press that bought nobody, for want of food, leaves the army short of its thirteenth unit: once the presses are in and no
        // unit is in training any more, the attack is called all the same, or the battle would stand still with its cards blocked.
        else if (countClickStep8 >= ArmyPresses && !isArmyCalled && !Hub.Refs.unitQueue.isRuningQueue)
            CallArmyToAttack();
    }

    void PanEnd()
    {
        if (Current == StepMoveCam && ++countpan == PansToLearn)
            Show(null);
    }
}
