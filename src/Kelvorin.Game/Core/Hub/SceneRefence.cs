/*
 * Holds one public field for each manager, screen and popup of the scene, so that code with this
 * object at hand reaches them directly, without a search. It has no logic of its own: nothing here
 * fills, checks or locks a field. Whoever builds the scene must assign them, and a later
 * assignment silently redirects every reader that comes after it.
 */
namespace Kelvorin.Game;

/// <summary>The managers and screens of the scene "Play". All are filled in before any of them is created.</summary>
public sealed class SceneRefence
{
    /// <summary>
    /// The null! only quiets the compiler's null check. A field that is added here but not assigned
    /// stays null without a warning, and fails where it is first used.
    /// </summary>
    public Widget canvasCamera = null!;
    public GameManager gameManager = null!;
    public CameraController cameraController = null!;
    public GameData gameData = null!;
    public SkillManager skillManager = null!;
    public VFXManager vFXManager = null!;
    public LevelManager levelManager = null!;
    public BotForceDenfender botForceDenfender = null!;
    public PlayerRoamingData playerRoaming = null!;
    public UnitQueueManager unitQueue = null!;
    public UIGamePlay uIGamePlay = null!;
    public UIHeader uiHeader = null!;
    public UIMainMenu uiMainMenu = null!;
    public UIMap uIMap = null!;
    public UITeamSetup uiTeamSetUP = null!;
    public UICardInventory cardInventory = null!;
    public UILocalAchievement uILocalAchievement = null!;
    public UIWin uIWin = null!;
    public UILose uILose = null!;
    public UISetting uISetting = null!;
    public UIRankprogession uiRankprogession = null!;
    public UICardUpgrade uiCardUpgrade = null!;
    public UIShop uIShop = null!;
    public UIUserProfile uiUserProfile = null!;
    public SoundManager soundManager = null!;
    public UITutorial uITutorial = null!;
    public UIWinChest uIWinChest = null!;
    public UIQuit uIQuit = null!;
    public NotEnough notEnoughResource = null!;
    public AskToBuy askToBuy = null!;
    /// <summary>
    /// Shares its type with notEnoughResource, so the compiler will not notice if the two are
    /// swapped when they are assigned.
    /// </summary>
    public NotEnough noAds = null!;

    /// <summary>The on-screen log viewer.</summary>
    public Widget reporter = null!;
    public ParticalCurrency particalCurrency = null!;
    public UIEffect uiEffect = null!;
    public UINotice uiNotice = null!;
    public UIDailyQuest uIDailyQuest = null!;
    public UiDailyReward uiDailyReward = null!;
    public UILevelUp uILevelUp = null!;
    public UIDailyNotice uIDailyNotice = null!;
    public UIAskToRate uIAskToRate = null!;
    public UIBannerSale uIBannerSale = null!;
    public UISlelectLanguageFirstTime uISlelectLanguageFirstTime = null!;
    public UIOnlineReward uIOnlineReward = null!;
    public IdleCaculator idleCaculator = null!;
    public UISelectMode uISelectMode = null!;
}
