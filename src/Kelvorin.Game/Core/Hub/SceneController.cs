namespace Kelvorin.Game;

/// <summary>The hub of the scene "Play": the way to the save record, the managers and the screens.</summary>
public sealed partial class SceneController : Component, IUISetFont
{
    const int BaseCastleHp = 2500;
    const int CastleHpPerLevel = 375;
    const int BaseCannonDamage = 30;
    const double CannonDamagePerStep = 4.5;
    const int LevelsPerCannonStep = 3;
    const float UnlockAllDelay = 0.5f;

    static readonly PerRun<SceneController?> Instance = new();
    static readonly PerRun<Handover> Carried = new(() => new());

    public LoadRef SceneRef = new(), SpritesList = new(), modelList = new();
    public List<FontAsset> fontAssets = [];
    public bool isUnLockAll, skipTutorialOnly, isOpenCheat;
    public Action? onBackPress;

    /// <summary>The hub of the loaded scene. A reload replaces it, so it is never kept.</summary>
    public static SceneController Insance => Instance.Value ?? throw new InvalidOperationException("The hub has not been created yet.");

    public static bool Exists => Instance.Value is { IsDestroyed: false };

    /// <summary>A cloud save that the next hub is to adopt.</summary>
    public static ref string cloudGame => ref Carried.Value.CloudGame;

    public static ref string UserIdLogin => ref Carried.Value.UserId;

    /// <summary>Asks the next hub to skip the tutorial.</summary>
    public static ref bool skipTutorial => ref Carried.Value.SkipTutorial;

    /// <summary>The language of the last save.</summary>
    public static ref string? currentLanguage => ref Carried.Value.Language;

    public UserData userData { get; set; } = new();
    public List<BaseLevelPlayer> baseLevelPlayer { get; set; } = [];
    public SceneRefence refence => SceneRef.refence;
    public SpriteRefs spriteRefs => SpritesList.spriteRefs;
    public List<ModelDemo> modelDemos => modelList.modelDemos;
    public List<SkillPropertiesData> skillPropertiesDatas => modelList.skillPropertiesDatas;
    public Localisation setLanguage => World.Current.Localisation;

    /// <summary>The screens opened so far, each once, with the latest last.</summary>
    public List<SceneEnum> ListActiveEnum { get; } = [];

    public int CastleHP => CaculatorCastleHp(userData.levelPlayer.level);
    public int CannonDame => CaculatorCannonDame(userData.levelPlayer.level);

    public static int CaculatorCastleHp(int level) => BaseCastleHp + CastleHpPerLevel * level;

    public static int CaculatorCannonDame(int level) =>
        BaseCannonDamage + (int)Math.Round((level + 1) / LevelsPerCannonStep * CannonDamagePerStep, MidpointRounding.ToEven);

    /// <summary>Loads "Play" anew at normal speed.</summary>
    public static void Reload()
    {
        Clock.Scale = 1;
        World.Current.LoadScene(Scenes.Play);
    }

    public void AddScene(SceneEnum scene)
    {
        ListActiveEnum.Remove(scene);
        ListActiveEnum.Add(scene);
    }

    /// <summary>A mouse has no second finger; the keys that stand in for one only work while this is on.</summary>
    public void SetMultiTouch(bool on) => World.Current.Input.KeysPushJoysticks = on;

    public void ApplyLanguage(string language) => setLanguage.Current = language;

    public void ApplyFontLanguage()
    {
        ApplyPreviewFont(userData.Language);
        UIGameConflict.Instance?.ApplyFontLanguage(userData.Language, fontAssets);
    }

    public void ApplyPreviewFont(string language) => FontAsset.Apply(fontAssets, language, Object);

    protected override void OnCreated()
    {
        fontAssets = [.. setLanguage.Languages.Select(language => new FontAsset(language.Name, Font.Default))];
        (skipTutorialOnly, skipTutorial) = (skipTutorial, false);
        CheckOpenCheat();
        Instance.Value = this;
        SetMultiTouch(false);

        // Loading saves, and saving notes the language, so the one from before the reload is taken first.
        string? languageBeforeReload = currentLanguage;
        refence.gameData.LoadDefaultResource();
        spriteRefs.Fill(refence.gameData);
        refence.playerRoaming.LoadataFromResouce();
        LoadUserData();

        HidePopups();
        refence.uIGamePlay.kvTool.SetActive(isOpenCheat);
        refence.reporter.SetActive(isOpenCheat);
        AddScene(SceneEnum.UIMainMenu);
        refence.uIDailyQuest.LoadQuest();

        if (isOpenCheat && !string.IsNullOrEmpty(languageBeforeReload))
            userData.Language = languageBeforeReload;
        ApplyLanguage(userData.Language);
        ApplyFontLanguage();
    }

    protected override void OnEnabled()
    {
        onBackPress += BackPress;
        SubscribeToServices();
    }

    protected override void OnFirstFrame()
    {
        TellUntold();
        if (isUnLockAll)
            this.StartDelay(UnlockAllDelay, CheatUnlockAll);
    }

    protected override void OnFrame()
    {
        if (World.Current.Input.WentDown(Key.Escape) && !Platform.Current.Sheets.TakeBackPress())
            onBackPress?.Invoke();
    }

    protected override void OnDisabled()
    {
        onBackPress -= BackPress;
        UnsubscribeFromServices();
    }

    protected override void OnDestroyed() => Tween.KillAll();

    void CheckOpenCheat()
    {
        var world = World.Current;
        var debug = CloudServicesManager.Instance.gameDataConfig.debugRemote;
        isOpenCheat = debug.enable && debug.deviId.Contains(world.Device.Identifier)
            || Platform.Current.IsEditor && world.Store.Has(GameDataConfig.OpenCheatKey);
        Log.print($"The debug switch is {(isOpenCheat ? "open" : "closed")} on the device {world.Device.Identifier}");
    }

    void HidePopups()
    {
        refence.uISelectMode.SetVisible(false);
        refence.uITutorial.SetVisible(false);
        refence.uIOnlineReward.SetVisible(false);
        refence.uIQuit.SetVisible(false);
        refence.uIWinChest.SetActive(false);
        refence.uISetting.settingField.uIChangeLanguage.CreateItem();
    }

    /// <summary>What one hub leaves for the next across a reload.</summary>
    sealed class Handover
    {
        public string CloudGame = "", UserId = "";
        public bool SkipTutorial;
        public string? Language;
    }
}
