namespace Kelvorin.Game;

/// <summary>A stop on the cup road: a rank, a reward, or both. The save knows it by its cups.</summary>
public sealed class RankRewardData
{
    public int Point;
    public string titleChest = "";
    public bool isLevel;
    public bool isReward = true;
    public int level;
    public List<UnitNameEnum> UnitUnLockAtRank = [];
    public RewardType rewardType = new();
}

public sealed class RewardType
{
    public RankProgessionRewardType rankProgessionRewardType;
    public float RewardValue;
    public List<UnitNameEnum> unitNameEnums = [];
}

public enum RankProgessionRewardType
{
    None,
    Chest,
    Ruby,
    Coin,
    CommingSoon,
}
