namespace Kelvorin.Game;

/// <summary>The tester's panel on the battle screen. It shows only while the debug switch is open.</summary>
public sealed class KVTool : Component
{
    const int Food = 10_000, Currency = 1000;
    const float FastTime = 5, ClearSeconds = 0.3f;
    static readonly PerRun<bool> Undead = new();

    public Toggle tg = null!, tgspawnOnTeam = null!, tgTimeScale = null!;
    public Label txtSide = null!, maxCountLevel = null!;
    public Widget dialogTool = null!, diaglogSelectLevel = null!;
    public DropDown dropdown = null!;
    public TextField inputField = null!;

    bool playerspawn = true;

    /// <summary>The player's units take no damage.</summary>
    public static bool IsUndead
    {
        get => Undead.Value;
        set => Undead.Value = value;
    }

    static SceneRefence Refs => Hub.Refs;
    static GameManager Battle => Refs.gameManager;
    ModeOption Mode => Enum.GetValues<ModeOption>()[dropdown.Value];
    int MaxLevel => Refs.levelManager.MaxCount(Mode, "StageData/");

    public static void MoreFood() => Battle.PlayerTeam.IncreaseFood(Food);
    public static void ToggleUndead() => Log.print($"UnDead {IsUndead = !IsUndead}");
    public static void OrderEnemy(TeamState order) => Battle.BotTeam.Order(order);

    public static void MoreCurrency(bool isRuby)
    {
        if (isRuby)
            Hub.User.Ruby += Currency;
        else
            Hub.User.Coin += Currency;
        Refs.uiHeader.UpdateUserData();
    }

    public static void ResetActiveSkill()
    {
        foreach (var skill in Refs.skillManager.PlayerTeamActive.Concat(Refs.skillManager.BotTeamActive))
            skill.isRunning = false;
    }

    public static void Finish(bool won)
    {
        Refs.uITutorial.StopAnimationStory();
        Battle.EndBattle();
        (won ? Refs.uIWin : (BattleResult)Refs.uILose).SetVisible(true);
    }

    public static void UnlockAll()
    {
        Hub.Scene.CheatUnlockAll();
        Hub.Save();
        SceneController.Reload();
    }

    public static void SkipTutorial()
    {
        SceneController.skipTutorial = true;
        SceneController.Reload();
    }

    public static void ClearData()
    {
        World.Current.Store.Clear();
        SaveGameOnline.Instance?.DeleteSaveGame();
        SceneController.Reload();
    }

    public static void LoadTestLevel() => Restart(() =>
    {
        Refs.uiMainMenu.listUnitNameEnum = [.. Hub.User.cardCollection.Select(card => card.cardName)];
        Refs.levelManager.LoademptyLevel();
    });

    public void Spawn(UnitNameEnum unit)
    {
        var (name, data) = (unit.Describe(), Refs.gameData.FindUnitData(unit, 0));
        if (!playerspawn)
        {
            Battle.SpawnEnemy(name, CardRules.LevelOf(unit), false);
            return;
        }
        Battle.SpawnUnitFromUi(data.uniType, name);
        if (data.uniType == UnitTypeEnum.Hero)
            Refs.uIGamePlay.ControlHeroUI.OnInitHeroSkill([SkillName.None, .. data.activeSkill.Select(skill => skill.SkillName)]);
    }

    public void PlaylevelAtIndex()
    {
        if (inputField.Text.Length == 0)
            inputField.Text = "0";
        if (!int.TryParse(inputField.Text, out int level) || level >= MaxLevel)
            return;
        var (levels, mode) = (Refs.levelManager, Mode);
        Restart(() =>
        {
            levels.modeOption = mode;
            if (levels.IsAttackMode)
                levels.LoadLevelAttackMode(level);
            else
                levels.LoadLevelStateBasic(level);
        });
    }

    protected override void OnCreated()
    {
        dropdown.SetOptions(Enum.GetNames<ModeOption>());
        dropdown.Changed += _ => ShowMaxLevel();
        tgTimeScale.Changed += fast => Clock.Scale = fast ? FastTime : 1;
        tg.Changed += open =>
        {
            dialogTool.SetActive(open);
            diaglogSelectLevel.SetActive(false);
        };
        tgspawnOnTeam.Changed += mine =>
        {
            (playerspawn, txtSide.Text) = (mine, mine ? "Player" : "Enemy");
            Log.print(mine ? "Spawn Player" : "Spawn Enemey");
        };
        ShowMaxLevel();
    }

    /// <summary>Clears the field, and a moment later starts the battle that <paramref name="load"/> has loaded.</summary>
    static void Restart(Action load)
    {
        Tween.KillAll();
        Refs.uIGamePlay.SetVisible(false);
        Battle.PackAway();
        Hub.Scene.StartDelayRealtime(ClearSeconds, () =>
        {
            load();
            Refs.uiMainMenu.OnPlayGame();
            Refs.uiHeader.Setvisible(false, true);
        });
    }

    void ShowMaxLevel() => maxCountLevel.Text = $"Max Level= {MaxLevel}";
}
