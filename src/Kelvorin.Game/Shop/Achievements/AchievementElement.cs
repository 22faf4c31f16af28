/*
 * Shows one achievement in the list and pays its tier when the button is pressed. InitData fills
 * the row from the Achievement, which works out its values from the user's data at each read. A
 * claim adds the gems, calls Reward on the entry, fills the row again and then saves, so the save
 * holds both changes.
 */
namespace Kelvorin.Game;

/// <summary>One achievement's row, which shows the tier that is next to be claimed.</summary>
public sealed class AchievementElement : Component
{
    const float TopBarSeconds = 2;

    public Label txtTitle = null!, txtDes = null!, txtRewardValue = null!, txtProgess = null!;
    public List<Image> stars = [];
    public Image imgFillProgess = null!;
    public Button buttonReward = null!;
    public Widget goProgression = null!, goClaimed = null!;

    public Achievement Shown { get; private set; } = null!;

    public void InitData(Achievement achievement)
    {
        var (entry, tier, progress) = ((Shown = achievement).Entry, achievement.Tier, achievement.Progress);
        if (achievement.IsReached && !entry.CanReward)
        {
            // The flag keeps a later redraw from logging the same completion again.
            entry.CanReward = true;
            Hub.Scene.LogEvent("achievementCompleted", "achievement_id", (int)achievement.Id);
        }
        (txtTitle.Text, txtDes.Text) = (Words.Upper(achievement.Term), Words.Upper($"{achievement.Term}{achievement.TierIndex + 1}"));
        (txtRewardValue.Text, txtProgess.Text, imgFillProgess.FillAmount) =
            ($"{tier.rewardValue}", $"{progress}/{tier.Goal}", (float)progress / tier.Goal);
        // Level 1 lights the first star alone; a Rewarded entry lights them all.
        foreach (var (index, star) in stars.Index())
            star.Sprite = index < entry.Level || entry.Rewarded ? Icons.Star : Icons.StarEmpty;
        // Just one of the tick, the button and the bar shows: the tick once Rewarded, else the
        // button if the goal is reached, else the bar.
        goClaimed.SetActive(entry.Rewarded);
        buttonReward.SetActive(achievement.IsReached && !entry.Rewarded);
        goProgression.SetActive(!achievement.IsReached && !entry.Rewarded);
    }

    /// <summary>The gems fly at once, but the top bar shows them only a while later, without counting up.</summary>
    public void HandleOnClickButtonReward()
    {
        // Tier is looked up by the entry's level at each read, so the amount is taken before
        // Reward is called.
        int gems = Shown.Tier.rewardValue;
        var bar = Hub.Refs.uiHeader;
        bar.ResourceAnimation(gems, IconAnim.Ruby, txtRewardValue.Position);
        IEDelayUpdateReward(TopBarSeconds, bar.UpdateUserData);
        Hub.User.Ruby = Hub.User.Ruby.Plus(gems);
        Shown.Entry.Reward();
        // Comes after the gems are added, because TheWealth measures the gems held.
        InitData(Shown);
        Hub.Save();
        Hub.Scene.LogEvent("achievementClaimed", "achievement_id", (int)Shown.Id);
        Hub.Scene.LogEventMenu($"btn_claim_{txtTitle.Text}");
    }

    public Routine IEDelayUpdateReward(float time, Action callback) => this.StartDelay(time, callback);

    protected override void OnCreated() => buttonReward.Bind(null, HandleOnClickButtonReward);
}
