/*
 * Stages the menu screens and popups and takes their pictures. Each method marked Shots starts a
 * game of its own through MidGame or gallery.Veteran, drives it with taps and back presses, and
 * calls gallery.Shoot with the picture's name. Within a method the order matters, because each
 * step starts from the screen the previous one left. Names come from the scene or type shown, with
 * a suffix where one screen is shot in several states.
 */
namespace Kelvorin.Lab;

static class MenuShots
{
    /// <summary>A player in the second chapter, with a full party and something to spend.</summary>
    public static HeadlessGame MidGame(this Gallery gallery, int levelsWon = 12) => gallery.Veteran(levelsWon, save =>
    {
        (save.Coin, save.Ruby, save.currentCup, save.UnlockAttackModePlay) = (5400, 320, 360, true);
        // Cards opens the Spearman's tile and assumes it is found, so that unit has to stay among
        // those given.
        save.Give(UnitNameEnum.TinSoldier, 4, 2, slot: 0).Give(UnitNameEnum.Mage, 3, 30, slot: 3).Give(UnitNameEnum.Hugeguy, 2, 1, slot: 4)
            .Give(UnitNameEnum.Spearman, 3, 4).Give(UnitNameEnum.Hunter, 1, 20).Give(UnitNameEnum.Goblin);
    });

    [Shots]
    static void MainMenu(Gallery gallery)
    {
        var game = gallery.MidGame();
        // This picture has to come before DismissPopups, as it shows the popup that a fresh game
        // opens with.
        gallery.Shoot(game, nameof(SceneEnum.UIBannerSaleMainMenu));
        game.DismissPopups();
        gallery.Shoot(game, nameof(SceneEnum.UIMainMenu), settle: 4);
        // The number added is one past the rewards already collected: with 2 collected it is 3.
        // The header is refreshed by hand after the list changes, both here and after the removal.
        game.User.listCupNotification.Add(game.User.listCupCollection.Count + 1);
        game.Refs.uiHeader.UpdateUserData();
        gallery.Shoot(game, $"{SceneEnum.UIMainMenu}CupReward");
        // Add put the entry at the end, so removing the last one restores the list and keeps the
        // reward out of the later pictures.
        game.User.listCupNotification.RemoveAt(game.User.listCupNotification.Count - 1);
        game.Refs.uiHeader.UpdateUserData();
        (Button, SceneEnum)[] entries =
        [
            (game.Menu.btnDailyQuest, SceneEnum.UIDailyQuest),
            (game.Menu.btnDailyReward, SceneEnum.UIDailyReward),
            (game.Menu.btnOnlineAchievement, SceneEnum.UILocalAchievement),
            (game.Refs.uiHeader.headerField.btnRankprogession, SceneEnum.UIRankProgession),
        ];
        // Each round ends with Back, so that the next button is again within reach on the main
        // menu.
        foreach (var (button, screen) in entries)
        {
            game.Open(button);
            gallery.Shoot(game, $"{screen}");
            game.Back();
        }
        game.Open(game.Menu.btnClaimOnlineReward);
        gallery.Shoot(game, nameof(SceneEnum.UIOnlineReward));
        // The reward is closed with its own button and given a second to go, so that Back then
        // acts on the main menu and brings up the quit popup.
        game.Tap(game.Refs.uIOnlineReward.btnClose);
        game.Wait(1);
        game.Back();
        gallery.Shoot(game, nameof(SceneEnum.UIQuit));
    }

    /// <summary>The gift popups just after a claim, with the top bar lifted over them and the cup road's label showing.</summary>
    [Shots]
    static void Claims(Gallery gallery)
    {
        var game = gallery.MidGame();
        game.DismissPopups();
        // Unlike in MainMenu, this entry is left in place for the rest of the method.
        game.User.listCupNotification.Add(game.User.listCupCollection.Count + 1);
        game.Open(game.Menu.btnDailyReward);
        game.Tap(game.Refs.uiDailyReward.dailyRewardElements[0].btnCalim);
        // Half a second catches the gift popup while it is still up; the two-second wait then lets
        // it finish before Back.
        gallery.Shoot(game, $"{SceneEnum.UIDailyReward}-Claimed", settle: 0.5f);
        game.Wait(2);
        game.Back();
        var quests = game.Refs.uIDailyQuest;
        game.Open(game.Menu.btnDailyQuest);
        // First throws when no row can be tapped, so the staged player needs at least one quest
        // ready to claim.
        game.Tap(quests.dailyQuestElements.First(row => game.CanTap(row.btnClaim)).btnClaim);
        gallery.Shoot(game, $"{SceneEnum.UIDailyQuest}-Claimed", settle: 0.5f);
    }

    [Shots]
    static void ProfileAndSettings(Gallery gallery)
    {
        var game = gallery.MidGame();
        var profile = game.Refs.uiUserProfile.profileField;
        game.Open(game.Refs.uiHeader.headerField.btnUseProfile);
        gallery.Shoot(game, nameof(SceneEnum.UIUserProfile));
        game.Tap(profile.btnChangeName);
        gallery.Shoot(game, nameof(SceneEnum.UIShowChangeName));
        game.Tap(profile.btnCancel);
        game.TapWhenReady(profile.btnShare);
        gallery.Shoot(game, $"{SceneEnum.UIUserProfile}Share");
        // The share sheet belongs to the platform and not to the game's screens, so the back press
        // goes to Sheets instead of through game.Back.
        Platform.Current.Sheets.TakeBackPress();
        game.TapWhenReady(profile.btnChangeSkin);
        gallery.Shoot(game, nameof(SceneEnum.UIChangeSkin));
        game.GoToMainMenu();
        game.Open(game.Menu.btnSetting);
        gallery.Shoot(game, nameof(SceneEnum.UISetting));
        game.Tap(game.Refs.uISetting.settingField.btnLanguage);
        gallery.Shoot(game, nameof(SceneEnum.UIChangeLanguage));
    }

    [Shots]
    static void Notices(Gallery gallery)
    {
        var game = gallery.Veteran(levelsWon: 8, save => save.isShowNoticeUnlockDialy = save.isNoticeOnlineReward = false);
        game.DismissPopups();
        // The level-up popup needs a level change to show, here from 2 to 3, so this is set before
        // the loop makes it visible.
        game.User.levelPlayer = new() { level = 3, preLevel = 2, currentExp = 40 };
        (IUITemplate, SceneEnum)[] popups =
        [
            (game.Refs.uIDailyNotice, SceneEnum.UINoticeUnlockDaily), (game.Refs.uIAskToRate, SceneEnum.UIAskToRate),
                (game.Refs.uILevelUp, SceneEnum.UILevelUp),
        ];
        foreach (var (popup, name) in popups)
        {
            // The popups are switched on directly instead of being reached by play, and each is
            // hidden again so that it doesn't cover the next.
            popup.SetVisible(true);
            gallery.Shoot(game, $"{name}");
            popup.SetVisible(false);
        }
        game.Refs.noAds.Setvisible(true);
        gallery.Shoot(game, nameof(SceneEnum.UINoAds));
    }

    [Shots]
    static void Cards(Gallery gallery)
    {
        var game = gallery.MidGame();
        game.Open(game.Menu.btnCardDeckInventory);
        gallery.Shoot(game, nameof(SceneEnum.UICardInventory));
        game.Tap(game.Refs.cardInventory.TileOf(UnitNameEnum.Spearman)!.button);
        gallery.Shoot(game, nameof(SceneEnum.UICardUpdate));
    }

    [Shots]
    static void Shop(Gallery gallery)
    {
        var game = gallery.MidGame();
        var shop = game.Refs.uIShop;
        game.Open(game.Menu.btnShop);
        gallery.Shoot(game, nameof(SceneEnum.UIShop));
        foreach (var section in new ShopPackBase[] { shop.specialDeal, shop.gemDeal, shop.gachaDeal, shop.coinDeal })
        {
            game.ScrollTo(section.items[0]);
            gallery.Shoot(game, $"{nameof(SceneEnum.UIShop)}-{section.shopType}");
        }
        // The wallet set in MidGame decides which popup appears: item 3 must cost more than the
        // player has, while item 1 must be affordable. Changing those amounts can swap the two
        // pictures.
        game.Tap(shop.coinDeal.items[3].btnClick);
        gallery.Shoot(game, nameof(SceneEnum.UINoticeNotEnoughResource));
        game.Back();
        game.Tap(shop.coinDeal.items[1].btnClick);
        gallery.Shoot(game, nameof(AskToBuy));
        game.Tap(game.Refs.askToBuy.btnNo);
        // Answering no leaves the wallet as it was for the next offer, and the section suffix
        // keeps these pictures apart from the plain AskToBuy one.
        foreach (var section in new ShopPackBase[] { shop.specialDeal, shop.gachaDeal })
        {
            game.ScrollAndTap(section.items[1].btnClick);
            gallery.Shoot(game, $"{nameof(AskToBuy)}-{section.shopType}");
            game.Tap(game.Refs.askToBuy.btnNo);
        }
        // The shop is already open, so CheckButton is called to bring its button in line with the
        // changed day count.
        game.User.subcription.DayCount = 29;
        shop.CheckButton();
        game.ScrollTo(shop.txtButtonActive);
        gallery.Shoot(game, $"{nameof(SceneEnum.UIShop)}-Subscribed");
    }

    [Shots]
    static void WayToBattle(Gallery gallery)
    {
        var game = gallery.MidGame();
        game.Open(game.Menu.btnBattle);
        gallery.Shoot(game, nameof(SceneEnum.UISelectMode));
        game.Tap(game.Refs.uISelectMode.btnBasic);
        gallery.Shoot(game, nameof(SceneEnum.UIMap), settle: 2);
        // The level equals MidGame's default levelsWon, so the two numbers should be changed
        // together.
        game.OpenLevel(12);
        gallery.Shoot(game, nameof(SceneEnum.UITeamSetup));
        // Both routes end in team setup, so the second starts over from the main menu and its
        // picture gets a suffix.
        game.GoToMainMenu();
        game.OpenAttackMode();
        gallery.Shoot(game, $"{nameof(SceneEnum.UITeamSetup)}-Attack");
    }
}
