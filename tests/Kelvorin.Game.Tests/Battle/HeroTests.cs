/*
 * Plays a summoned hero through its on-screen controls and keys and checks how it moves, shoots,
 * casts, dies and returns. A test calls StartAlone first, to get a running battle with the bot's
 * castle and units out of the way, and then Summon, which waits for the hero's card and hands back
 * the hero. Hold turns a press and a release into steering that lasts a set time. The properties
 * read the game afresh at each use, so Hero follows the team's present hero and is null when there
 * is none.
 */
namespace Kelvorin.Game.Tests;

public class HeroTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no battle, cool-down or card
    /// level carries over from one test to another.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.Veteran(levelsWon: 3, save => save.Give(UnitNameEnum.TinSoldier, level: 2, slot: 0));

    UIHeroManager Controls => game.Hud.ControlHeroUI;
    SpawnHeroUnit Card => game.Hud.SpawnHero;
    Hero? Hero => game.Battle.PlayerTeam.Hero;

    [Fact]
    public void TheHeroIsSummonedSteeredFallsAndComesBack()
    {
        StartAlone();
        // Tapped by position, straight after the start, when no hero may come yet; Summon instead
        // waits until the button can be tapped.
        game.TapAt(Card.Widget.CanvasRect.Centre);
        Assert.Null(Hero);
        var hero = Summon();

        var (stick, from) = (Controls.joystick.Widget.CanvasRect.Centre, hero.Position);
        Hold(new InputEvent.PointerPressed(stick + new Vector2(80, 0)), new InputEvent.PointerReleased(stick), seconds: 3);
        Assert.InRange(hero.Position.X - from.X, 6, 20);
        from = hero.Position;
        Hold(Key.A, seconds: 0.5f);
        float stride = from.X - hero.Position.X;
        Assert.InRange(stride, 1, 4);
        // Halving the speed must halve the way covered in the same half second. From X 10 with a
        // stride of 2 the hero stands at 8, walks back 1 and ends at 9, which is 10 - 2 / 2.
        hero.runtimeStas.MoveSpeed /= 2;
        Hold(Key.Right, seconds: 0.5f);
        Assert.Equal(from.X - stride / 2, hero.Position.X, tolerance: 0.1f);
        Hold(Key.Up, seconds: 8);
        Assert.InRange(hero.Position.Z - from.Z, 1, 12);

        from = hero.Position;
        game.Order(BattaleButtonEnum.Attack);
        game.Wait(1);
        // The order alone must not move a steered hero. Only the tap on its card, which summons
        // nobody while the hero is out, sets it marching.
        Assert.Equal(from, hero.Position);
        game.Tap(Card.btnSpawn);
        game.WaitUntil(() => hero.Position.X > from.X + 2);
        game.Tap(Card.btnSpawn);

        int population = game.Battle.PlayerTeam.CurrentSlot;
        hero.TakeDame(100_000, game.Battle.BotTeam.Object);
        game.WaitUntil(() => Hero is null);
        // The hero took no room when it came, and leaves none free when it falls.
        Assert.Equal(population, game.Battle.PlayerTeam.CurrentSlot);
        Assert.Equal((false, false), (Controls.IsRunning, game.CanTap(Card.btnSpawn)));
        // The team's hero became null at the death, so it has to be fetched again.
        hero = Summon();
        from = hero.Position;
        Hold(Key.D, seconds: 1);
        Assert.True(hero is { HealthShare: 1 } && hero.Position.X > from.X + 2);
    }

    [Fact]
    public void TheButtonsShootAndCastAndTheirOverlaysStopPresses()
    {
        StartAlone();
        var hero = Summon();
        var (shot, trauma, brave) = (Controls.listSkill[0], Controls.listSkill[1], Controls.listSkill[2]);
        var dummy = game.Battle.SpawnEnemy(UnitNameEnum.StoneGolem.Describe(), 0, false)!;
        (dummy.Position, dummy.canControl) = (hero.Position + Vector3.UnitX * 3.5f, false);
        game.Wait(1);
        // A steered hero leaves an enemy 3.5 away unhurt for a whole second, so the damage below
        // can come only from the button.
        Assert.Equal(1, dummy.HealthShare);

        game.Tap(shot.btnSkill);
        Assert.False(game.CanTap(shot.btnSkill));
        // Waits for the end of the shot as well as its damage, because the other buttons do
        // nothing while isShooting holds.
        game.WaitUntil(() => dummy.HealthShare < 1 && !Controls.isShooting);
        game.Tap(trauma.btnSkill);
        game.WaitUntil(() => dummy.runtimeStas.MoveSpeed < dummy.baseStats.MoveSpeed);
        game.Wait(2);
        Assert.False(game.CanTap(trauma.btnSkill));

        // The effect is started directly, with the dummy as its source, so the stun doesn't depend
        // on when the golem would strike.
        AreaEffect.Start(dummy, game.Refs.skillManager.unitSkills.RowOf(SkillName.Cleave)!, hero.Position, life: 0.5f);
        game.WaitUntil(() => hero.isStun);
        Assert.DoesNotContain(new Component[] { shot.btnSkill, brave.btnSkill, Controls.joystick }, game.CanTap);
        // The skill not yet used and the stick open as soon as the stun ends, while the aura's
        // button still has its own cool-down to wait out.
        game.WaitUntil(() => game.CanTap(brave.btnSkill) && game.CanTap(Controls.joystick));
        game.WaitUntil(() => game.CanTap(trauma.btnSkill), seconds: 20);
    }

    [Fact]
    public void TheNextBattleHasNoCoolDownLeftAndShowsSkillsUnlockedSince()
    {
        var card = game.User.FindCard(UnitNameEnum.TinSoldier)!;
        // At this level the third skill button is off, and raising the level between the battles
        // must turn it on.
        card.currentLevel = 0;
        StartAlone();
        Summon();
        Assert.False(Controls.listSkill[2].IsRunning);
        game.Tap(Controls.listSkill[1].btnSkill);
        Assert.True(game.Refs.skillManager.PlayerTeamActive.RowOf(SkillName.TraumaAura)!.isRunning);
        game.Battle.PlayerTeam.myCastle!.TakeDame(float.MaxValue);

        card.currentLevel = 2;
        game.TapWhenReady(game.Refs.uILose.field.btnReplay);
        game.WaitUntil(() => game.Battle.isPlayGame && !game.Hud.bannerLayer.IsActive);
        // The hero is wanted before the skill's old cool-down can have run out.
        Card.FillCollDown.Stop();
        Summon();
        // Covers indices 1 and 2: the aura that was cooling down when the battle was lost, and the
        // skill that was locked then.
        foreach (var button in Controls.listSkill[1..3])
        {
            var row = game.Refs.skillManager.PlayerTeamActive.RowOf(button.skillName)!;
            Assert.False(row.isRunning);
            game.Tap(button.btnSkill);
            Assert.True(row.isRunning);
            game.Wait(1.5f);
        }
    }

    [Fact]
    public void WithoutAHeroTheStickChangesNothing()
    {
        StartAlone();
        game.Hud.ToggleActiveControlHero();
        Assert.True(Controls.IsRunning);
        // An arbitrary mark: steering without a hero must leave it as it is.
        Controls.joystick.Speed = 4;
        Hold(Key.D, seconds: 0.5f);
        Assert.Equal(4, Controls.joystick.Speed);
    }

    [Theory]
    [InlineData(BattaleButtonEnum.Attack)]
    [InlineData(BattaleButtonEnum.ForceDefender)]
    [InlineData(BattaleButtonEnum.Defender)]
    public void EveryOrderTurnsTheSteeredHeroToTheEnemysCastleAtOnce(BattaleButtonEnum order)
    {
        StartAlone();
        var hero = Summon();
        // Defend is an order only for an army that is not defending already.
        if (order == BattaleButtonEnum.Defender)
            game.Order(BattaleButtonEnum.Attack);
        Hold(Key.A, seconds: 0.5f);
        // The dot product of two flat unit vectors: 1 is straight at the castle, 0 sideways, -1
        // straight away. Above 0.99 means within about 8 degrees.
        float Facing() => Vector3.Dot(hero.Object.Forward.Flat().Unit(), (hero.AttackToWin.Position - hero.Position).Flat().Unit());
        Assert.True(Facing() < -0.9f, $"It faces {hero.Object.Forward} before the order.");

        game.Order(order);
        // Checked with no wait after the order, so a turn spread over later frames would fail.
        Assert.True(Facing() > 0.99f, $"It faces {hero.Object.Forward} after the order.");
        game.Wait(1);
        Assert.True(Facing() > 0.99f && hero.Object.IsActive, $"It faces {hero.Object.Forward} a second later.");
    }

    [Fact]
    public void TheSteeredHeroStaysWhereThePlayerLeftItWhenItsTeamRaisesTheAlarm()
    {
        StartAlone();
        var hero = Summon();
        var guard = game.Field(game.Us, UnitNameEnum.ShortSwordman);
        // The guard must have gone to its post and halted first, so that the raider is placed 5
        // ahead of where it really stands.
        game.WaitUntil(() => guard.IsHeadingForPost);
        game.WaitUntil(() => !guard.IsWalking);
        var from = hero.Position;

        var raider = game.Dummy(UnitNameEnum.Goblin, guard.Position.X + 5);
        game.WaitUntil(() => game.Us.vicTim == raider);
        game.Wait(2);
        Assert.False(hero.waringUnit);
        Assert.True(Geometry.FlatDistance(from, hero.Position) < 0.5f, $"The hero went from {from} to {hero.Position}.");
    }

    [Fact]
    public void WhileTheHerosAimedShotRunsNoButtonActsAndAStoppedShotNeverEnds()
    {
        StartAlone();
        var hero = Summon();
        var (shot, trauma) = (Controls.listSkill[0], Controls.listSkill[1]);
        var dummy = game.Dummy(UnitNameEnum.StoneGolem, hero.Position.X + 3.5f);
        // Puts the golem level with the hero across the lane, so only the distance along X lies
        // between them.
        dummy.Position = dummy.Position with { Z = hero.Position.Z };
        var aura = game.Refs.skillManager.PlayerTeamActive.RowOf(SkillName.TraumaAura)!;

        game.Tap(shot.btnSkill);
        game.Tap(trauma.btnSkill);
        Assert.False(aura.isRunning);
        game.WaitUntil(() => dummy.HealthShare < 1 && !Controls.isShooting);
        // A shot that runs to its end clears the aim, which is what the interrupted shot below is
        // compared with.
        Assert.Null(hero.CurrentTarget);

        // A shot cut short, as by a blow that fells the hero, tells nobody that it is over: the hero keeps its aim.
        game.WaitUntil(() => game.CanTap(shot.btnSkill));
        game.Tap(shot.btnSkill);
        hero.StopAllCurrentState(false);
        game.Wait(2);
        Assert.Same(dummy.Object, hero.CurrentTarget);
    }

    [Fact]
    public void TheHerosShotAtNothingRestsAfterASecondAndKnowsNoRage()
    {
        StartAlone();
        var hero = Summon();
        (hero.runtimeStas.AttackRanger, hero.runtimeStas.AttackSpeed, hero.runtimeStas.HP) = (1, 2, hero.baseStats.HP * 0.4f);
        // Together with health at 40% this would bring on the rage, whose effect on the interval
        // must not show.
        hero.SetSpecialAffection(SkillSpecialEnum.Berserker, true);
        var toy = hero.myCharacterToy;
        var (rested, freed) = (float.NaN, float.NaN);
        game.Stepped += () =>
        {
            // NaN means not seen yet, so each time is taken once, at the first step that fits.
            // Both are reset after the tap, since the idle hero may have filled them before it.
            if (float.IsNaN(rested) && toy.LastAnimation == AnimationEnum.clipIdle)
                rested = game.Battle.TimePlay;
            if (float.IsNaN(freed) && !hero.Runner.IsAttacking)
                freed = game.Battle.TimePlay;
        };

        game.Tap(Controls.listSkill[0].btnSkill);
        (rested, freed) = (float.NaN, float.NaN);
        float pressed = game.Battle.TimePlay;
        game.Wait(2);
        // At 0.5 s the arrow flies, 0.5 s later the hero stands at ease, and it may shoot again after 2 - 0.6 s, rage or not.
        float frame = Clock.Scale / 60;
        // Times are read once a step, so an event can be seen up to one frame late; the 1e-3
        // covers rounding.
        Assert.InRange(rested - pressed, 1 - 1e-3f, 1 + frame + 1e-3f);
        Assert.InRange(freed - pressed, 1.4f - 1e-3f, 1.4f + frame + 1e-3f);
    }

    void StartAlone()
    {
        // Clearing the units alone would leave the bot free to field more.
        game.StartLevel(3).Battle.CastleBot!.Enabled = false;
        game.Battle.BotTeam.DespawnAllUnit();
    }

    Hero Summon()
    {
        game.TapWhenReady(Card.btnSpawn, seconds: 30);
        game.Wait(0.5f);
        return Hero!;
    }

    void Hold(Key key, float seconds) => Hold(new InputEvent.KeyPressed(key), new InputEvent.KeyReleased(key), seconds);

    /// <summary>
    /// The release is sent in the same call, so the next Hold starts with nothing pressed.
    /// </summary>
    void Hold(InputEvent press, InputEvent release, float seconds)
    {
        game.Send(press);
        game.Wait(seconds);
        game.Send(release);
    }
}
