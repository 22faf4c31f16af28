namespace Kelvorin.Game;

/// <summary>Announces the daily reward and quests, or the online reward, when they unlock.</summary>
public sealed class UIDailyNotice : Component, IUITemplate
{
    public Widget content = null!, objOnlineReward = null!, objDailyReward = null!, objDailyQuest = null!;
    public Button btnOk = null!;

    /// <summary>Which of the two notices the next showing is.</summary>
    public bool isOnlineReward;

    public SceneEnum type => SceneEnum.UINoticeUnlockDaily;

    public void SetVisible(bool visible)
    {
        if (!this.ShowOrHide(visible))
            return;
        Hub.Scene.LogMenuShowUp();
        objOnlineReward.SetActive(isOnlineReward);
        objDailyReward.SetActive(!isOnlineReward);
        objDailyQuest.SetActive(!isOnlineReward);
    }

    protected override void OnCreated() => btnOk.Clicked += Acknowledge;

    void Acknowledge()
    {
        Hub.Scene.LogEventMenu("btnOK");
        SetVisible(false);
        Hub.User.isShowNoticeUnlockDialy = true;
        Hub.Scene.AddScene(SceneEnum.UIMap);
        Hub.Scene.LogEventMenu(isOnlineReward ? "btnOK_OnlineReward" : "btnOK_Daily");
    }
}
