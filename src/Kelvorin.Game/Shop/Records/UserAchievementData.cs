namespace Kelvorin.Game;

/// <summary>The player's tier in each achievement, and the victories that only achievements count.</summary>
/// <remarks>The fields are the saved form; saves from before it held the properties' names, which are still read.</remarks>
public sealed class UserAchievementData
{
    const int EntryCount = 15;

    /// <summary>One entry for each achievement, by its number; a missing or short list is filled up when it is read.</summary>
    [Json.NotWritten]
    public List<AchievementItemUserData> Datas
    {
        get
        {
            datas ??= [];
            while (datas.Count < EntryCount)
                datas.Add(new());
            return datas;
        }
        set => datas = value;
    }

    public List<AchievementItemUserData>? datas;
    public int CountKeepDistance;
    public int CountCloseCombat;
    public int CountDecisiveVictory;

    const int DistantRangers = 2, CloseRangers = 4;

    /// <summary>The unit slots of the current party whose units attack so; an empty slot counts as melee.</summary>
    public int CountUnitAttackType(UnitTypeAttack typeAttack) => Hub.User.CurrentParty.PartyOrderData.Count(slot =>
        (slot.isUsed ? Hub.Refs.gameData.FindTypeAttackByName(slot.CardName) : UnitTypeAttack.Mele) == typeAttack);

    public void CheckAddCountKeepDistance()
    {
        if (CountUnitAttackType(UnitTypeAttack.Ranger) >= DistantRangers)
            CountKeepDistance = CountKeepDistance.Plus(1);
    }

    public void CheckAddCountCloseCombat()
    {
        if (CountUnitAttackType(UnitTypeAttack.Ranger) >= CloseRangers)
            CountCloseCombat = CountCloseCombat.Plus(1);
    }

    /// <summary>A victory in which the player's castle took no damage.</summary>
    public void CheckAddCountDecisiveVictory()
    {
        if (Hub.Refs.gameManager.PlayerTeam.myCastle is { } castle && castle.RuntimeStas.HP == castle.BaseStats.HP)
            CountDecisiveVictory = CountDecisiveVictory.Plus(1);
    }

    public sealed class AchievementItemUserData
    {
        public const int LastTier = 2;

        public string? title;
        public int level;
        public bool canReward;
        public bool rewarded;

        [Json.NotWritten]
        public string? Title { get => title; set => title = value; }

        [Json.NotWritten]
        public int Level { get => level; set => level = value; }

        [Json.NotWritten]
        public bool CanReward { get => canReward; set => canReward = value; }

        [Json.NotWritten]
        public bool Rewarded { get => rewarded; set => rewarded = value; }

        /// <summary>Moves on after a claim: to the next tier, or to being finished.</summary>
        public void Reward()
        {
            if (level < LastTier)
                (level, canReward, rewarded) = (level + 1, false, false);
            else
                rewarded = true;
        }
    }
}
