/*
 * Checks area skills by starting AreaEffect directly on a unit, advancing a headless game and
 * reading the unit's flags, position, clips and health. Most tests share Holds, which sets up a
 * victim and distant casters and softens the skill rows so that the holds can be watched without
 * the victim dying. Times are read from the battle's own clock: Cast returns when its area ends,
 * and the tests add the stun or the stand-up to that. Several tests overlap two areas, so the
 * order of the casts and the waits between them are part of what is checked.
 */
using Kelvorin.Art;
using static Kelvorin.Game.SkillName;
using Toy = Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

/// <summary>What the striking areas do to the boss, and how their stuns, knock-downs and pushes share a unit.</summary>
public class AreaHoldTests
{
    [Theory]
    [InlineData(Cleave, Toy.Hugeguy, Team.Bot)]
    [InlineData(VortexLight, Toy.Mage, Team.Bot)]
    [InlineData(WrechingBall, Toy.Hugeguy, Team.Bot)]
    [InlineData(Cleave, Toy.Hugeguy, Team.Player)]
    public void AnAreaStrikesTheBossWhicheverSideCastIt(SkillName skill, Toy caster, Team side)
    {
        var game = HeadlessGame.Veteran(levelsWon: 4).StartLevel(4);
        var boss = game.Battle.aiDefenderBoss.unitBoss!;
        // The caster is kept from acting by itself, so that the boss's loss comes from the area
        // alone.
        var owner = game.Field(side == Team.Player ? game.Us : game.Them, caster, 20);
        (owner.canControl, owner.runtimeStas.Damage) = (false, 100);
        // The row is cloned before it is changed, so the shared skill table keeps its own values.
        var row = game.Refs.skillManager.unitSkills.RowOf(skill)!.Clone();
        row.buffValue = 2;
        float health = boss.runtimeStas.HP;

        AreaEffect.Start(owner, row, boss.HitBox.Position, life: 0.5f);
        // The area is still running at 0.3 s, and the exact loss below shows that it has struck
        // just once.
        game.Wait(0.3f);

        // 100 x 2, and a boss wears no armour.
        Assert.Equal(health - 200, boss.runtimeStas.HP, 0.01f);
    }

    [Fact]
    public void APushLeavesAStunThatCameBeforeItToRunItsTime()
    {
        var holds = new Holds();
        var victim = holds.Victim;
        float x = victim.Position.X;
        float cleaveEnds = holds.Cast(Cleave, life: 1);
        holds.Game.Wait(0.2f);
        var shown = new HashSet<AnimationEnum>();
        // Looking at each step catches a wrong clip even if it shows for a single frame.
        holds.Game.Stepped += () => shown.Add(victim.myCharacterToy.LastAnimation);
        // Counted from the cleave, the push starts at 0.2 s and is over by 0.9 s, while the stun
        // lasts until 1 + 1.5 = 2.5 s.
        float pushEnds = holds.Cast(WrechingBall, life: 0.5f) + 0.2f;

        holds.Until(pushEnds + 0.1f);
        // Pushed away from its caster, and still stunned, which it shows all the way.
        Assert.True(victim.Position.X > x + 1, $"{x} -> {victim.Position.X}");
        Assert.True(victim.isStun);
        Assert.Equal([AnimationEnum.clipStunned], shown);
        Assert.False(victim.nav.Enabled);

        holds.Game.WaitUntil(() => !victim.isStun, seconds: 5);
        Assert.Equal(cleaveEnds + holds.StunTime, holds.Now, 0.05f);
    }

    [Fact]
    public void AStunLeavesAPushUnderWayToRunOn()
    {
        var holds = new Holds();
        var victim = holds.Victim;
        holds.Cast(WrechingBall, life: 0.5f);
        holds.Game.Wait(0.1f);
        holds.Cast(Cleave, life: 1);
        // Taken after the stun has been cast, so the distance below is what the push adds under
        // it.
        float x = victim.Position.X;

        holds.Game.Wait(0.3f);

        Assert.True(victim.isStun);
        Assert.True(victim.Position.X > x + 1, $"{x} -> {victim.Position.X}");
    }

    [Fact]
    public void AKnockedDownUnitThatIsStunnedStandsUpUnderTheStunAndGetsUpInItsOwnTime()
    {
        var holds = new Holds();
        var victim = holds.Victim;
        // Counted from the vortex, the victim begins its own stand-up at 0.5 + 0.8 = 1.3 s and is
        // on its feet at 2.3 s. The cleave, cast at 0.1 s, stuns it until 1.1 + 1.5 = 2.6 s, so
        // the stun must outlast the knock-down.
        float standUp = holds.Cast(VortexLight, life: 0.5f) + 0.8f;
        holds.Game.Wait(0.1f);
        float cleaved = holds.Now;
        float cleaveEnds = holds.Cast(Cleave, life: 1);
        var clips = new List<(AnimationEnum Clip, float At)>();
        holds.Game.Stepped += () =>
        {
            // Only changes are noted, so each entry holds the moment at which a clip began.
            if (clips.Count == 0 || clips[^1].Clip != victim.myCharacterToy.LastAnimation)
                clips.Add((victim.myCharacterToy.LastAnimation, holds.Now));
        };

        holds.Game.WaitUntil(() => !victim.isKnockDown, seconds: 5);
        // The knock-down's own stand-up: 0.8 s after its area, and on its feet a second after that, while the stun holds on.
        Assert.Equal(standUp + 1, holds.Now, 0.05f);
        Assert.True(victim.isStun);
        Assert.Equal(AnimationEnum.clipKnockdown, clips[0].Clip);
        // Find gives a default entry with time 0 if the clip was never shown, and the check of the
        // time then fails.
        var rise = clips.Find(seen => seen.Clip == AnimationEnum.clipStandup);
        Assert.Equal(cleaved + 0.4f, rise.At, 0.05f);
        Assert.DoesNotContain(clips, seen => seen.Clip == AnimationEnum.clipStunned && seen.At < standUp);

        holds.Game.WaitUntil(() => !victim.isStun, seconds: 5);
        Assert.Equal(cleaveEnds + holds.StunTime, holds.Now, 0.05f);
    }

    [Theory]
    [InlineData(Cleave, false)]
    [InlineData(Minionbashing, true)]
    public void AStunIsSilentLeavesAFarmersLoadAndOnlyACleaveTakesTheIdleMark(SkillName skill, bool keepsIdle)
    {
        var holds = new Holds();
        var farmer = (Farmer)holds.Game.Field(holds.Game.Them, Toy.Merchant, 40);
        holds.Game.Wait(0.1f);
        // The load and the idle mark are set by hand, so that whatever becomes of them is the
        // stun's doing.
        farmer._resourceObj.SetActive(true);
        farmer.myCharacterToy.isIdleState = true;
        int stunSounds = 0;
        // Mixer.Started reports each clip as it begins, and only the stun's own sound is counted.
        holds.Game.World.Mixer.Started += clip => stunSounds += clip == Sounds.Effects[Sfx.Stun] ? 1 : 0;

        AreaEffect.Start(holds.Tanker, holds.Row(skill), farmer.Position, life: 0.5f);
        holds.Game.Wait(0.1f);

        Assert.True(farmer.isStun);
        Assert.True(farmer._resourceObj.IsActive);
        Assert.Equal(keepsIdle, farmer.myCharacterToy.isIdleState);
        Assert.Equal(0, stunSounds);
    }

    [Fact]
    public void ABraveHeartsEndDividesTheFallenToButNotOneWhoHasComeBackFromThePoolSince()
    {
        var game = Sparring.EmptyField();
        var hero = game.Field(game.Us, Toy.TinSoldier, 20);
        // Both goblins stand within the area from its start, so both get its bonus.
        var (fallen, reused) = (game.Field(game.Us, Toy.Goblin, 30), game.Field(game.Us, Toy.Goblin, 30));
        foreach (var unit in new[] { hero, fallen, reused })
            unit.canControl = false;
        var row = game.Refs.skillManager.unitSkills.RowOf(BraveHeart)!.Clone();
        row.buffValue = 0.5f;
        float ends = game.Battle.TimePlay + 5;
        AreaEffect.Start(hero, row, fallen.Position, life: 5);
        game.Wait(0.2f);
        // A buffValue of 0.5 multiplies health by 1 + 0.5.
        Assert.Equal(reused.baseStats.HP * 1.5f, reused.runtimeStas.HP, 0.01f);

        // One lies dead where it stood; the other leaves the field and comes straight back as a new goblin.
        fallen.runtimeStas.HP = -30;
        // The pool hands back the same object, so only Life can tell the new goblin from the one
        // that got the bonus.
        int life = reused.Life;
        game.Kill(reused);
        var again = game.Field(game.Us, Toy.Goblin, 60);
        Assert.Same(reused, again);
        Assert.NotEqual(life, again.Life);
        // The goblin must be back before the area ends, or the case would not be tested at all.
        Assert.True(game.Battle.TimePlay < ends, "The area is still there.");
        game.Wait(5);

        // The end divides even a dead unit's health by 1.5: -30 becomes -20. The goblin that came
        // back keeps its full health, since it never got the bonus in this life.
        Assert.Equal(-20, fallen.runtimeStas.HP, 0.01f);
        Assert.Equal(again.baseStats.HP, again.runtimeStas.HP);
    }

    [Fact]
    public void OneThatACleaveKillsLeavesTheFieldAsTheCleaveEnds()
    {
        var holds = new Holds();
        var victim = holds.Victim;
        // Low enough for the cleave's tiny damage to kill, although Row cuts that damage down.
        victim.runtimeStas.HP = 0.01f;
        float ends = holds.Cast(Cleave, life: 0.3f);
        // The unit stays in its team's list until the area ends, 0.3 s after the cast, and not
        // just until its health runs out.
        holds.Game.WaitUntil(() => !victim.myTeamManager.ListUnit.Contains(victim), seconds: 3);
        Assert.Equal(ends, holds.Now, 0.05f);
    }

    [Fact]
    public void APushSwitchesTheLaneKeeperOnAsItBeginsAndLeavesItToOrdersThen()
    {
        var holds = new Holds();
        var victim = holds.Victim;
        holds.Cast(WrechingBall, life: 0.5f);
        holds.Game.Wait(0.1f);
        Assert.True(victim.nav.Enabled);

        // At 0.3 s the push, which lasts 0.5 s, is still under way, so a push that switched the
        // lane keeper on at each step would undo this order.
        victim.SetNavStatus(false);
        holds.Game.Wait(0.2f);
        Assert.False(victim.nav.Enabled);
    }

    [Fact]
    public void AStunStopsAFarmersRoutinesSoThatItsCarrierBonusNeitherEndsNorComesAgain()
    {
        var holds = new Holds();
        var merchant = (Farmer)holds.Game.Field(holds.Game.Them, Toy.Merchant, 40, level: 6);
        holds.Game.Wait(1);
        // On from the start for 10 s of every 20.
        Assert.True(merchant.BuffEffectivecarrier);

        AreaEffect.Start(holds.Tanker, holds.Row(Cleave), merchant.Position, life: 0.5f);
        holds.Game.Wait(0.1f);
        Assert.True(merchant.isStun);
        var held = new HashSet<bool>();
        holds.Game.Stepped += () => held.Add(merchant.BuffEffectivecarrier);
        // Long enough for the bonus to end and return if its routine still ran. The stun itself is
        // over after about 2 s, so the set also shows that the routine doesn't start again
        // afterwards.
        holds.Game.Wait(35);
        Assert.Equal([true], held);
        Assert.False(merchant.isStun);
    }

    [Fact]
    public void AFarmerStunnedWhileItWaitsToGetUpGetsUpAndGoesBackToWork()
    {
        var holds = new Holds();
        var farmer = (Farmer)holds.Game.Field(holds.Game.Them, Toy.Villager, 40);
        holds.Game.Wait(0.1f);
        AreaEffect.Start(holds.Mage, holds.Row(VortexLight), farmer.Position, life: 0.5f);
        // The area ended at 0.5 s and getting up is due at 1.3 s, so at 0.7 s the farmer is in the
        // middle of its wait.
        holds.Game.Wait(0.7f);
        Assert.True(farmer.isKnockDown);

        // The stun stops everything that the farmer runs, but not the time of its getting up.
        AreaEffect.Start(holds.Tanker, holds.Row(Cleave), farmer.Position, life: 0.5f);
        holds.Game.Wait(0.1f);
        Assert.True(farmer.isStun);
        holds.Game.WaitUntil(() => !farmer.IsHeld, seconds: 5);
    }

    /// <summary>A dummy in the middle of the field, and casters far from it whose areas are started on it.</summary>
    sealed class Holds
    {
        /// <summary>
        /// Game is set by its initializer, which runs before this body, so units can be fielded
        /// here.
        /// </summary>
        public Holds()
        {
            Victim = Game.Dummy(Toy.ShortSwordman, 40);
            Tanker = Still(Toy.Hugeguy);
            Mage = Still(Toy.Mage);
        }

        public HeadlessGame Game { get; } = Sparring.EmptyField();
        public UnitType Victim { get; }
        public UnitType Tanker { get; }
        public UnitType Mage { get; }

        /// <summary>How long a stun outlasts its area, as the cleave's and the bash's rows are set here.</summary>
        public float StunTime => 1.5f;

        public float Now => Game.Battle.TimePlay;

        /// <summary>
        /// Each call gives a fresh copy with hardly any damage, so a victim lives through several
        /// areas, and with one known stun time for the tests to count on.
        /// </summary>
        public UnitSkill Row(SkillName skill)
        {
            var row = Game.Refs.skillManager.unitSkills.RowOf(skill)!.Clone();
            (row.buffValue, row.Affecttime) = (0.01f, StunTime);
            return row;
        }

        /// <summary>Starts an area on the victim, and tells when it ends.</summary>
        public float Cast(SkillName skill, float life)
        {
            AreaEffect.Start(skill == VortexLight ? Mage : Tanker, Row(skill), Victim.Position, life);
            // No step passes between the start and this reading, so the end is exact to the
            // battle's clock.
            return Now + life;
        }

        public void Until(float time) => Game.WaitUntil(() => Now >= time, seconds: 10);

        UnitType Still(Toy name)
        {
            var unit = Game.Field(Game.Us, name, 10);
            // A caster that acted by itself could walk up and strike the victim.
            unit.canControl = false;
            return unit;
        }
    }
}
