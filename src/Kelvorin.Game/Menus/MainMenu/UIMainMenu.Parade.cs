/*
 * Stages a looping fight while the menu is shown. SetVisible calls LoadDemoArmy, which clears the
 * field, spawns copies of the party's troops, posts them on the demo points and ends by starting
 * the enemy waves. Deaths come back through BotTeam.OnUnitDead, to which the menu listens between
 * OnEnabled and OnDisabled. The drops they toss are held in listVfxOBj until OnDisabled returns
 * them to the pool.
 */
namespace Kelvorin.Game;

// The battle behind the menu: the player's party, which cannot be hurt, against waves that drop coins. Nothing of it is paid.
public sealed partial class UIMainMenu
{
    const int CopiesOfEachTroop = 3, GemChancePercent = 11, CoinsPerDrop = 3, LevelOfAllSkills = 50;
    const float ParadeViewScale = 9, WaveX = 37, CollectDelay = 0.5f;

    /// <summary>
    /// The interval is drawn once, when the loop starts, and not for each wave; with both ends at
    /// 20 it is fixed.
    /// </summary>
    public float MinEnemyAttackFrequency = 20, MaxEnemyAttackFrequency = 20;

    readonly List<Drop> listVfxOBj = [];
    Routine? enemyAtck;
    int countUnitDead;

    static GameManager Battle => Hub.Refs.gameManager;

    public void LoadDemoArmy()
    {
        KVTool.IsUndead = true;
        Hub.Refs.cameraController.SetCameraToPlay();
        Hub.Refs.cameraController.SetCamCanPan(false);
        Battle.ClearField();
        Hub.Refs.uIGamePlay.battleButtons[2].OnClickAction();
        Battle.ShowMap(Dice.Range(0, Battle.mapList.Count));

        var party = Hub.User.CurrentParty;
        var troops = party.PartyOrderData.Where(slot => slot.isUsed && !IsFarmer(slot.CardName)).Select(slot => slot.CardName).ToList();
        var team = Battle.PlayerTeam;
        team.GetPrioritize(NamesOf(WithEgglets(troops)), Battle.BotTeam);
        team.SortListUnitByUnitEnumCondition();
        foreach (var troop in troops.SelectMany(troop => Enumerable.Repeat(troop, CopiesOfEachTroop)))
            Enlist(troop);

        int placed = 0;
        // The list is copied first, so a change to the team during the loop cannot break it.
        foreach (var unit in team.ListUnit.ToList())
            Post(unit, placed++);
        // The hero takes the middle of the next three points: two troops fill points 0 to 5, and 6
        // / 3 * 3 + 1 puts the hero on 7.
        if (party.HeroPartyData.isUsed)
            Post(Enlist(party.HeroPartyData.CardName), placed / CopiesOfEachTroop * CopiesOfEachTroop + 1);
        RandomTimeEnemyAttack();
    }

    public void StopAtkEnemy() => enemyAtck?.Stop();

    protected override void OnEnabled()
    {
        countUnitDead = 0;
        Battle.BotTeam.OnUnitDead += OnUnitDead;
    }

    protected override void OnDisabled()
    {
        countUnitDead = 0;
        foreach (var drop in listVfxOBj)
            PoolManager.instance.Despawn(drop.Object);
        // Emptying the list also leaves a collection that is still waiting on Hub.Scene without
        // despawned drops to move.
        listVfxOBj.Clear();
        Battle.BotTeam.OnUnitDead -= OnUnitDead;
    }

    static void MakeParader(UnitType unit)
    {
        unit.unitArm = UnitArm.ArrangerDemo;
        unit.StopAllRoutines();
    }

    static void Post(UnitType unit, int point)
    {
        var place = Battle.listPointDemo[point];
        unit.MoveToDemo(place);
        unit.Position = place.Position;
        unit.SetViewRangerScale(ParadeViewScale);
    }

    static List<UnitNameEnum> FindUnitCurrentRank()
    {
        var table = Hub.Refs.gameData;
        return [.. Hub.Refs.cardInventory.ListCardInList.Select(tile => tile.CardName).Where(unit => table.CheckCardAvailableOn(unit)
            && table.FindUnitTypeByName(unit) is not (UnitTypeEnum.Famer or UnitTypeEnum.Flying or UnitTypeEnum.Hero))];
    }

    /// <summary>
    /// Half the average card level, in whole numbers: levels 10, 20 and 30 give 60 / 6 = 10. A null
    /// or empty collection gives 0.
    /// </summary>
    static int FindLevel() => Hub.User.cardCollection is { Count: > 0 } cards ? cards.Sum(card => card.currentLevel) / (2 * cards.Count) : 0;

    UnitType Enlist(UnitNameEnum name)
    {
        var unit = Battle.SpawnPlayer(this.GetDescriptionFromEnum(name), 0)!;
        MakeParader(unit);
        // A mage whose passive skills at level 50 include FellowCall brings an egglet, which needs
        // the same demo set-up. The card's own level plays no part in this.
        if (unit is Mage mage
            && Hub.Refs.gameData.FindUnitData(name, LevelOfAllSkills).passiveSkill.Any(skill => skill.SkillName == SkillName.FellowCall))
            MakeParader(mage.SpawnEggletDemo());
        return unit;
    }

    void RandomTimeEnemyAttack()
    {
        // Without the online reward unlocked, or without a suitable card to copy as an enemy, the
        // parade has no waves.
        if (!Hub.User.UnlockOnlineReward || NamesOf(FindUnitCurrentRank()) is not { Count: > 0 } enemies)
            return;
        Battle.BotTeam.teamState = TeamState.Attack;
        // LoadDemoArmy runs at each showing, so the earlier loop must end before a new one
        // replaces its handle.
        StopAtkEnemy();
        int level = FindLevel();
        this.StartDelay(0, SendWave);
        enemyAtck = this.LoopCoroutine(Dice.Range(MinEnemyAttackFrequency, MaxEnemyAttackFrequency), SendWave);

        void SendWave()
        {
            int defenders = Battle.PlayerTeam.ListUnit.Count;
            // The wave is sized by the defenders standing when it is sent: ten meet about four to
            // seven enemies, one meets one, and none meet none.
            int size = defenders == 0 ? 0 : Math.Max(1, this.RoundValue(Dice.Range(0.4f, 0.7f) * defenders));
            for (int i = 0; i < size; i++)
            {
                var enemy = Battle.SpawnEnemy(enemies[Dice.Range(0, enemies.Count)], level, false)!;
                enemy.Position = Lane.At(WaveX, Dice.Range(2f, 5f));
                enemy.SetViewRangerScale(ParadeViewScale);
            }
        }
    }

    void OnUnitDead(UnitType enemy)
    {
        Dice.Decoration.Next(100);
        // Next gives 0 to 99, so 11 results in 100 drop a single gem and the others three coins.
        bool isGem = Dice.Decoration.Next(100) < GemChancePercent;
        for (int i = 0; i < (isGem ? 1 : CoinsPerDrop); i++)
        {
            var drop = PoolManager.instance.Spawn(isGem ? reference.GemEffect : reference.coinEffect, Battle.otherParent, false, 0).Require<Drop>();
            drop.Toss(enemy.Position);
            // The pool can hand back a drop that is still listed; a second entry would have
            // OnDisabled despawn it twice.
            if (!listVfxOBj.Contains(drop))
                listVfxOBj.Add(drop);
        }
        // The count is tested before it grows, so the second, fourth and sixth deaths start a
        // collection. It reads the list when the delay ends, so drops tossed in the meantime fly
        // too.
        if (countUnitDead++ % 2 == 1)
            Hub.Scene.StartDelay(CollectDelay, () => listVfxOBj.ForEach(drop => drop.FlyTo(reference.imgClaimReward)));
    }
}
