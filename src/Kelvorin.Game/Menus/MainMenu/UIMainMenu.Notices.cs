/*
 * Works out what the menu's badges, daily figures and chest show from the user record and the
 * reward screens. SetVisible and LoadAtStart call these checks again at each showing, so they may
 * run many times. Two stored flags, isAnimationUnlockDaily and animationOnlineReward, keep the
 * unlock clips from being scheduled twice.
 */
namespace Kelvorin.Game;

// The red dots, and the locks on the daily buttons and the online reward's chest.
public sealed partial class UIMainMenu
{
    const float UnlockBeat = 0.5f, UnlockedChestBeat = 1;

    ClipPlayer Chest => reference.skeletonOnlineReward.Clips;

    public void CheckToNoticeQuest()
    {
        var quests = Hub.User.userDailyQuest;
        // A complete quest with its reward untaken lights the dot. So does the bonus: with all
        // quests complete and their rewards taken, the dot stays lit until isCompleteBonusQuest is
        // set.
        reference.noticeDailyQuest.SetActive(quests.questElements.Any(quest => quest.isComplete && !quest.recieved)
            || quests.questElements.All(quest => quest.isComplete) && !quests.isCompleteBonusQuest);
    }

    public void CheckToNoticeReward() =>
        reference.noticeReward.SetActive(DailiesUnlocked && UiDailyReward.HasGiftWaiting);

    public void CheckCanClaimOnlineReward()
    {
        if (!Object.IsActiveInScene)
            return;
        // The button can be pressed even while the reward is locked, since BindButtons answers
        // that press with a toast.
        reference.btnClaimOnlineReward.Interactable = true;
        if (!Hub.User.UnlockOnlineReward)
            return;
        var idle = Hub.Refs.idleCaculator;
        // It takes a whole coin or gem to open the chest: 0.9 of a coin and no gem still plays
        // "dong".
        Chest.Play(Hub.User.animationOnlineReward && (idle.finalGem >= 1 || idle.finalCoin >= 1) ? "open" : "dong", loop: false);
    }

    void CheckDailyUnlock()
    {
        var user = Hub.User;
        reference.skeletonQuest.SetActive(true);
        reference.skeletonReward.SetActive(true);
        bool unlocksNow = DailiesUnlocked && !user.isAnimationUnlockDaily;
        PlayOnDailies(DailiesUnlocked && !unlocksNow ? "unlock" : "lock");
        if (unlocksNow)
        {
            // The figures start on "lock", play "Vo" after 0.5 and "unlock" after 1.
            Hub.Scene.StartDelay(UnlockBeat, () => PlayOnDailies("Vo"));
            Hub.Scene.StartDelay(2 * UnlockBeat, () => PlayOnDailies("unlock"));
            // Set at once, without waiting for the delayed clips, so a later call goes straight to
            // "unlock". The first flag also stops UIMap.AnnounceUnlocks from announcing the
            // dailies.
            user.isShowNoticeUnlockDialy = user.isAnimationUnlockDaily = true;
        }
        CheckToNoticeQuest();
        CheckToNoticeReward();
    }

    void PlayOnDailies(string clip)
    {
        reference.skeletonQuest.Clips.Play(clip);
        reference.skeletonReward.Clips.Play(clip);
    }

    void CheckCanClaimUserAchievement()
    {
        Hub.Refs.uILocalAchievement.CheckCanClaimUserAchievement();
        reference.noticeAchievement.SetActive(Hub.Refs.uILocalAchievement.HasRewardToClaim);
    }

    void CheckAnimationOnlineReward()
    {
        var user = Hub.User;
        if (!user.UnlockOnlineReward)
        {
            Chest.Play("lock", loop: false);
        }
        else if (!user.animationOnlineReward)
        {
            Chest.Play("Unlock", loop: false);
            // The stored amounts are read when the delay ends, not when it is set.
            Hub.Scene.StartDelay(UnlockedChestBeat, () =>
                Chest.Restart(user.dataIdleReward.finalCoin >= 1 || user.dataIdleReward.finalGem >= 1 ? "open_idle" : "dong", loop: false));
            user.animationOnlineReward = true;
        }
    }
}
