/*
 * Gathers the main menu's controls in one object, so that code using them needs no search of the
 * tree. The widget fields are null until they are assigned, while the two drop templates are ready
 * from construction.
 */
namespace Kelvorin.Game;

/// <summary>The widgets of the main menu.</summary>
public sealed class MenuReference
{
    public Button btnSetting = null!, btnOnlineAchievement = null!, btnShop = null!, btnCardDeckInventory = null!, btnBattle = null!;
    public Button btnDailyReward = null!, btnDailyQuest = null!, btnOpenSale = null!, btnClaimOnlineReward = null!, btnClaim = null!;
    public Widget SubNotice = null!, bannserSale = null!, imgMap = null!, battleText = null!, imgClaimReward = null!;
    public Widget noticeCardInventory = null!, noticeDailyQuest = null!, noticeReward = null!, noticeAchievement = null!;
    public PuppetView skeletonQuest = null!, skeletonReward = null!, skeletonOnlineReward = null!;
    public Template coinEffect = Drop.Of(Props.Coin), GemEffect = Drop.Of(Props.Gem);
}
