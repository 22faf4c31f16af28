namespace Kelvorin.Game;

/// <summary>What a rewarded video is being watched for.</summary>
public enum AdsRewardType
{
    None,
    SpecialDeal,
    Gachabox,
    Coin,
    Gem,
    ChestX5,
    Dailybonus,
    DailyQuest,
}
