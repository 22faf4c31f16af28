/*
 * Stages one bout for each skill but None and checks both what the skill does and which effect it
 * shows. Cases holds the owner, the foe, the expected visual and a delegate that plays the bout
 * and asserts its outcome. The theory takes its skills from the enum itself, so a skill without an
 * entry fails at the dictionary lookup. The delegate runs first, and the visual is looked for
 * afterwards in the same bout. Two further tests cover a unit killed by a tick, and healing at its
 * two limits, above full health and at zero.
 */
using static Kelvorin.Game.SkillName;
using Toy = Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

public class SkillTests
{
    /// <param name="Visual">A general effect's name, the number of one of the owner's own, or null for a skill that shows none.</param>
    sealed record Case(Toy Owner, object? Visual, Action<Bout> Shows, Toy Foe = Toy.ShortSwordman, SkillName Needs = None);

    /// <summary>
    /// Entries are set through the indexer, so a second entry for the same skill would replace the
    /// first without an error. Expected values are mostly built from the skill's own row
    /// (b.Row.buffValue), so that they follow the balance data; the literal ones have to be worked
    /// out again when that data changes.
    /// </summary>
    static readonly Dictionary<SkillName, Case> Cases = new()
    {
        [GuidedArrow] = new(Toy.Bowman, null, b => b.DealsBonus(), Toy.Elemental),
        [Woodslayer] = new(Toy.Hunter, null, b => b.DealsBonus()),
        [Clayslayer] = new(Toy.Goblin, null, b => b.DealsBonus(), Toy.Monk),
        [Punyslayer] = new(Toy.CrossbowSoldier, null, b => b.DealsBonus(), Toy.Goblin),
        [Giantslayer] = new(Toy.MaceSoldier, null, b => b.DealsBonus(), Toy.Hugeguy),
        [Criticalstrike] = new(Toy.Bunny, null, b => b.Deals(2)),
        [RazorFocus] = new(Toy.ShortSwordman, 0, b => b.Deals(b.Row.buffValue)),
        [CripplingStrikes] = new(Toy.ShortSwordman, 1, b => Strikes(b, () => b.Foe.isKnockDown)),
        [Cleave] = new(Toy.Hugeguy, 1, b => Strikes(b, () => b.Foe.isStun)),
        [VortexLight] = new(Toy.Mage, 3, b => Strikes(b, () => b.Foe.isKnockDown)),
        [WrechingBall] = new(Toy.Hugeguy, 0, b => Strikes(b, () => b.Foe.Position.X > b.Caster.Position.X + 4.5f)),
        [Minionbashing] = new(Toy.StoneGolem, Fx.Stunned, b => b.Until(() => b.Foe.isStun), Needs: Cleaveswing),
        [EndureWarrior] = new(Toy.ShortSwordman, null, b => b.StrikesTwiceWithin(b.Caster.baseStats.AttackSpeed * 0.85f)),
        [SpiritualPower] = new(Toy.Hugeguy, null, b => b.StrikesTwiceWithin(b.Caster.baseStats.AttackSpeed * 0.85f)),
        [DoubleStrafe] = new(Toy.Bowman, 1, b => b.StrikesTwiceWithin(0.3f)),
        [Cleaveswing] = new(Toy.StoneGolem, null, HitsABystander),
        [Volley] = new(Toy.CrossbowSoldier, null, HitsABystander),
        [Divisionattack] = new(Toy.Elemental, null, HitsABystander),
        [Wildattacks] = new(Toy.Wildfriend, 2, HitsABystander),
        [Healer] = new(Toy.LivingSeed, 3, b => Heals(b, b.Friend())),
        [Experiencedhealer] = new(Toy.LivingSeed, 4, b => Heals(b, b.Friend(-1), b.Friend(1))),
        [Healingaura] = new(Toy.Wildfriend, 2, b => Heals(b, b.Friend())),
        [BraveHeart] = new(Toy.TinSoldier, 2, b => b.Loses(b.Friend(), -b.Game.Us.ListUnit.Min(unit => unit.runtimeStas.HP) * b.Row.buffValue)),
        [TraumaAura] = new(Toy.TinSoldier, 1, SlowsForAWhile),
        [Fireaura] = new(Toy.Dogu, Fx.Burn, b => b.Loses(b.Foe, b.Foe.baseStats.HP * b.Row.buffValue)),
        [FellowCall] = new(Toy.Mage, Fx.MinionSummoned, b => b.Until(() => b.Game.Us.CountOf(Toy.Egglet) == 1)),
        [Escapejump] = new(Toy.Monk, 4, b =>
        {
            // The start is noted before the goblin comes in, since the jump is measured from it:
            // the caster must end more than 2.5 further back along X.
            float x = b.Caster.Position.X;
            b.Attacker(Toy.Goblin);
            b.Until(() => b.Caster.Position.X < x - 2.5f);
        }),
        [Berserker] = new(Toy.MaceSoldier, null, b =>
        {
            // At 40 % of its health the caster must strike twice within 0.6 of its base attack
            // time.
            b.Caster.runtimeStas.HP *= 0.4f;
            b.StrikesTwiceWithin(b.Caster.baseStats.AttackSpeed * 0.6f);
        }),
        [Execute] = new(Toy.TridentFighter, Fx.InstantDeath, b =>
        {
            // Leaves the foe with the row's share of its health: with 0.2, a foe at 100 would
            // start at 20.
            b.Foe.runtimeStas.HP *= b.Row.buffValue;
            b.Until(() => b.Foe.IsDead);
        }),
        [Lifeleech] = new(Toy.QueenBee, Fx.HealAura, b =>
        {
            // Halved to leave room for the healing, because Heal stops at full health. The loss is
            // negative because it is a gain, the blow times the row's value.
            b.Caster.runtimeStas.HP /= 2;
            b.Watch(b.Caster);
            b.Loses(b.Caster, -b.Blow * b.Row.buffValue);
        }),
        [Toxicdeath] = new(Toy.QueenBee, Fx.Toxic, b =>
        {
            // The second enemy has to stand near before the caster dies, since it is the death
            // that spreads the poison.
            var near = b.Enemy(ahead: -1);
            b.Game.Kill(b.Caster);
            b.Loses(near, near.baseStats.HP * b.Row.buffValue);
        }),
        [Chillingcurse] = new(Toy.Elemental, Fx.SlowDown, b =>
        {
            // The foe is set one step from the caster before the kill, as the curse comes with the
            // death. SlowsForAWhile compares with the base speed, so it doesn't matter if the
            // slowing has begun by the time Kill returns.
            b.Foe.Position = b.Caster.Position + Vector3.UnitX;
            b.Game.Kill(b.Caster);
            SlowsForAWhile(b);
        }),
        // A bowman's shot of 20 against armour 30 + 0.9 x 6, kept to 100 / 135.4 of itself, and to 1 - 0.45 of that by the wall.
        [Improvedshieldwall] = new(Toy.TridentFighter, null, b =>
        {
            b.Attacker(Toy.Bowman);
            // About 14.77 is left after the armour and 8.12 after the wall.
            b.Loses(b.Caster, 20 * 100 / 135.4f * 0.55f);
        }),
        // A goblin's blow of 15 against armour 40 + 1 x 6, kept to 100 / 146 of itself, and to 0.15 of that while the guard is up.
        [SolidDefense] = new(Toy.Spearman, 1, b =>
        {
            b.Attacker(Toy.Goblin);
            // About 10.27 is left after the armour and 1.54 behind the guard.
            b.Loses(b.Caster, 15 * 100 / 146f * 0.15f);
        }),
        // Out of reach, so that the fighter closes in on it.
        [ShieldOfPurification] = new(Toy.Spearman, 0, b => TakesNoHarmWhile(b, () => b.Caster.IsShielded, ahead: 6)),
        [Godbless] = new(Toy.Dogu, Fx.Blessed, b => TakesNoHarmWhile(b, () => b.Caster.IsProtected)),
        [Decayland] = new(Toy.Goblin, Fx.DecayAura, b =>
        {
            // Health is halved so that the heal isn't cut short at full, and one plain blow must
            // land before it. The foe then gains 100 times the row's value, which is thus the
            // share of healing that still gets through, not the share taken away.
            b.Foe.runtimeStas.HP /= 2;
            b.Deals(1);
            b.Foe.Heal(100);
            b.Loses(b.Foe, -100 * b.Row.buffValue);
        }),
        [FellowShip] = new(Toy.Mage, 5, Needs: FellowCall, Shows: b =>
        {
            // FellowCall, named in Needs, brings the egglet, so nothing can be healed until the
            // mage has it. Its health is then set to 1 to leave room for the gain.
            b.Until(() => b.Caster is Mage { minion: not null });
            var egglet = ((Mage)b.Caster).minion!;
            egglet.runtimeStas.HP = 1;
            b.Watch(egglet);
            Heals(b, egglet);
        }),
        [HuntingSpeed] = new(Toy.Bunny, Fx.SpeedUp, b =>
        {
            b.Foe.OnUnitDead();
            b.Game.Wait(0.5f);
            // A boost that begins on the march, which the next order would take back.
            b.Game.Refs.skillManager.PlayPassiveSkill(b.Caster, b.Row);
            // Place and battle time are read together, so that the speed comes from the time that
            // really passed and not from the second asked for. A base speed of 2 with a value of
            // 0.25 should give 2.5, give or take 0.1.
            var (x, time) = (b.Caster.Position.X, b.Game.Battle.TimePlay);
            b.Game.Wait(1);
            Assert.Equal(b.Caster.baseStats.MoveSpeed * (1 + b.Row.buffValue), (b.Caster.Position.X - x) / (b.Game.Battle.TimePlay - time), 0.1f);
        }),
        [Effectivecarrier] = new(Toy.Merchant, null, b =>
        {
            // Starting at the spawn point keeps the walk short. The total is read as soon as it
            // leaves zero, so that it holds a single load.
            b.Caster.Position = b.Game.Us.SpawnPointUnit.Position;
            b.Until(() => b.Game.Us.TotalFood > 0);
            Assert.Equal(b.Caster.baseStats.FoodValue * (1 + b.Row.buffValue), b.Game.Us.TotalFood, 0.01f);
        }),
        [Strengaura] = new(Toy.Merchant, Fx.BuffAttack, b =>
        {
            // The goblin gets no critical hits and the merchant no control, so that the foe's loss
            // is one plain goblin blow raised by the aura.
            var friend = b.Game.Field(b.Game.Us, Toy.Goblin, b.Caster.Position.X + 1);
            (friend.runtimeStas.CritRate, b.Caster.canControl) = (0, false);
            b.Loses(b.Foe, friend.baseStats.Damage * (1 + b.Row.buffValue));
        }),
        [RangerBlessing] = new(Toy.TinSoldier, null, b =>
        {
            // The price is what is missing from the 1000: a cost of 100 with a value of 0.1 should
            // leave 910. The tolerance of 1 leaves room for a price in whole food.
            b.Game.Us.IncreaseFood(1000);
            b.Game.TapWhenReady(b.Game.CardOf(Toy.Bowman).btnSpawn);
            Assert.Equal(b.Game.Refs.gameData[Toy.Bowman].Cost * (1 - b.Row.buffValue), 1000 - b.Game.Us.TotalFood, 1f);
        }),
    };

    public static TheoryData<SkillName> Skills => [.. Enum.GetValues<SkillName>().Where(skill => skill != None)];

    [Theory]
    [MemberData(nameof(Skills))]
    public void ASkillHasItsEffectAndItsVisual(SkillName skill)
    {
        var (owner, visual, shows, foe, needs) = Cases[skill];
        var bout = new Bout(skill, owner, foe, needs);
        shows(bout);

        var effects = bout.Game.Refs.vFXManager;
        // A number, 0 included, picks a prefab from the owner's own list, and its name is used;
        // Single throws if the owner has no list or more than one. A string is the name itself,
        // and null ends the test without a look at visuals.
        string? name = visual is int number ? effects.ListVfx.Single(list => list.unitNameEnum == owner).vfxPrefab[number].Name : (string?)visual;
        if (name is null)
            return;
        bout.Until(() => bout.Shown.Contains(name));
        Assert.DoesNotContain("ClipCritical", name);
        // Compares the part of the object's name before its first space, so a prefab whose own
        // name has a space in it could not match.
        Assert.Contains(bout.Game.World.FindAll<EffectView>(), view => view.Object.Name.Split(' ')[0] == name);
    }

    [Theory]
    [InlineData(Fireaura, Toy.Dogu)]
    [InlineData(Toxicdeath, Toy.QueenBee)]
    public void AUnitKilledByATickDiesLikeAnyOther(SkillName skill, Toy owner)
    {
        var bout = new Bout(skill, owner, Toy.ShortSwordman, None);
        var (victim, fallen) = (bout.Enemy(ahead: -1.5f), new List<UnitType>());
        bout.Game.Them.OnUnitDead += fallen.Add;
        // With no damage of its own the caster can't fell the victim by a blow, so the death has
        // to come from a tick.
        bout.Caster.runtimeStas.Damage = 0;
        // Poison takes a share of what is left, so only a whole share can kill.
        bout.Row.buffValue = 1;
        // Poison starts with its owner's death, while the fire needs its owner alive. The row is
        // changed before this, so that the poison starts with the whole share.
        if (skill == Toxicdeath)
            bout.Game.Kill(bout.Caster);

        bout.Until(() => fallen.Contains(victim));
        Assert.DoesNotContain(victim, bout.Game.Them.ListUnit);
        Assert.False(victim.Object.IsActiveInScene);
    }

    [Fact]
    public void ALeechBringsWhatABraveHeartAddedBackToTheFullAndRaisesNoneOfTheFallen()
    {
        var bout = new Bout(BraveHeart, Toy.TinSoldier, Toy.ShortSwordman, None);
        var friend = bout.Friend();
        // From exactly full health, any gain takes the share above 1.
        friend.runtimeStas.HP = friend.baseStats.HP;
        bout.Until(() => friend.HealthShare > 1);
        // Healing caps at full even when that lowers the health: a unit with a base of 100 that
        // stands at 120 ends at 100, not at 121.
        friend.Heal(1);
        Assert.Equal(1, friend.HealthShare, 0.001f);

        friend.runtimeStas.HP = 0;
        friend.Heal(friend.baseStats.HP);
        Assert.True(friend.IsDead);
    }

    /// <summary>
    /// Measures the blow first, at the row's multiple of a plain one, and then waits for the state
    /// it leaves behind.
    /// </summary>
    static void Strikes(Bout b, Func<bool> upset)
    {
        b.Deals(b.Row.buffValue);
        b.Until(upset);
    }

    /// <summary>
    /// The second enemy comes in only after a plain blow on the foe. It must lose a whole blow
    /// while the foe is still the target, which shows that the attack spread and was not aimed at
    /// it.
    /// </summary>
    static void HitsABystander(Bout b)
    {
        b.Deals(1);
        b.Loses(b.Enemy(ahead: 3.2f, aside: 0.9f), b.Blow);
        Assert.Same(b.Foe, b.Caster.TargetUnit);
    }

    /// <summary>
    /// Waits for the first friend's gain and then holds the others to the same health at that
    /// moment, so they must be of one kind, start equal and be healed together. At least one friend
    /// is needed.
    /// </summary>
    static void Heals(Bout b, params UnitType[] friends)
    {
        b.Loses(friends[0], -friends[0].baseStats.HP * b.Row.buffValue);
        Assert.All(friends, friend => Assert.Equal(friends[0].runtimeStas.HP, friend.runtimeStas.HP));
    }

    /// <summary>
    /// The return is compared exactly, so the speed must be put back to its base value and not
    /// scaled up again, which could miss it by a rounding.
    /// </summary>
    static void SlowsForAWhile(Bout b)
    {
        var speed = b.Foe.baseStats.MoveSpeed;
        b.Until(() => b.Foe.runtimeStas.MoveSpeed < speed);
        Assert.Equal(speed * (1 - b.Row.buffValue), b.Foe.runtimeStas.MoveSpeed, 0.001f);
        b.Until(() => b.Foe.runtimeStas.MoveSpeed == speed);
    }

    /// <summary>
    /// The quick attacker gives the guard many blows to stop. The middle wait ends when the guard
    /// drops or health is lost, so a loss under the guard fails the assertion. The last wait shows
    /// that the attacker could do harm all along.
    /// </summary>
    static void TakesNoHarmWhile(Bout b, Func<bool> guarded, float ahead = 1.7f)
    {
        b.Attacker(Toy.Goblin, ahead).runtimeStas.AttackSpeed = 0.4f;
        b.Until(guarded);
        float health = b.Caster.runtimeStas.HP;
        b.Until(() => !guarded() || b.Caster.runtimeStas.HP < health);
        Assert.False(guarded());
        b.Until(() => b.Caster.runtimeStas.HP < health);
    }
}
