/*
 * Keeps a list for each achievement, typed by the AchievementTier subclass that holds its goal, so
 * code can read Goal, des and rewardValue alike from them all. The lists start empty, so check the
 * count before picking a tier by level.
 */
namespace Kelvorin.Game;

/// <summary>The three tiers of every achievement.</summary>
public sealed class AchievementModel
{
    public List<LevelUpAchievement> Powerinyourhands = [];
    public List<OwnerFaction> CallofDuty = [];
    public List<OwnerUnit> GreatLord = [];
    public List<OwnerFaction> RainbowPaper = [];
    public List<OwnerFaction> StoneKing = [];
    public List<WinAchieventment> SweetDay = [];
    public List<WinAchieventment> Unstoppable = [];
    public List<TotalWin> headHunter = [];
    public List<WinWithCodition> KeepDistance = [];
    public List<WinWithCodition> CloseCombat = [];
    public List<VictoryWithCodition> DecisiveVictory = [];
    public List<CollectionReward> TheWealth = [];
    public List<PlayTimeReward> ExperiencedWarlord = [];
    public List<SpendResouce> PreciousTreasure = [];
}
