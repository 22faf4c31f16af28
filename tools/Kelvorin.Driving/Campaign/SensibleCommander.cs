namespace Kelvorin.Driving;

/// <summary>Keeps a few farmers, builds a mixed army, attacks when stronger and holds when overrun. Each defeat makes it try another plan.</summary>
sealed class SensibleCommander(HeadlessGame game, int defeats) : Commander(game)
{
    const float NearHome = 26, RetreatBelow = 0.6f, HoldBelow = 0.3f, ComeOutAbove = 0.6f, ShootersAgainstFlyers = 2, Plenty = 800;
    const int FewestFarmers = 2, FewestToStayOut = 3, NearlyFull = TeamManager.MAX_SLOT - 4;

    /// <summary>How many farmers to keep, how much stronger to be before attacking, and the fewest slots to attack with.</summary>
    static readonly (int Farmers, float Lead, int Army)[] Plans = [(5, 1.5f, 10), (6, 1.8f, 18), (4, 1.3f, 8)];

    readonly (int Farmers, float Lead, int Army) plan = Plans[defeats % Plans.Length];

    List<UnitType> Enemies => Game.Battle.BotTeam.ListUnit;

    protected override void Decide()
    {
        if (!Game.User.isXSpeed)
            TapIfAble(Game.Hud.btnX2);
        // Summoning takes the hero's reins, and a second tap hands them back.
        if (Game.Hud.HeroControllActive || Game.Hud.SpawnHero.SummonHeroAvailable.IsActiveInScene)
            TapIfAble(Game.Hud.SpawnHero.btnSpawn);

        float ours = Strength(Team.ListUnit), atTheGate = Strength(Enemies.Where(enemy => enemy.Position.X < Team.Home.X + NearHome));
        Order(BestOrder(ours, atTheGate));
        float onTheWay = Strength(Enemies.Where(enemy => enemy.Position.X < Team.Home.X + 2 * NearHome));
        if (NextRecruit(isPressed: onTheWay > ours) is { } card)
            Buy(card);
    }

    static float Strength(IEnumerable<UnitType> units) => units.Where(unit => !unit.IsFarmer)
        .Sum(unit => Worth.Of(unit.runtimeStas.HP, unit.baseStats.Armor, unit.baseStats.Damage, unit.baseStats.AttackSpeed));

    BattaleButtonEnum BestOrder(float ours, float atTheGate)
    {
        if (Team.myCastle is not null && ours < atTheGate * (Team.teamState == TeamState.ForceDefender ? ComeOutAbove : HoldBelow))
            return BattaleButtonEnum.ForceDefender;

        float theirs = Strength(Enemies);
        int army = Team.CurrentSlot - Team.listFamer.Count;
        bool attacks = Team.teamState == TeamState.Attack
            ? ours >= theirs * RetreatBelow && army >= FewestToStayOut
            : ours >= theirs * plan.Lead && army >= plan.Army || Team.CurrentSlot >= NearlyFull;
        return attacks || IsBossNear ? BattaleButtonEnum.Attack : BattaleButtonEnum.Defender;
    }

    bool IsBossNear => Game.Refs.levelManager.IsBossLevel && Team.TargetCastle.Position.X < Team.Home.X + NearHome;

    /// <summary>A farmer in peace; otherwise the troop on which the least food stands in the field, or with food to spare the scarcest.</summary>
    SpawnUnit? NextRecruit(bool isPressed)
    {
        var cards = Game.Hud.ListSpawnUnit;
        int room = TeamManager.MAX_SLOT - Team.CurrentSlot - Game.Refs.unitQueue.ListQueue.Sum(waiting => waiting.unitSlot);
        if (cards.Find(card => card.SpawnType == UnitTypeEnum.Famer) is { } farmer && room > 0
            && Team.listFamer.Count + farmer.ToTalUnitInQue < (isPressed ? FewestFarmers : plan.Farmers))
            return farmer;

        var troops = cards.FindAll(card => card.SpawnType != UnitTypeEnum.Famer && Game.Refs.gameData[card.Unit].Slot <= room);
        bool facesFlyers = Enemies.Exists(enemy => enemy.typeMoving == TypeMoving.Fly);
        return troops.Where(card => !isPressed || !card.blockSpawn).MinBy(card =>
            (Count(card) + 0.5f) * (Team.TotalFood > Plenty ? 1 : card.Price)
                / (facesFlyers && Game.Refs.gameData[card.Unit].Shoots() ? ShootersAgainstFlyers : 1));

        int Count(SpawnUnit card) => Team.CountOf(card.Unit) + card.ToTalUnitInQue;
    }
}
