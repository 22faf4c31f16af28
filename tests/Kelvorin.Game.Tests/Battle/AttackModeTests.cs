/*
 * Plays the attack mode from the team screen to a win, a defeat or an early exit, and checks the
 * siege model that rolls with its escort from castle to castle. Most tests enter through SetOut,
 * which opens the mode, buys swordsmen and starts the fight; they then place units by hand and
 * move time on with waits and steps. RazeCastle ends a round at a stroke, while FightUntil earns
 * it by buying and fighting. A won round opens the popup, which stops the clock until it is
 * answered, and the last round ends in a win screen instead.
 */
using Kelvorin.Art;

namespace Kelvorin.Game.Tests;

public class AttackModeTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so coins, progress and battles
    /// never carry over from one test to the next.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.Veteran(levelsWon: 12, save =>
    {
        // The bowman stays at level 0 with pieces and coins in hand, because the upgrade test
        // raises him to level 1. Lower any of these and that test may no longer be able to pay.
        save.Give(UnitNameEnum.ShortSwordman, level: 8).Give(UnitNameEnum.Bowman, level: 0, pieces: 500).Coin = 100_000;
    });

    /// <summary>
    /// These properties look their object up at each read, so they follow the game through a new
    /// round, a replay or a change of mode.
    /// </summary>
    UITeamSetUpAttackMode Panel => game.Refs.uiTeamSetUP.refs.AttackMode;
    UIWinRound Popup => game.Hud.uIWinRound;
    TeamManager Army => game.Battle.PlayerTeam;
    TeamManager Bot => game.Battle.BotTeam;
    LevelManager Levels => game.Refs.levelManager;

    [Fact]
    public void ALevelIsFoughtThroughEveryRoundToItsChestAndIntoTheNext()
    {
        // Six swordsmen bought on the panel must stand in the army as soon as the fight opens; the
        // same six are counted again after the level is won.
        SetOut(swordsmen: 6);
        Assert.Equal(6, Army.CountOf(UnitNameEnum.ShortSwordman));
        // What is left plus the price of the six must give back the starting resource: with
        // resource R and cost c, the team holds between R - 6c and R - 6c + 1. Too little fails at
        // once, and a surplus is allowed up to 1.
        Assert.InRange(Army.TotalFood - Levels.levelAttackMode.PlayerResource + 6 * game.Refs.gameData[UnitNameEnum.ShortSwordman].Cost, 0, 1);
        float start = game.Battle.managerModeAttack.unitAttack!.Position.X;

        game.Order(BattaleButtonEnum.Attack);
        // Stops one round short, because the last castle brings a win screen and not the popup
        // that this loop waits for. With three rounds it runs for rounds 0 and 1.
        for (int round = 0; round < game.Battle.MaxRound - 1; round++)
        {
            FightUntil(() => Popup.IsRunning);
            var reward = Levels.rewardAttackMode.dataRewards[round];
            // Worked out from the popup's own texts before the button is tapped, since the user's
            // totals change once the reward is paid.
            var owed = (game.User.Coin + int.Parse(Popup.txtCoin.Text), game.User.Ruby + int.Parse(Popup.txtGem.Text));
            Assert.Equal(($"{reward.coinValue}", 0f), (Popup.txtCoin.Text, Clock.Scale));
            Assert.Contains(Words.Of("ui_battle_txt_wave_won"), game.VisibleTexts());
            game.TapWhenReady(Popup.btnContinue);
            // The tap and this direct call must together pay once: if both added the reward, the
            // totals would exceed what was owed.
            Popup.SaveDataToUserData(canAnim: true);
            Assert.Equal(owed, (game.User.Coin, game.User.Ruby));
        }
        // Coins are read after the popups have paid, so a later rise can only come from the last
        // round and its rewards.
        int coins = game.User.Coin, tunesStarted = 0;
        // Subscribed only now, so the battle music that began with the level is not counted, and a
        // restart on the way into the next level is.
        game.World.Mixer.Started += clip => tunesStarted += clip == Sounds.Music[Tune.Battle] ? 1 : 0;
        FightUntil(() => game.Refs.uIWin.IsRunning || game.Refs.uIWinChest.IsRunning);
        Assert.True(game.Battle.AiManagerModeAttack.castles[game.Battle.MaxRound - 1].IsDead);

        game.CollectRewards();
        Assert.True(game.User.Coin > coins);
        // The attack mode keeps its own progress: it goes from 0 to 1 while the campaign stays at
        // the 12 levels of the save.
        Assert.Equal((1, 12), (game.User.ProgressIn(ModeOption.AttackMode).LevelProgess, game.User.BasicProgress.LevelProgess));
        // The run has moved to level index 1 and back to round 0, with an army of six again
        // whatever was lost or bought on the way.
        Assert.Equal((1, 0, 6), (Levels.levelAttackMode.Level, game.Battle.CurrentRound, Army.ListUnit.Count));
        Assert.Equal(start, game.Battle.managerModeAttack.unitAttack!.Position.X, tolerance: 0.2f);

        // The run goes on under the same music, and its results still speak of the level it began at.
        Assert.Equal(0, tunesStarted);
        Assert.Equal((ModeOption.AttackMode, 0, 0), (game.Refs.uILose.modeOption, game.Refs.uILose.currentLevel, game.Refs.uIWin.currentLevel));
        // The new level must be playable too: its first castle falls and the round popup opens
        // again.
        RazeCastle();
    }

    // The screen before the siege counts its rounds and promises what the run pays: the coins and gems of the popups before the last,
    // and the last round's chest. Each popup names its wave in the same words in every language.
    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    [InlineData("German")]
    [InlineData("Russian")]
    public void TheTeamScreenCountsTheWavesAndPromisesTheChestAndEveryPopupNamesItsWaveAlike(string language)
    {
        // The language is chosen before the screen opens, so that its texts are made in that
        // language.
        game.World.Localisation.Current = language;
        game.OpenAttackMode();
        Assert.Contains(Words.Of("ui_teamsetup_txt_waves", Levels.levelAttackMode.roundPlay.Count), Panel.txtDiffLevel.Text);
        Assert.Equal(("100", "0", "1"), (Panel.txtCoin.Text, Panel.txtGem.Text, Panel.txtChest.Text));

        game.Fight(Panel);
        RazeCastle();
        Assert.Equal("WAVE 1", Popup.txtWave.Text);
        // SetData takes the round counted from zero, so 1 must read as the second wave.
        Popup.SetData(1);
        Assert.Equal("WAVE 2", Popup.txtWave.Text);
    }

    /// <summary>
    /// A raider is killed while the model keeps its place. First the model has to roll more than 4
    /// units, which shows that it could move and that its later standstill comes from the order.
    /// </summary>
    [Fact]
    public void TheSiegeModelRollsWithItsEscortAndStandsWhileTheyManIt()
    {
        SetOut(swordsmen: 3);
        var model = game.Battle.managerModeAttack.unitAttack!;
        float start = model.Position.X;
        game.WaitUntil(() => model.Position.X > start + 4);

        game.Order(BattaleButtonEnum.ForceDefender);
        game.WaitUntil(() => Army.ListUnit.TrueForAll(unit => !unit.IsOnField));
        // Taken only when the whole army has gone in, since the model may roll on until then.
        var held = model.Position;
        var raider = game.Battle.SpawnEnemy(UnitNameEnum.Goblin.Describe(), 0, true)!;
        // Eight units ahead of the model, so the raider has to come to it and the army inside has
        // no part in where they meet.
        raider.Position = held + Vector3.UnitX * 8;
        raider.AidAttack();
        game.WaitUntil(() => raider.IsDead, seconds: 30);
        Assert.Equal(held, model.Position);
    }

    /// <summary>
    /// Asks an escort for its next state in the middle of an attack and compares CountAtk before
    /// and after; a second arrow would raise the count.
    /// </summary>
    [Fact]
    public void AnEscortAskedWhatToDoWhileItShootsLoosesNoSecondArrow()
    {
        SetOut(swordsmen: 2);
        var model = game.Battle.managerModeAttack.unitAttack!;
        game.Order(BattaleButtonEnum.ForceDefender);
        game.WaitUntil(() => Army.ListUnit.TrueForAll(unit => !unit.IsOnField));
        // The goblin is held in place 8 units ahead, and its 10,000 health keeps it alive as a
        // target for as long as the test needs an escort to be shooting.
        var raider = game.Field(Bot, UnitNameEnum.Goblin);
        (raider.canControl, raider.Position) = (false, model.Position + Vector3.UnitX * 8);
        raider.baseStats.HP = raider.runtimeStas.HP = 10_000;
        game.WaitUntil(() => model.unitForceDefenders.Exists(escort => escort.Runner.IsAttacking), seconds: 10);

        // No time passes between the wait and this search, so First finds an escort that is still
        // attacking and cannot throw.
        var escort = model.unitForceDefenders.First(escort => escort.Runner.IsAttacking);
        int shots = escort.CountAtk;
        escort.CheckNextState();
        Assert.Equal(shots, escort.CountAtk);
    }

    [Fact]
    public void TheSiegeModelAndItsEscortKeepTheirOwnPaintWhileTheCrewWearsThePlayersColour()
    {
        SetOut(swordsmen: 2);
        var model = game.Battle.managerModeAttack.unitAttack!;
        game.WaitUntil(() => game.Battle.managerModeAttack.IsMoving);
        // The model and its escort are joined into one list of units, as the same rule holds for
        // both: white as team colour, where the bought army carries the player's.
        Assert.All<Unit>([model, .. model.unitForceDefenders], unit => Assert.Equal(Color.White, unit.myCharacterToy.Model.Team));
        Assert.All(Army.ListUnit, unit => Assert.Equal(Palette.Player, unit.myCharacterToy.Model.Team));
    }

    [Fact]
    public void AnEscortKeepsItsPassiveSkillWhileItMarchesWithTheSiegeModel()
    {
        SetOut(swordsmen: 3);
        var toy = Army.ListUnit.Find(unit => unit.nameEnum == UnitNameEnum.ShortSwordman)!.myCharacterToy;
        // The skill has to be seen gone during the march first. Without this wait, the next one
        // could pass on the skill that the unit set out with.
        game.WaitUntil(() => game.Battle.managerModeAttack.IsMoving && toy.RuntimeActiveSkill == SkillName.None);
        // The warrior's endurance comes back after its cool-down, whether or not its unit is marching to its post.
        game.WaitUntil(() => toy.RuntimeActiveSkill == SkillName.EndureWarrior, seconds: 15);
    }

    /// <summary>
    /// Changes who stands in the box one step at a time: an enemy in it stops the march, its
    /// removal frees it, an army outside stops it again, and one friend inside is enough to start
    /// it.
    /// </summary>
    [Fact]
    public void TheSiegeModelStandsWhileAnEnemyIsInItsBoxOrNoFriendIs()
    {
        SetOut(swordsmen: 2);
        var (march, model) = (game.Battle.managerModeAttack, game.Battle.managerModeAttack.unitAttack!);
        game.WaitUntil(() => march.IsMoving);
        // The box is read again through its bounds at each use below, because it has to be found
        // where the model is at that moment.
        var box = march.moveRanger!.box;

        var raider = game.Field(Bot, UnitNameEnum.Goblin);
        (raider.canControl, raider.Position) = (false, box.Bounds.Centre);
        // One step lets the march notice the raider. The position is read after it, so a last
        // movement in that step does not count against the model.
        game.Step();
        var held = model.Position;
        game.Wait(1);
        Assert.Equal((false, held), (march.IsMoving, model.Position));

        // A raider that is switched off must count as gone, though it still lies at the centre of
        // the box.
        raider.SetActive(false);
        game.Step();
        Assert.True(march.IsMoving);

        // One unit beyond the box's far corner on every axis puts each soldier surely outside, and
        // without control none walks back in.
        foreach (var unit in Army.ListUnit)
            (unit.canControl, unit.Position) = (false, box.Bounds.Max + Vector3.One);
        game.Step();
        Assert.False(march.IsMoving);
        Army.ListUnit[^1].Position = box.Bounds.Centre;
        game.Step();
        Assert.True(march.IsMoving);

        // The fallen army lies about it for a moment, but a wrecked model rolls no further.
        model.TakeDame(float.MaxValue, Bot.myCastle!.Object);
        // The wreck's place is taken a step after the hit, and half a second later it must be the
        // same although a friend still stands in the box.
        game.Step();
        var wreck = model.Position;
        game.Wait(0.5f);
        Assert.Equal((false, wreck), (march.IsMoving, model.Position));
    }

    [Fact]
    public void ADefeatIsReplayedFromTheFirstCastleWithTheSameArmy()
    {
        SetOut(swordsmen: 2);
        // A round is won first, so that the defeat comes later in the run and the return to round
        // 0 below means something.
        RazeCastle();
        // A pause over the popup would let its continue start the next round behind the popup.
        game.Back();
        Assert.Equal((false, 0f), (game.Hud.IsPaused, Clock.Scale));
        game.TapWhenReady(Popup.btnContinue);
        var model = game.Battle.managerModeAttack.unitAttack!;
        // Four level 20 giants stand in a row 12 units ahead, at -2, -1, 0 and 1 to the side, so
        // that they do not start on one spot.
        for (int i = 0; i < 4; i++)
        {
            var giant = game.Battle.SpawnEnemy(UnitNameEnum.Hugeguy.Describe(), 20, true)!;
            giant.Position = model.Position + new Vector3(12, 0, i - 2);
            giant.AidAttack();
        }
        game.WaitUntil(() => game.Refs.uILose.IsRunning, seconds: 120);

        game.TapWhenReady(game.Refs.uILose.field.btnReplay);
        game.WaitUntil(() => game.Battle.isPlayGame && game.Hud.IsRunning);
        // The replay starts from round 0 with the two swordsmen bought at the start and a model at
        // full health, not with what the defeat left.
        Assert.Equal((0, 2, 1f), (game.Battle.CurrentRound, Army.ListUnit.Count, game.Battle.managerModeAttack.unitAttack!.HealthShare));
        // No giant may come over from the lost battle, and the round won before the defeat earns
        // no level of progress.
        Assert.Equal(0, Bot.CountOf(UnitNameEnum.Hugeguy));
        Assert.Equal(0, game.User.ProgressIn(ModeOption.AttackMode).LevelProgess);
        RazeCastle();
    }

    /// <summary>
    /// Compares a campaign level before and after a visit to the attack mode. The two modes share
    /// the battle's teams and camera of one game, so whatever the siege moves or switches on has to
    /// be put back on leaving.
    /// </summary>
    [Fact]
    public void LeavingAtTheRoundPopupPaysOnceAndLeavesNoTraceInABasicLevel()
    {
        game.StartLevel(3);
        string untouched = Snapshot();
        game.ExitBattle();
        SetOut(swordsmen: 3);
        RazeCastle();
        // Read while the popup is open. Leaving must pay this sum once, and set the clock running
        // again at 1.
        int owed = game.User.Coin + int.Parse(Popup.txtCoin.Text);
        game.TapWhenReady(Popup.btnLeave);
        game.WaitUntil(() => game.Refs.uiMainMenu.IsRunning);
        Assert.Equal((owed, 1f), (game.User.Coin, Clock.Scale));

        game.StartLevel(3);
        Assert.Equal(untouched, Snapshot());
        // With the player's units gone, the food must stay exactly as it is for five seconds:
        // neither a bot unit's death nor the passing time may add to it.
        Army.DespawnAllUnit();
        float food = Army.TotalFood;
        Bot.ListUnit[0].OnUnitDead();
        game.Wait(5);
        Assert.Equal(food, Army.TotalFood);
        // The castle must end the level with the ordinary win screen, not with a round popup.
        Bot.myCastle!.TakeDame(float.MaxValue);
        game.WaitUntil(() => game.Refs.uIWin.IsRunning);

        // Joins places, food, counts, castle health and display flags into one string, so that a
        // single comparison covers them and a failure shows both sets. It must be taken at the
        // same moment after StartLevel both times, as units and food change while time runs.
        string Snapshot() => string.Join(' ', Army.Home, Bot.Home, Army.TargetCastle.Position,
            Bot.TargetCastle.Position, Army.SpawnPointUnit.Position,
            Army.TotalFood, Army.ListUnit.Count, Bot.ListUnit.Count, Bot.myCastle!.RuntimeStas.HP, game.Refs.botForceDenfender.Position,
            game.Active<Castle>().Count, game.Active<Unit>().Count, game.Hud.checkStar.IsActive, Popup.IsRunning);
    }

    [Fact]
    public void EachRoundHasItsOwnRotationZoneAndFoodPiles()
    {
        SetOut(swordsmen: 0);
        var rounds = Levels.levelAttackMode.roundPlay;
        // Cuts the second round's list to its first entry before that round begins. Of five
        // entries the four from index 1 go; of one, none; an empty list would throw.
        rounds[1].botUnitSpawn.RemoveRange(1, rounds[1].botUnitSpawn.Count - 1);
        // The castle falls while the first entry of the longer list is still being trained.
        RazeCastle();
        game.TapWhenReady(Popup.btnContinue);

        var (castle, trained) = (game.Battle.AiManagerModeAttack.castles[1], rounds[1].botUnitSpawn[0].UnitName);
        // The camera may pan 10 units past the round's own castle: for a castle at x = 40 the
        // border would be 50. A border left from the first round fails here.
        Assert.Equal(castle.CasleTransfrom.Position.X + 10, game.Refs.cameraController.PanAndZoom.RightBorder);
        int before = Bot.CountOf(trained);
        // Two more are asked for, since one alone might be the unit that was already in training
        // when the first castle fell.
        game.WaitUntil(() => Bot.CountOf(trained) >= before + 2, seconds: 30);
        // Assert.All passes on an empty list, so the farmers' presence is checked by itself first.
        Assert.NotEmpty(Bot.listFamer);
        Assert.All(Bot.listFamer, farmer =>
            game.WaitUntil(() => castle.posResouce.Exists(pile => Geometry.FlatDistance(pile.Position, farmer.Position) < 1.5f)));

        // Six giants are set 14 units short of the castle, from -3 to 2 across, as a threat strong
        // enough to call the bot's army back to defend.
        for (int i = 0; i < 6; i++)
            game.Battle.SpawnPlayer(UnitNameEnum.Hugeguy.Describe(), 20)!.Position = castle.Position + new Vector3(-14, 0, i - 3);
        game.Order(BattaleButtonEnum.Attack);
        game.WaitUntil(() => Bot.teamState == TeamState.ForceDefender);
    }

    [Fact]
    public void TheBotStillHearsItsArmyFallWithTheCastleAndBuysAgainForTheNextRound()
    {
        game.OpenAttackMode();
        // The rounds are rewritten after the mode has loaded them and before the fight reads them;
        // later changes would miss the first castle's opening units.
        var rounds = Levels.levelAttackMode.roundPlay;
        // The first castle starts with the one goblin that it may have; the second has no goblins at all.
        (rounds[0].botUnitDefault, rounds[0].botUnitSpawn) = ([new(UnitNameEnum.Goblin, 0, 1)], [new(UnitNameEnum.Goblin, 1, 1, 0)]);
        (rounds[1].botUnitDefault, rounds[1].botUnitSpawn) = ([], [new(UnitNameEnum.Bowman, 1, 1, 0)]);
        // Aid units could bring goblins of their own and spoil the counts below.
        rounds.ForEach(round => round.aidUnits.canActive = false);
        game.Fight(Panel);
        // Pays for one more goblin, so that the count of one rests on the limit and not on a lack
        // of food.
        Bot.IncreaseFood(game.Refs.gameData[UnitNameEnum.Goblin].Cost);
        Assert.Equal(1, Bot.CountOf(UnitNameEnum.Goblin));

        RazeCastle();
        Assert.Equal(0, Bot.CountOf(UnitNameEnum.Goblin));
        game.TapWhenReady(Popup.btnContinue);
        // The second round lists no goblin, so this one can only be the bot's answer to the one
        // that fell with the castle.
        game.WaitUntil(() => Bot.CountOf(UnitNameEnum.Goblin) == 1, seconds: 5);
    }

    [Fact]
    public void AnUpgradeFromThePanelKeepsTheUnitsAlreadyBought()
    {
        game.OpenAttackMode();
        var counter = Buy(UnitNameEnum.Bowman, 2);
        // Read after the purchase: both the count of 2 and the rest of the resource have to
        // outlast the upgrade.
        string left = Panel.txtResourceLeft.Text;

        // Cards and counters are matched by index, so the two lists must keep the same order.
        game.Tap(Panel.playerCards[Panel.selectUnits.IndexOf(counter)].btnUpgrade);
        game.TapWhenReady(game.Refs.uiCardUpgrade.fieldCard.btnUpGrade);
        game.WaitUntil(() => game.User.FindCard(UnitNameEnum.Bowman)!.currentLevel == 1);
        // Leaves time for the upgrade screen's effects and any late refresh of the panel, which
        // could clear the purchase.
        game.Wait(3);
        Assert.Equal(("2", left), (counter.txtCount.Text, Panel.txtResourceLeft.Text));
    }

    /// <summary>
    /// Both units are sent to their posts, but the one beside its post takes the model's pace while
    /// the one farther off keeps its own speed to catch up.
    /// </summary>
    [Fact]
    public void WhileTheModelRollsEveryFreeUnitIsSentToItsPostAtThePaceOfWhereItStood()
    {
        SetOut(swordsmen: 2);
        game.WaitUntil(() => game.Battle.managerModeAttack.IsMoving);
        var (near, away) = (Army.ListUnit[0], Army.ListUnit[1]);
        float pace = Levels.levelAttackMode.MoveSpeed;
        // Were the two speeds equal, the checks below could not tell which one a unit had taken.
        Assert.NotEqual(pace, near.baseStats.MoveSpeed);
        // One unit stands 0.3 from its post and counts as in step; the other stands a whole
        // forward vector behind and does not.
        near.Position = near.Post + new Vector3(0, 0, 0.3f);
        away.Position = away.Post - Army.Forward;
        // On its way into the model, it is called back to its post all the same.
        away.OnForceDefender();

        game.Step(1);
        Assert.Equal((true, pace), (near.IsHeadingForPost, near.runtimeStas.MoveSpeed));
        Assert.Equal((true, UnitState.Defender, away.baseStats.MoveSpeed), (away.IsHeadingForPost, away.unitState, away.runtimeStas.MoveSpeed));
    }

    [Fact]
    public void AUnitInStepWithTheSiegeModelKeepsItsPaceWhenItSightsAnEnemy()
    {
        SetOut(swordsmen: 1);
        game.WaitUntil(() => game.Battle.managerModeAttack.IsMoving);
        var near = Army.ListUnit[0];
        near.Position = near.Post;
        game.Step(1);
        float pace = Levels.levelAttackMode.MoveSpeed;
        Assert.Equal(pace, near.runtimeStas.MoveSpeed);

        var enemy = game.Battle.SpawnEnemy(UnitNameEnum.Goblin.Describe(), 0, false)!;
        // The enemy is far ahead and its trigger is handed over directly, so the unit gains a
        // target without the two having to meet. The target must change and the pace must not.
        enemy.Position = near.Position + Army.Forward * 30;
        near.CheckFamorTarget(enemy.HitBox.Require<Trigger>());
        Assert.Equal((enemy.Object, pace), (near.CurrentTarget, near.runtimeStas.MoveSpeed));
    }

    [Fact]
    public void ACastleThatFallsAfterTheSiegeModelWinsNoRound()
    {
        SetOut(swordsmen: 1);
        var (model, castle) = (game.Battle.managerModeAttack.unitAttack!, game.Battle.AiManagerModeAttack.castles[0]);
        // Order matters: the model is wrecked first, with ten times the damage it needs, so the
        // defeat is already settled when the castle falls.
        model.TakeDame(model.runtimeStas.HP * 10, Bot.Object);

        // A last arrow in flight brings the castle down in the second before the defeat shows.
        castle.TakeDame(castle.RuntimeStas.HP + 1);
        game.WaitUntil(() => game.Refs.uILose.IsRunning, seconds: 3);
        // A running clock is part of the proof, since the round popup would have stopped it at 0.
        Assert.Equal((0, false, false, 1f), (game.Battle.CurrentRound, Popup.IsRunning, game.Refs.uIWin.IsRunning, Clock.Scale));
    }

    [Fact]
    public void ASteeredHeroStopsKeepingStepWithTheSiegeModel()
    {
        // The hero has to be in its slot before the battle is set up.
        game.User.Give(UnitNameEnum.TinSoldier, slot: 0);
        SetOut(swordsmen: 2);
        var hero = game.Field(Army, UnitNameEnum.TinSoldier);
        hero.Position = hero.Post;
        // A speed other than its own shows that the hero has fallen into step; only then does
        // losing that pace say anything.
        game.WaitUntil(() => hero.runtimeStas.MoveSpeed != hero.baseStats.MoveSpeed);

        game.Hud.ToggleActiveControlHero();
        game.Step(2);
        Assert.Equal(hero.baseStats.MoveSpeed, hero.runtimeStas.MoveSpeed);
    }

    [Fact]
    public void ACardThatTheCampaignHasShownAsNewIsNotNewHere()
    {
        game.User.Give(UnitNameEnum.Goblin).cardAssignNotices.Add(new(false, UnitNameEnum.Goblin));
        game.OpenLevel(3);
        // The campaign screen must show some tile as new first, as the claim is that this showing
        // uses up the mark.
        Assert.Contains(game.Refs.uiTeamSetUP.refs.BasicMode.playerCards, tile => tile.newObj.IsActive);

        game.GoToMainMenu();
        game.OpenAttackMode();
        // Single throws unless there is exactly one goblin tile, so a missing card cannot pass for
        // one that is not new.
        Assert.False(Panel.playerCards.Single(tile => tile.CardData.CardName == UnitNameEnum.Goblin).newObj.IsActive);
    }

    [Fact]
    public void AShieldBearerAtBlowsWithTheSiegeModelRaisesNoShield()
    {
        // With no swordsmen bought, nobody but the model and its escort draws the spearman's
        // attention.
        SetOut(swordsmen: 0);
        var siege = game.Battle.managerModeAttack.unitAttack!;
        var spearman = game.Field(Bot, UnitNameEnum.Spearman);
        spearman.Position = siege.Position + Vector3.UnitX * 1.5f;
        bool engaged = false, shielded = false;
        // Both flags latch: once true at any step they stay true. As && binds tighter than ||,
        // engaged needs the siege model as target and the fight at the same step.
        game.Stepped += () => (engaged, shielded) = (engaged || spearman.TargetUnit == siege && spearman.Runner.IsEngaged, shielded || spearman.IsShielded);

        game.Wait(30);
        // Checked first, because a spearman who never fought the model would raise no shield
        // either.
        Assert.True(engaged);
        Assert.False(shielded);
    }

    /// <summary>
    /// Leaves the battle running with the given number of swordsmen, paid from the mode's starting
    /// resource; zero buys none and leaves the model with its escort alone.
    /// </summary>
    void SetOut(int swordsmen)
    {
        game.OpenAttackMode();
        Buy(UnitNameEnum.ShortSwordman, swordsmen);
        game.Fight(Panel);
    }

    /// <summary>
    /// Taps once for each unit, as a player would, so the purchase obeys the panel's own limits.
    /// Needs the open panel, and throws if the unit is not offered exactly once.
    /// </summary>
    UITeamSetUpSelectUnit Buy(UnitNameEnum unit, int count)
    {
        var counter = Panel.selectUnits.Single(counter => counter.uname == unit);
        for (int i = 0; i < count; i++)
            game.TapWhenReady(counter.btnMoreUnit);
        return counter;
    }

    /// <summary>
    /// The condition itself plays the game: each check buys a swordsman if it can, runs half a
    /// second and fails at once on a defeat, and only then asks whether the goal is reached.
    /// </summary>
    void FightUntil(Func<bool> done) => game.WaitUntil(() =>
    {
        // Buys only with nothing in the queue, so no more than one swordsman is in training by
        // this hand. A missing card gives null, which fails the pattern and skips the tap.
        if (game.CardOf(UnitNameEnum.ShortSwordman) is { blockSpawn: false, ToTalUnitInQue: 0 } card && game.CanTap(card.btnSpawn))
            game.Tap(card.btnSpawn);
        game.Wait(0.5f);
        Assert.False(game.Refs.uILose.IsRunning);
        return done();
    }, seconds: 10);

    /// <summary>
    /// Fells the bot's current castle and waits for the round popup. It does not suit the last
    /// round, which shows no popup, and an earlier popup must be closed first or the wait ends at
    /// once.
    /// </summary>
    void RazeCastle()
    {
        Bot.myCastle!.TakeDame(float.MaxValue);
        game.WaitUntil(() => Popup.IsRunning);
    }
}
