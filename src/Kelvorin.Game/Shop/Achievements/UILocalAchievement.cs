/*
 * Defines the achievements, measures the player's progress in them and runs the screen that lists
 * them. LoadDataFromResouce must run first, as it joins each id with its tiers from the model and
 * a function that measures progress. An Achievement keeps no progress of its own: it reads
 * Hub.User whenever it is asked. SetVisible then resets the adapter, which binds one
 * AchievementElement to each index of the list.
 */
namespace Kelvorin.Game;

/// <summary>An achievement's tiers, and how far the player has come towards any one of them.</summary>
public sealed record Achievement(AchievementEnum Id, IReadOnlyList<AchievementTier> Tiers, Func<AchievementTier, int> Measure)
{
    /// <summary>
    /// The enum's number is the index into the user's entries, so the order of the list on screen
    /// can change freely, but the enum's numbers cannot.
    /// </summary>
    public UserAchievementData.AchievementItemUserData Entry => Hub.User.userAchievement.Datas[(int)Id];
    /// <summary>
    /// With three tiers, a Level of 3 or more stays on index 2, so a finished achievement still has
    /// a tier to show.
    /// </summary>
    public int TierIndex => Math.Clamp(Entry.Level, 0, Tiers.Count - 1);
    public AchievementTier Tier => Tiers[TierIndex];
    public int Progress => Measure(Tier);
    public bool IsReached => Progress >= Tier.Goal;
    /// <summary>
    /// The number in the term counts from one, the enum's from zero. AchievementElement adds the
    /// tier's number to this for the description.
    /// </summary>
    public string Term => $"ui_achievement_txt_achievement{(int)Id + 1}_{Id}".ToLowerInvariant();
}

/// <summary>The fourteen achievements, each with three tiers that pay gems.</summary>
public sealed class UILocalAchievement : Component, IUITemplate
{
    /// <summary>Where the screen waits, off the canvas, while it is hidden.</summary>
    static readonly Vector2 Parked = new(2170, 6300);

    public LocalAhievementAdapter adapter = null!;

    public SceneEnum type => SceneEnum.UILocalAchievement;
    public List<Achievement> Achievements { get; private set; } = [];
    public bool HasRewardToClaim => Achievements.Exists(achievement => achievement.Entry is { CanReward: true, Rewarded: false });

    static UserData User => Hub.User;

    public void LoadDataFromResouce()
    {
        var model = World.Current.Resources.Load<AchievementModel>("Achievement/Achievement");
        // Most measures ignore the tier and compare one count with each tier's goal. TheWealth
        // reads the gems held now, so its progress can fall again when the player spends.
        Achievements =
        [
            new(AchievementEnum.PowerInYourHand, model.Powerinyourhands,
                _ => User.cardCollection.Count(card => card is { isHero: true, currentLevel: >= 1 })),
            new(AchievementEnum.CallOfDuty, model.CallofDuty, CardsOfFaction),
            new(AchievementEnum.GreatLord, model.GreatLord, _ => User.cardCollection.Count),
            new(AchievementEnum.RainbowPaper, model.RainbowPaper, CardsOfFaction),
            new(AchievementEnum.StoneKing, model.StoneKing, CardsOfFaction),
            new(AchievementEnum.SweetDay, model.SweetDay, _ => User.TotalWinOfDay),
            new(AchievementEnum.Unstoppable, model.Unstoppable, _ => User.TotalWinStreaks),
            new(AchievementEnum.HeadHunter, model.headHunter, _ => User.TotalWin),
            new(AchievementEnum.KeepDistance, model.KeepDistance, _ => User.userAchievement.CountKeepDistance),
            new(AchievementEnum.CloseCombat, model.CloseCombat, _ => User.userAchievement.CountCloseCombat),
            new(AchievementEnum.DecisiveVictory, model.DecisiveVictory, _ => User.userAchievement.CountDecisiveVictory),
            new(AchievementEnum.TheWealth, model.TheWealth, _ => User.Ruby),
            new(AchievementEnum.ExperiencedWarlord, model.ExperiencedWarlord, _ => User.TotalWin + User.TotalLose),
            new(AchievementEnum.PreciousTreasure, model.PreciousTreasure, _ => User.TotalRuby - User.Ruby),
        ];

        // The tiers of the achievements that use this must be OwnerFaction objects, or the cast
        // throws as soon as there is a card to count.
        static int CardsOfFaction(AchievementTier tier) => User.cardCollection.Count(card => card.faction == ((OwnerFaction)tier).ownerFaction);
    }

    public void CheckCanClaimUserAchievement()
    {
        // An unreached goal clears the flag and a reached, unrewarded one sets it. Once Rewarded,
        // a reached entry keeps the flag it had.
        foreach (var achievement in Achievements)
            achievement.Entry.CanReward = achievement.IsReached && (achievement.Entry.CanReward || !achievement.Entry.Rewarded);
    }

    /// <summary>Counts the kinds of victory that only achievements care about.</summary>
    public void CountVictory()
    {
        var counts = User.userAchievement;
        counts.CheckAddCountKeepDistance();
        counts.CheckAddCountCloseCombat();
        counts.CheckAddCountDecisiveVictory();
    }

    public void SetVisible(bool visible)
    {
        Widget.AnchoredPosition = visible ? Vector2.Zero : Parked;
        if (!this.ShowOrHide(visible))
            return;
        // The rows are counted anew at each showing, and only when ShowOrHide returned true.
        adapter.Reset(Achievements.Count);
        Hub.Scene.ShowInter(type, this);
    }
}

public sealed class LocalAhievementAdapter : RecyclingList
{
    protected override Widget CreateView() => UILocalAchievementLayout.Entry();
    /// <summary>
    /// InitData sets every text, star and button of the row, so nothing of an achievement shown in
    /// it before is left.
    /// </summary>
    protected override void Bind(Widget view, int index) =>
        view.Require<AchievementElement>().InitData(Hub.Refs.uILocalAchievement.Achievements[index]);
}
