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
            Hub.User.Ruby = Hub.User.Ruby.Plus(Currency);
        else
            Hub.User.Coin = Hub.User.Coin.Plus(Currency);
        Refs.uiHeader.UpdateUserData();
    }

    public static void ResetActiveSkill()
    {
        foreach (var skill in Refs.skillManager.PlayerTeamActive.Concat(Refs.skillManager.BotTeamActive))
            skill.isRunning = false;
    }

    public static void Win()
    {
        foreach (var picture in Hub.Scene.Object.GetAllInChildren<AnimationStory>())
            picture.StopAllaction();
        Refs.uITutorial.StopAnimationStory();
        Refs.uIWin.SetVisible(true);
        Battle.isGameEnd = true;
        for (var lesson = TutorialFlag.FirstStory; lesson < TutorialFlag.FirstBattle; lesson++)
            lesson.Complete();
    }

    public static void Lose()
    {
        Battle.isGameEnd = true;
        Battle.StopAllUnitAction(Battle.PlayerTeam);
        Battle.StopAllUnitAction(Battle.PlayerTeam.enemyTeam);
        Refs.uILose.SetVisible(true);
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

    /// <summary>
    /// The whole collection comes along, so its cards sit in a row that scrolls. The result screens stay about the level that was
    /// started last.
    /// </summary>
    public static void LoadTestLevel() => Restart(scrolls: true, load: () =>
    {
        Refs.uiMainMenu.listUnitNameEnum = [.. Hub.User.cardCollection.Select(card => card.cardName)];
        Refs.levelManager.LoademptyLevel();
    });

    public void Spawn(UnitNameEnum unit)
    {
        var (name, level) = (unit.Describe(), Hub.User.FindCard(unit)?.currentLevel ?? 0);
        if (!playerspawn)
        {
            Battle.SpawnEnemy(name, level, false);
            return;
        }
        var data = Refs.gameData.FindUnitData(unit, 0);
        if (data.uniType != UnitTypeEnum.Hero)
        {
            Battle.SpawnPlayer(name, level);
            return;
        }
        // A hero on the field keeps its card and its skills: the second one is only a switch of the steering.
        bool summons = Battle.PlayerTeam.Hero is null;
        if (summons)
            DealHeroCard(name);
        Battle.SpawnUnitFromUi(UnitTypeEnum.Hero, name);
        if (summons)
            Refs.uIGamePlay.ControlHeroUI.OnInitHeroSkill([SkillName.None, .. data.activeSkill.Select(skill => skill.SkillName)]);
    }

    public void PlaylevelAtIndex()
    {
        if (inputField.Text.Length == 0)
            inputField.Text = "0";
        if (!int.TryParse(inputField.Text, out int level) || (level = Math.Max(0, level)) >= MaxLevel)
            return;
        var (levels, mode) = (Refs.levelManager, Mode);
        Restart(scrolls: false, load: () =>
        {
            levels.modeOption = mode;
            if (levels.IsAttackMode)
                levels.LoadLevelAttackMode(level);
            else
                levels.LoadLevelStateBasic(level);
            AimResultsAt(mode, level);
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
    static void Restart(bool scrolls, Action load) => ClearOld(() =>
    {
        load();
        Refs.uiMainMenu.OnPlayGame();
        if (scrolls)
            Refs.uIGamePlay.SetScrollHorizontal(true);
        Refs.uiHeader.Setvisible(false, true);
    });

    // On real time, as the opening banners and the pause hold the game's clock, and this hides the screen whose timer would let it go.
    static void ClearOld(Action then)
    {
        Tween.KillAll();
        Battle.PackAway();
        Refs.uIGamePlay.SetVisible(false);
        Hub.Scene.StartDelayRealtime(ClearSeconds, () =>
        {
            Battle.SetVisible(true);
            Refs.uIGamePlay.SetVisible(true);
            Refs.uIGamePlay.Widget.AnchoredPosition = Vector2.Zero;
            then();
        });
    }

    // The deck may hold another hero or none, and the hero's steering shows on its card.
    static void DealHeroCard(string hero)
    {
        var card = Refs.uIGamePlay.SpawnHero;
        card.SetActive(true);
        card.OnHeroInit(hero, cd: 0);
    }

    // The map is what normally tells the result screens which level they are about.
    static void AimResultsAt(ModeOption mode, int level)
    {
        var map = Refs.uIMap.levelmaps;
        level = level < map.Count ? level : 0;
        Refs.uIWin.SetRewardAtLevel(map[level], level, mode, map.Count - 1);
        Refs.uILose.SetModeOption(mode, level);
    }

    void ShowMaxLevel() => maxCountLevel.Text = $"Max Level= {MaxLevel}";
}
