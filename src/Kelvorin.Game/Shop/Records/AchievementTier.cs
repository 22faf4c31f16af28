/*
 * Gives the different achievement goals one shape: each concrete tier stores its number in a
 * field, and Goal reads it back. Subclasses of OwnerUnit and TotalWin inherit both the field and
 * Goal, adding conditions where they have any.
 */
namespace Kelvorin.Game;

/// <summary>A tier of an achievement and the gems that it pays. Each kind keeps its goal under a key of its own.</summary>
public abstract class AchievementTier
{
    public string des = "";
    public int rewardValue;

    public abstract int Goal { get; }
}

public sealed class LevelUpAchievement : AchievementTier
{
    public bool isComplete;
    /// <summary>
    /// Differs from OwnerUnit's countDif in one letter's case, so the two are different names
    /// wherever case matters.
    /// </summary>
    public int countdif;

    public override int Goal => countdif;
}

public class OwnerUnit : AchievementTier
{
    public int countDif;

    public override int Goal => countDif;
}

public sealed class OwnerFaction : OwnerUnit
{
    public Faction ownerFaction;
}

/// <summary>
/// Adds nothing to OwnerUnit; its goal is the inherited countDif.
/// </summary>
public sealed class WinAchieventment : OwnerUnit;

public class TotalWin : AchievementTier
{
    public int winCount;

    public override int Goal => winCount;
}

public sealed class WinWithCodition : TotalWin
{
    public UnitTypeAttack typeOfUnit;
    public int numOfUnit;
}

public sealed class VictoryWithCodition : TotalWin;

public sealed class CollectionReward : AchievementTier
{
    public int colleteAndKeepGem;

    public override int Goal => colleteAndKeepGem;
}

public sealed class PlayTimeReward : AchievementTier
{
    public int playTime;

    public override int Goal => playTime;
}

public sealed class SpendResouce : AchievementTier
{
    public int spendValue;

    public override int Goal => spendValue;
}
