namespace Kelvorin.Game;

/// <summary>What an attack-mode level pays: one entry for each round.</summary>
public sealed class RewardAttackMode
{
    public int Level;
    public List<DataRewardAtAttackMode> dataRewards = [];
}

public sealed class DataRewardAtAttackMode
{
    public bool haveGem;
    public int gemValue;
    public bool haveCoin;
    public int coinValue;
    public bool haveChest;
    public ChestReward chestReward = new();
}
