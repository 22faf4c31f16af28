/*
 * Stages small duels in a headless game and measures what attacks, arrows, cannon shells and
 * castles do to their victims and to the screen. Most tests start from Sparring.EmptyField, place
 * a passive enemy with Dummy and their own fighter with Field, and give an order. Handlers on
 * Stepped then compare a counter or a health value with that of the step before, which turns
 * changes into lists of times or losses. Critical chance is set to zero where a test needs plain
 * damage. BarOf finds the health bar that hangs on an anchor, and WaitGameSeconds measures waits
 * on the game's own clock.
 */
using System.Text.RegularExpressions;
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

/// <summary>The cadence of attacks, what blows and shots do, and how the field shows them.</summary>
public class HitRulesTests
{
    [Theory]
    [InlineData(ShortSwordman)]
    [InlineData(Bowman)]
    public void AttacksComeAtTheirIntervalToTheFrame(UnitNameEnum name)
    {
        const float Interval = 1.2f;
        var game = Sparring.EmptyField();
        game.Dummy(Goblin, 20);
        game.Order(BattaleButtonEnum.Attack);
        // Stands 0.3 inside its own reach of the dummy at 20, so it can attack without first
        // walking up.
        var attacker = game.Field(game.Us, name, 20 - game.Refs.gameData[name].AttackRanger + 0.3f);
        (attacker.runtimeStas.AttackSpeed, attacker.runtimeStas.CritRate) = (Interval, 0);
        var starts = new List<float>();
        int seen = 0;
        game.Stepped += () =>
        {
            // CountAtk changes when an attack starts, so the step that sees a new value gives the
            // start time.
            if (attacker.CountAtk != seen)
                starts.Add(game.Battle.TimePlay);
            seen = attacker.CountAtk;
        };

        game.WaitUntil(() => starts.Count > 5, seconds: 20);
        float frame = Clock.Scale / 60;
        // The gap between the first two attacks is left out: six starts give four gaps, from the
        // second start on. An attack can begin only on a step, so a gap may run over the interval
        // by up to one frame but not fall short of it.
        Assert.All(starts.Skip(1).Zip(starts.Skip(2), (a, b) => b - a), gap => Assert.InRange(gap, Interval - 1e-3f, Interval + frame + 1e-3f));
    }

    [Fact]
    public void AShotThatHasLostItsTargetGoesForTheCastle()
    {
        var game = Sparring.EmptyField();
        var castle = game.Them.myCastle!;
        game.Dummy(Goblin, 20);
        game.Order(BattaleButtonEnum.Attack);
        var bowman = game.Field(game.Us, Bowman, 14);
        game.WaitUntil(() => bowman.CountAtk == 1);

        // The target is lost while the shot is wound up.
        bool loosed = false;
        // The right side is evaluated before either value is set. Until an arrow is in the air
        // each step wipes the target, including the step that first sees the arrow; after that the
        // bowman's aim is left alone.
        game.Stepped += () => (bowman.CurrentTarget, loosed) = (loosed ? bowman.CurrentTarget : null, loosed || game.Active<Arrow>().Count > 0);
        float health = castle.RuntimeStas.HP;
        game.WaitUntil(() => castle.RuntimeStas.HP < health, seconds: 4);
        // Damage to the castle could have another cause; this line shows that the shot really left
        // without a target.
        Assert.Contains(game.Log, line => line.Contains("Found Null Target When Shoot"));
    }

    [Fact]
    public void ABlowAtTheWallsKeepsTheSkillMarkForTheNextBlow()
    {
        var game = Sparring.EmptyField();
        var castle = game.Them.myCastle!;
        game.Order(BattaleButtonEnum.Attack);
        var swordsman = game.Field(game.Us, ShortSwordman, Lane.EnemyCastleX - 12, level: 20);
        swordsman.runtimeStas.CritRate = 0;
        // The row has to be taken before the list is cleared, because the lookup goes through that
        // list. With the list empty the swordsman has no skill of its own to renew the mark, so
        // the one set by hand on the weapon is the only one.
        var focus = swordsman.Unitskills.RowOf(SkillName.RazorFocus)!;
        swordsman.Unitskills.Clear();
        swordsman.Weapon!.currentPlayUnitSkill = focus;
        var losses = new List<float>();
        float health = castle.RuntimeStas.HP;
        game.Stepped += () =>
        {
            if (castle.RuntimeStas.HP < health)
                losses.Add(health - castle.RuntimeStas.HP);
            health = castle.RuntimeStas.HP;
        };

        game.WaitUntil(() => losses.Count == 2, seconds: 20);
        // With damage 100 and a buff of 1.5, both losses must be 150. Had the first blow at the
        // walls used up the mark, the second would be 100.
        Assert.True(losses.TrueForAll(loss => MathF.Abs(swordsman.baseStats.Damage * focus.buffValue - loss) < 0.01f),
            $"{swordsman.baseStats.Damage} x {focus.buffValue}: {string.Join(", ", losses)}");
    }

    [Fact]
    public void APlayersBattleLogsEveryCastAndEveryBlowInTheOrderTheyCome()
    {
        var game = Sparring.EmptyField();
        // The battle log must come without the cheat switch, so the test first makes sure that it
        // is off.
        Assert.False(game.Hub.isOpenCheat);
        var dummy = game.Dummy(Goblin, 20);
        game.Order(BattaleButtonEnum.Attack);
        var swordsman = game.Field(game.Us, ShortSwordman, 18.6f, level: 20);
        swordsman.runtimeStas.CritRate = 0;
        var (us, them) = (swordsman.Object.Name, dummy.Object.Name);
        var lines = new List<string>();
        var losses = new List<float>();
        float health = dummy.runtimeStas.HP;
        game.Logged += lines.Add;
        // Both right-hand values are worked out from the old health, and only then is health moved
        // on. A step without a loss keeps the list as it is.
        game.Stepped += () => (losses, health) = (health > dummy.runtimeStas.HP ? [.. losses, health - dummy.runtimeStas.HP] : losses, dummy.runtimeStas.HP);

        // Waits for both, since the skill may be cast before or after the third blow.
        game.WaitUntil(() => lines.Exists(line => line.Contains("_ RazorFocus = ")) && losses.Count >= 3, seconds: 30);

        // Each blow: the hit from the weapon, the attacker's side and the victim's, which is what the victim loses.
        var blows = lines.Where(line => line.Contains($"[Bot]_{them}")).Chunk(3).ToList();
        // The filter on the victim's name keeps the attacker's own cast lines out, so the groups
        // of three stay aligned. Zip pairs the first group with the first loss and stops at the
        // shorter list.
        Assert.All(blows.Take(losses.Count).Zip(losses), blow =>
        {
            var (hit, dealt, taken, loss) = (blow.First[0], blow.First[1], blow.First[2], blow.Second);
            Assert.Matches($@"^<color=#[0-9A-F]{{6}}>\[Bot\]_{Regex.Escape(them)}_ hit = (.+) isCrit = False</color>$", hit);
            // Compares the number as text, so both lines must print it in the same form.
            Assert.Equal($"[Player]_{us} -> [Bot]_{them} = {Number(hit, " hit = ")}", dealt);
            Assert.Equal($"[Bot]_{them} <- [Player]_{us} = {loss}", taken);
        });
        // The tick tells of the cast, the cast of itself, and the marked blow of its damage before it lands.
        int cast = lines.IndexOf($"{us} as Player, play skill RazorFocus");
        int used = lines.IndexOf($"{us} ({swordsman.GetType().Name})as Player use RazorFocus");
        int marked = lines.FindIndex(line => line.Contains($"[Player]_{us}_ RazorFocus = "));
        // IndexOf and FindIndex give -1 for a missing line. With the first index at least 0 and
        // the others rising from it, all three lines must exist and stand in this order.
        Assert.True(used >= 0 && used < cast && cast < marked, string.Join("\n", lines));
        Assert.StartsWith("<color=#", lines[marked]);
        Assert.Contains(" hit = ", lines[marked + 1]);

        // Takes the text behind the marker up to the next space: from "hit = 12.5 isCrit = False"
        // it returns "12.5".
        static string Number(string line, string after) => line[(line.IndexOf(after) + after.Length)..].Split(' ')[0];
    }

    [Fact]
    public void ANormalBlowOfAnExecutionerShowsTheInstantDeathWhateverTheRoll()
    {
        var game = Sparring.EmptyField();
        var shown = 0;
        game.Refs.vFXManager.Played += name => shown += name == Fx.InstantDeath ? 1 : 0;
        var dummy = game.Dummy(Goblin, 20);
        game.Order(BattaleButtonEnum.Attack);
        var trident = game.Field(game.Us, TridentFighter, 18.6f, level: 20);
        trident.runtimeStas.CritRate = 0;
        // The test means something only if a level 20 trident fighter owns Execute, so that is
        // checked first.
        Assert.NotNull(trident.Unitskills.RowOf(SkillName.Execute));

        // At full health the victim is never executed, yet every blow shows the effect.
        game.WaitUntil(() => dummy.runtimeStas.HP < dummy.baseStats.HP && trident.CountAtk >= 3, seconds: 20);
        // CountAtk rises when an attack starts, before its blow lands, so the last one gets time
        // to arrive. Two effects for three started attacks are enough.
        game.Wait(0.5f);
        Assert.True(shown >= 2, $"Shown {shown} times in {trident.CountAtk} blows.");
    }

    [Fact]
    public void TheSteeredHerosShotAtNothingTakesTheFirstUnitItMeetsAndAReusedArrowKeepsItsLastTarget()
    {
        var game = HeadlessGame.Veteran(levelsWon: 3, save => save.Give(TinSoldier, level: 2, slot: 0)).StartLevel(3);
        game.Battle.CastleBot!.Enabled = false;
        game.Them.DespawnAllUnit();
        var controls = game.Hud.ControlHeroUI;
        game.TapWhenReady(game.Hud.SpawnHero.btnSpawn, seconds: 30);
        game.Wait(0.5f);
        var hero = game.Us.Hero!;
        // Nothing is in reach, so the hero fires straight ahead.
        (hero.runtimeStas.AttackRanger, hero.runtimeStas.CritRate) = (1, 0);
        var first = game.Dummy(Goblin, 0);
        // Five ahead with a reach of 1: too far to be aimed at, but in the path of an arrow that
        // flies straight on.
        first.Position = hero.Position + hero.Object.Forward * 5;

        game.Tap(controls.listSkill[0].btnSkill);
        game.WaitUntil(() => first.HealthShare < 1 && !controls.isShooting, seconds: 5);
        // A shot without a target is not counted as an attack.
        Assert.Equal(0, hero.CountAtk);

        var second = game.Dummy(Goblin, 0);
        (second.Position, first.Position) = (first.Position, first.Position + 6 * Vector3.UnitZ);
        game.WaitUntil(() => game.CanTap(controls.listSkill[0].btnSkill), seconds: 5);
        game.Tap(controls.listSkill[0].btnSkill);
        game.Wait(2);
        // The second goblin stands exactly where the first was hit, yet stays unhurt, because the
        // arrow still holds the first, now 6 to the side, as its target.
        Assert.Equal(1, second.HealthShare);
    }

    [Fact]
    public void AUnitThatDiesLyingDownNeverStandsUp()
    {
        var game = Sparring.EmptyField();
        var (victim, giant) = (game.Dummy(ShortSwordman, 20), game.Field(game.Us, Hugeguy, 10));
        // The giant is needed only as an attacker big enough to fell the victim; without control
        // it does not join in by itself.
        giant.canControl = false;
        var toy = victim.myCharacterToy;
        toy.PlayHitAnimation(AnimationEnum.clipKnockdown, giant);
        Assert.True(victim.isKnockDown);

        // Short enough that the victim still lies down when it is killed. A living one is up again
        // within two seconds, so the same clip after that wait shows that nothing raised the dead
        // one.
        game.Wait(0.4f);
        victim.TakeDame(1_000_000, giant.Object);
        game.Wait(2);
        Assert.Equal(AnimationEnum.clipKnockdown, toy.LastAnimation);
    }

    [Theory]
    [InlineData(Goblin, Hugeguy, false)]
    [InlineData(Hugeguy, Goblin, true)]
    [InlineData(Hugeguy, StoneGolem, true)]
    public void OnlyAnAttackerAsBigAsItsVictimKnocksItDown(UnitNameEnum attacker, UnitNameEnum victim, bool fells)
    {
        var game = Sparring.EmptyField();
        var target = game.Dummy(victim, 20);
        target.myCharacterToy.PlayHitAnimation(AnimationEnum.clipKnockdown, game.Field(game.Us, attacker, 10));
        // Read with no step in between: the sizes decide at the call itself whether the victim
        // falls.
        Assert.Equal(fells, target.isKnockDown);
        game.Wait(2);
        Assert.False(target.isKnockDown);
        // Holds for all three cases: those felled have stood up, and the one that kept its feet is
        // not stuck in another state.
        Assert.True(target.myCharacterToy.isIdleState);
    }

    [Fact]
    public void ABossPaceSpeedsItsAttacksAndLeavesItsOtherClipsAlone()
    {
        var toy = Sparring.EmptyField().Dummy(Goblin, 20).myCharacterToy;
        toy.SetAnimationSpeed(2);
        Assert.Equal(2, toy.CheckSpeed(AnimationEnum.clipAttack1));
        Assert.Equal(1, toy.CheckSpeed(AnimationEnum.clipWalk));
        Assert.Equal(1, toy.CheckSpeed(AnimationEnum.clipCritical));
        toy.BuffSpeed(0.25f);
        // 0.2 × (1 - 0.25) = 0.15. The attack speed of 2 set above must not shorten this wait as
        // well.
        Assert.Equal(0.15f, toy.CaculatorWait(0.2f), 1e-5f);
    }

    [Fact]
    public void AUnitsBarShowsAtAHitFadesEvenlyAndLeavesASecondAfterTheKillingBlow()
    {
        var game = Sparring.EmptyField();
        var unit = game.Dummy(Goblin, 20);
        var bar = BarOf(game, unit.positionHealUi);
        Assert.Equal(new Vector2(80, 10), bar.Widget.Size);
        Assert.Equal(0, bar.canvasGroup.Alpha);

        unit.TakeDame(100, game.Battle.Object);
        Assert.Equal(1, bar.canvasGroup.Alpha);
        WaitGameSeconds(game, 1);
        // The bar goes from 1 to 0 over two seconds, so it is at 0.5 after one and gone at 2.1.
        Assert.Equal(0.5f, bar.canvasGroup.Alpha, 0.03f);
        WaitGameSeconds(game, 1.1f);
        Assert.Equal(0, bar.canvasGroup.Alpha);

        unit.TakeDame(1_000_000, game.Battle.Object);
        Assert.Equal(0, bar.imgFillHealth.FillAmount);
        WaitGameSeconds(game, 0.9f);
        // The killing blow empties the bar at once, but its object stays for a second: still there
        // at 0.9 s, away at 1.1 s.
        Assert.True(bar.Object.IsActiveInScene);
        WaitGameSeconds(game, 0.2f);
        Assert.False(bar.Object.IsActiveInScene);
    }

    [Fact]
    public void ABarKeepsOverItsUnitWhileItShowsAndComesBackOverItWhereverItWentWhileFaded()
    {
        var game = Sparring.EmptyField();
        var unit = game.Dummy(Goblin, 20);
        var bar = BarOf(game, unit.positionHealUi);
        // Projects the anchor through the main camera onto the canvas and allows the bar to be
        // 0.01 off.
        void ExpectOver() =>
            Assert.True(Vector3.Distance(game.Refs.cameraController.mainCam.ToCanvas(unit.positionHealUi.Position).WithZ(), bar.Position) < 0.01f);

        unit.TakeDame(1, game.Battle.Object);
        unit.Position += new Vector3(3, 0, 0);
        game.Step();
        ExpectOver();

        WaitGameSeconds(game, 2.5f);
        Assert.Equal(0, bar.canvasGroup.Alpha);
        unit.Position += new Vector3(-6, 0, 1);
        game.Step();
        // No step follows this hit, so the bar must be moved over the unit by the hit itself and
        // not by the next frame.
        unit.TakeDame(1, game.Battle.Object);
        ExpectOver();
    }

    [Fact]
    public void TheCastleFallsBelowNothingAndTellsTheBotOfEveryBlowThatCounts()
    {
        var game = Sparring.EmptyField();
        var castle = game.Them.myCastle!;
        var bar = BarOf(game, castle.PosHealthUI);
        Assert.Equal(new Vector2(200, 15), bar.Widget.Size);
        int told = 0;
        game.Them.OnCastleOrBossHpDown += () => told++;
        castle.OnInitHealhCastle(10);
        // Looked up again, because setting the health may have put another bar on the castle.
        bar = BarOf(game, castle.PosHealthUI);

        // Health runs 10, 0, -0.01, -5.01. At exactly zero the castle still stands, and the battle
        // ends only below it. Of the three blows the bot hears of two, though the last, after the
        // end, still lowers the health.
        castle.TakeDame(10);
        Assert.False(game.Battle.isGameEnd);
        castle.TakeDame(0.01f);
        castle.TakeDame(5);
        Assert.True(game.Battle.isGameEnd);
        Assert.Equal(2, told);
        Assert.Equal(-5.01f, castle.RuntimeStas.HP, 1e-3f);

        // Until the result screen takes the field away, the fallen castle keeps its bar, empty and fading.
        WaitGameSeconds(game, 0.9f);
        Assert.True(bar.Object.IsActiveInScene && bar.Target == castle.PosHealthUI);
        Assert.Equal(0, bar.imgFillHealth.FillAmount);
        // The last blow came 0.9 s ago, and a fade over two seconds leaves 1 - 0.9 / 2 = 0.55.
        Assert.InRange(bar.canvasGroup.Alpha, 0.5f, 0.6f);
    }

    [Fact]
    public void TheLoseScreenComesASecondAfterTheFallAndTheLogLineHalfWay()
    {
        var game = Sparring.EmptyField();
        game.Us.myCastle!.TakeDame(1_000_000);
        Assert.DoesNotContain("Lose game", game.Log);
        WaitGameSeconds(game, 0.55f);
        Assert.Contains("Lose game", game.Log);
        Assert.False(game.Refs.uILose.Object.IsActive);
        // Brings the time since the fall to 1.05 s, just past the second at which the screen is
        // due.
        WaitGameSeconds(game, 0.5f);
        Assert.True(game.Refs.uILose.Object.IsActive);
    }

    [Fact]
    public void ACannonLoweredWhileItAimsStillFiresThatVolley()
    {
        var game = Sparring.EmptyField();
        var cannon = game.Us.cannon!;
        game.Field(game.Us, ShortSwordman);
        game.Order(BattaleButtonEnum.ForceDefender);
        game.WaitUntil(() => cannon.isCannonEnable);
        var target = game.Dummy(Goblin, 5);
        float risen = game.Battle.TimePlay;
        // The cannon is up but has not fired yet at this point, so lowering it falls into its
        // aiming.
        game.WaitUntil(() => game.Battle.TimePlay > risen + 1.9f);

        cannon.DisableCannon();
        game.WaitUntil(() => target.runtimeStas.HP < target.baseStats.HP, seconds: 3);
        float health = target.runtimeStas.HP;
        WaitGameSeconds(game, 4);
        // The volley under way hits, and four more seconds without a loss show that no other
        // follows it.
        Assert.Equal(health, target.runtimeStas.HP);
    }

    [Fact]
    public void AUnitSpawnedIntoAHeldCastleRaisesTheCannon()
    {
        var game = Sparring.EmptyField();
        var cannon = game.Us.cannon!;
        game.Order(BattaleButtonEnum.ForceDefender);
        game.Wait(1);
        // The order alone is not enough: with nobody inside, the cannon stays down.
        Assert.False(cannon.isCannonEnable);

        var unit = game.Field(game.Us, ShortSwordman);
        Assert.False(unit.Object.IsActive);
        Assert.True(cannon.isCannonEnable);
        // The flag is set at once, but the model appears only later, so it has to be waited for.
        game.WaitUntil(() => cannon._modelCannon.IsActive);
    }

    [Fact]
    public void ACannonAimsAtTheNearestEnemyBelowAThousandThatIsNoFarmerBeItOutOrInside()
    {
        var game = Sparring.EmptyField();
        var cannon = game.Us.cannon!;
        game.Dummy(Villager, 3);
        // The farmer is the only enemy here and is still passed over, so the result is null and
        // not a last resort.
        Assert.Null(cannon.CheckSuitableTarget());

        var (far, near) = (game.Dummy(Goblin, 40), game.Dummy(Goblin, 20));
        Assert.Same(near, cannon.CheckSuitableTarget());
        // One that shelters in its castle counts as well, though it stands outside the range box, where no volley goes.
        var inside = game.Dummy(Goblin, 10);
        inside.Object.SetActive(false);
        Assert.Same(inside, cannon.CheckSuitableTarget());

        // The limit is strict: 1001 and 1000 are out and 999 is in. The variable names no longer
        // fit the places, as far is now the only one in reach.
        foreach (var (unit, away) in new[] { (inside, 1001f), (near, 1000), (far, 999) })
            unit.Position = cannon.Position + Vector3.UnitZ * away;
        Assert.Same(far, cannon.CheckSuitableTarget());
        far.Position = cannon.Position + Vector3.UnitZ * 1000;
        Assert.Null(cannon.CheckSuitableTarget());
    }

    [Fact]
    public void AShellLeavesOnTheNextFrameOrAfterItsDelayAndBurstsWhereItWasAimed()
    {
        var game = Sparring.EmptyField();
        var cannon = game.Us.cannon!;
        var target = game.Dummy(Goblin, 12);
        // Counts only shells active in the scene, so one that has burst and been switched off is
        // left out.
        List<SceneObject> Shells() => [.. game.World.FindAll<ModelView>().Select(view => view.Object).Where(shell => shell.Name.StartsWith("Shell") && shell.IsActiveInScene)];

        cannon.Shoot(target.Position, 0);
        // Even a delay of zero doesn't make a shell within the call; it takes the next step.
        Assert.Empty(Shells());
        game.Step();
        var shell = Assert.Single(Shells());
        // The shell may already have flown for a frame, hence the room of 1 around the muzzle.
        Assert.InRange(Vector3.Distance(cannon._ShootPoint.Position, shell.Position), 0, 1);
        game.WaitUntil(() => target.runtimeStas.HP < target.baseStats.HP, seconds: 3);
        Assert.Equal(target.baseStats.HP - Hub.Scene.CannonDame, target.runtimeStas.HP, 0.01f);
        Assert.Empty(Shells());

        cannon.Shoot(target.Position, 0.5f);
        WaitGameSeconds(game, 0.45f);
        Assert.Empty(Shells());
        WaitGameSeconds(game, 0.1f);
        // Now 0.55 s after the call, past the delay of 0.5 s that held the shell back at 0.45 s.
        Assert.Single(Shells());
    }

    [Fact]
    public void TheZonesOfASiegeCastleWatchNobody()
    {
        var game = Sparring.EmptyField();
        // The outer zone of a castle watches that castle's own side, while those of the siege
        // castles below give -1, no layer at all.
        Assert.Equal("EnemyUnit", game.Them.myCastle!.outRandistance.layerDefender);
        Assert.Equal("PlayerUnit", game.Us.myCastle!.outRandistance.layerDefender);
        Assert.All(game.Battle.AiManagerModeAttack.castles, castle => Assert.Equal(-1, castle.outRandistance.converToLayer()));
    }

    /// <summary>
    /// An empty mask gives no layer, and neither does -1, which has every bit set. With two bits
    /// set only the higher one counts, so the player's layer is ignored in the last case.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(-1, -1)]
    [InlineData(1 << Layers.PlayerUnit, Layers.PlayerUnit)]
    [InlineData(1 << Layers.PlayerUnit | 1 << Layers.EnemyUnit, Layers.EnemyUnit)]
    public void AZoneHeedsOnlyTheHighestLayerOfItsMask(int mask, int layer) =>
        Assert.Equal(layer, new CheckForceDefenderUnit { layerCheck = mask }.CheckLayer);

    [Fact]
    public void AFarmerTooFarOutCallsNobodyBackAndNeitherDoesASoldierUntilSomeoneComesHome()
    {
        var game = Sparring.EmptyField();
        var team = game.Us;
        var tooFar = team.myCastle!.outRandistance.Object.Require<Trigger>().Bounds;
        var farmer = game.Field(team, Villager);
        // A soldier between the home zone and the far one, whom a call-back would leave blind on its way home.
        var stray = game.Field(team, ShortSwordman);
        game.Wait(1);
        (farmer.canControl, stray.canControl) = (false, false);
        // The midpoint lies between the two zones. Only X and Z are taken from it, so the soldier
        // keeps its height.
        var between = (team.myCastle.BoundDefender.Bounds.Centre + tooFar.Centre) / 2;
        stray.Position = between with { Y = stray.Position.Y };
        farmer.Position = tooFar.Centre with { Y = farmer.Position.Y };
        team.vicTim = farmer;
        game.WaitUntil(() => team.isOnDefenderRanger);
        Assert.True(team.isTriggerDenfenderRanger);
        // The team drops the farmer as its victim when it enters the far zone, although the
        // excursion has been marked as triggered.
        Assert.Null(team.vicTim);
        game.Wait(0.5f);
        // An active viewRanger serves as the sign that the soldier was not called back, since a
        // call-back switches it off.
        Assert.True(stray.viewRanger.IsActive, "A farmer's trip calls nobody back.");

        stray.Position = tooFar.Centre with { Y = stray.Position.Y };
        game.Wait(0.5f);
        Assert.True(stray.viewRanger.IsActive, "Nobody is called back twice in one excursion.");

        // The farmer walks into the inner zone, and the soldier who is still out there has the team called back.
        farmer.Position = team.SpawnPointUnit.Position;
        game.WaitUntil(() => !stray.viewRanger.IsActive, seconds: 2);
    }

    /// <summary>
    /// Single throws when the anchor has no active bar or more than one, so a test cannot go on
    /// with the wrong bar.
    /// </summary>
    static UnitHealth BarOf(HeadlessGame game, SceneObject anchor) => game.Active<UnitHealth>().Single(bar => bar.Target == anchor);

    static void WaitGameSeconds(HeadlessGame game, float seconds)
    {
        // The small deduction keeps rounding in the summed clock from costing one more frame.
        float until = Clock.Now + seconds - 1e-4f;
        game.WaitUntil(() => Clock.Now >= until);
    }
}
