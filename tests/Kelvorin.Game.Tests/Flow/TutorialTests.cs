/*
 * Plays the tutorial in a headless game and checks which hints come up, in what order, and what
 * state they leave behind. Most tests go through Play, where a Novice drives the game until a
 * condition holds, while each new hint's name is recorded and AssertHolesShow checks its layout. A
 * test typically plays up to one named hint, then takes over with taps, drags or raw input and
 * compares flags, party or battle with what it expects. Script and Lessons hold the expected names
 * in order, so adding, dropping or moving a hint means changing them too.
 */
using Kelvorin.Art;

namespace Kelvorin.Game.Tests;

public class TutorialTests
{
    /// <summary>
    /// The hints of the first battle in the order in which Play meets them. The story is missing
    /// because Play skips hints whose object is named Story.
    /// </summary>
    static readonly string[] Script =
    [
        "own_castle", "enemy_castle", "buy_farmer", "food", "buy_fighter", "population", "hold", "defend", "raise_army", "attack", "move_camera",
    ];

    /// <summary>
    /// The hints after the first battle. back_to_fight and fight stand twice, once after the troop
    /// card and once after the hero card: Play compares a hint only with the one just before it, so
    /// a hint that returns later is listed again.
    /// </summary>
    static readonly string[] Lessons =
    [
        "first_level", "open_deck", "drag_card", "back_to_fight", "fight", "hero_unlocked",
        "hero_deck", "hero_tab", "drag_hero", "back_to_fight", "fight", "summon_hero", "steer_hero", "hero_ready",
    ];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(2, 1024, 768)]
    [InlineData(3, 2560, 1080)]
    public void FollowingTheHintsSetsEveryFlag(int seed, int width, int height)
    {
        var game = HeadlessGame.NewPlayer(new() { Seed = seed, WindowSize = new(width, height) });

        var hints = Play(game, () => TutorialFlag.HeroInBattle.IsDone);

        // The lists are compared whole: 11 names from Script and 14 from Lessons, so an extra,
        // missing or repeated hint fails as surely as a wrong one.
        Assert.Equal([.. Script, .. Lessons], hints);
        // The steps are read after a killed restart, so they pass only if they outlast the run
        // that completed them.
        Assert.All(game.Restart(killed: true).User.tutorialSteps, step => Assert.True(step.isComplete));
        Assert.Null(game.Hint);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheFirstBattleKeepsToItsScript(int seed)
    {
        var game = HeadlessGame.NewPlayer(new() { Seed = seed });

        // Play goes on until the win screen runs, so this also requires that a player who only
        // follows the hints wins with each seed.
        Assert.Equal(Script, Play(game, () => game.Refs.uIWin.IsRunning));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingAtEveryHintNeverStrandsThePlayer(bool killed)
    {
        var game = HeadlessGame.NewPlayer();
        // Keyed by name and by whether the hero is unlocked, since back_to_fight and fight come up
        // once on each side of that flag and both need a quit of their own. Add returns false for
        // a pair already seen, so a hint that comes back after its restart is followed instead of
        // quit again.
        var quitAt = new HashSet<(string, bool)>();

        new Novice(game).PlayUntil(() =>
        {
            // Quitting with the hero just put in, before the way back, leaves the lesson in battle out; a test of its own shows that.
            if (game.Hint is { } hint && !(hint == game.Refs.uITutorial.step10BackToFight && TutorialFlag.HeroUnlocked.IsDone)
                && quitAt.Add((hint.Object.Name, TutorialFlag.HeroUnlocked.IsDone)))
                game.Restart(killed);
            // Checked after a possible restart, so it sees the steps as they stand in the game
            // that goes on.
            return game.User.tutorialSteps.TrueForAll(step => step.isComplete);
        }, seconds: 3000);

        // The last hint is in the set only if the game was restarted there too, which shows that
        // the quitting went on to the end.
        Assert.Contains(("hero_ready", true), quitAt);
        Assert.True(game.Refs.uITutorial.CheckHaveBowManOnCard() && game.Refs.uITutorial.checkHeroOnParty());
    }

    [Fact]
    public void APartyThatHoldsABowmanEndsTheMapLesson()
    {
        // Steps from index 9 on are reopened, while those before it stay as the veteran save has
        // them.
        var game = HeadlessGame.Veteran(0, save => save.tutorialSteps[9..].ForEach(step => step.isComplete = false));

        // open_deck, drag_card and back_to_fight are left out between these two, yet CardInParty
        // still has to end up done.
        Assert.Equal(["first_level", "fight"], Play(game, () => TutorialFlag.FightStarted.IsDone));
        Assert.True(TutorialFlag.CardInParty.IsDone);
        Assert.Null(game.Restart().Hint);
    }

    [Fact]
    public void EachOrderHintHighlightsTheOrderThatItGives()
    {
        var game = HeadlessGame.NewPlayer();
        // Listed in the order of Script, because Play only goes forward: asking for attack first
        // would run past hold and defend. raise_army lies between defend and attack and is
        // followed on the way.
        foreach (var (name, state) in new[] { ("hold", TeamState.ForceDefender), ("defend", TeamState.Defender), ("attack", TeamState.Attack) })
        {
            Play(game, () => game.Hint?.Object.Name == name);
            // Taken while the hint is still up, since following it may take the hint and its holes
            // away.
            var hole = game.Hint!.Holes[0].Hole.CanvasRect;
            game.FollowHint();

            Assert.Equal(state, game.Battle.PlayerTeam.teamState);
            // Single also fails if two orders are marked active at once, or none.
            Assert.True(hole.Contains(game.Hud.battleButtons.Single(button => button.isActive).Widget.CanvasRect.Centre), name);
        }
    }

    [Theory]
    [InlineData("buy_fighter", "population")]
    [InlineData("first_level", "open_deck")]
    [InlineData("hero_unlocked", "hero_deck")]
    public void TheShortWaitsBeforeAHintLeaveTheGameOpenToPresses(string tapped, string next)
    {
        var game = HeadlessGame.NewPlayer();
        var tutorial = game.Refs.uITutorial;
        Play(game, () => game.Hint?.Object.Name == tapped);
        game.Tap(game.Hint!.Button!);
        // After hero_unlocked the player still has to reach the team set-up, so a Novice plays on
        // until that screen runs and the wait has begun: overlay showing, no hint.
        if (tapped == "hero_unlocked")
            new Novice(game).PlayUntil(() => tutorial.IsShowing && game.Hint is null && game.Refs.uiTeamSetUP.IsRunning);
        game.Step(5);

        // During the wait the overlay counts as showing, but there is no hint and the click
        // blocker is off, which is what lets presses reach the game.
        Assert.Equal((true, null, false), (tutorial.IsShowing, game.Hint, tutorial.blockClick.IsActive));
        game.WaitUntil(() => game.Hint is not null);
        Assert.Equal(next, game.Hint!.Object.Name);
    }

    [Fact]
    public void TheTenthArmyPressHidesItsHintAndLeavesTheOrdersToThePlayer()
    {
        var game = HeadlessGame.NewPlayer();
        var (tutorial, card) = (game.Refs.uITutorial, game.Hud.ListSpawnUnit[1]);
        Play(game, () => game.Hint?.Object.Name == "raise_army");
        // Food for all ten presses, so that the queue count below depends on the presses alone.
        game.Battle.PlayerTeam.IncreaseFood(10_000);
        int queued = card.ToTalUnitInQue;
        // Nine presses, 1 to 9. The hint must outlast them and each must queue one unit; the tenth
        // is made separately below.
        for (int press = 1; press < 10; press++)
            game.Tap(game.Hint!.Button!);
        Assert.Equal(("raise_army", queued + 9), (game.Hint?.Object.Name, card.ToTalUnitInQue));

        game.Tap(game.Hint!.Button!);
        game.Step();
        // The tenth press takes away hint and blocker together, but the card itself can't be
        // tapped now, while the orders can, as the next lines show.
        Assert.Equal((null, false, false), (game.Hint, tutorial.blockClick.IsActive, game.CanTap(card.btnSpawn)));
        game.Order(BattaleButtonEnum.ForceDefender);
        Assert.Equal(TeamState.ForceDefender, game.Battle.PlayerTeam.teamState);
        // Nothing more is pressed on the card: the call to attack comes by itself.
        game.WaitUntil(() => game.Hint is not null);
        Assert.Equal("attack", game.Hint!.Object.Name);
    }

    // Presses that come with too little food buy nobody, and the army stays short of the unit that would call it to attack.
    [Theory]
    [MemberData(nameof(Seeds))]
    public void AnArmyShortOfFoodIsStillCalledToAttackOnceItsPressesAreIn(int seed)
    {
        var game = HeadlessGame.NewPlayer(new() { Seed = seed });
        var (team, drained) = (game.Battle.PlayerTeam, false);
        var hints = Play(game, () =>
        {
            // The flag drains the food once, when the hint first shows. Draining on each check
            // would also take away whatever income comes in afterwards.
            if (game.Hint?.Object.Name == "raise_army" && !drained)
            {
                drained = true;
                team.MinusFood(team.TotalFood);
            }
            // Play records a hint before it asks this condition, so move_camera is already in the
            // list when the run stops at it, and the whole Script can be compared.
            return game.Hint == game.Refs.uITutorial.StepMoveCam;
        });

        Assert.Equal(Script, hints);
        // Confirms that the shortage took effect: with a full army the test would show nothing
        // about a short one.
        Assert.True(team.ListUnit.Count < 13);
        // The card the hint pointed at must be open to presses again once the script has moved on.
        Assert.True(game.CanTap(game.Hud.ListSpawnUnit[1].btnSpawn));
    }

    [Fact]
    public void ALostFirstBattleIsReplayedAsItStandsWithoutTheStoryOrTheLessons()
    {
        var game = HeadlessGame.NewPlayer();
        Play(game, () => game.Hint == game.Refs.uITutorial.StepMoveCam);
        // Far more damage than the castle can take, so the battle is lost at once.
        game.Battle.PlayerTeam.myCastle!.TakeDame(1e6f);
        game.WaitUntil(() => game.Refs.uILose.IsRunning);
        game.TapWhenReady(game.Refs.uILose.field.btnReplay);
        // Watching starts only when the battle is under way, so a clock that stands still before
        // then isn't taken for a lesson.
        game.WaitUntil(() => game.Hud.IsRunning && game.Battle.isPlayGame);

        bool lessons = false;
        // Ends at the first sign of a lesson, which is the overlay or a stopped clock, or else at
        // the win. The assignment comes first in the condition, so lessons keeps the reason for
        // the stop.
        Assert.Empty(Play(game, () => (lessons |= game.Refs.uITutorial.IsShowing || Clock.Scale == 0) || game.Refs.uIWin.IsRunning));
        Assert.False(lessons);
        Assert.Equal(LevelManager.TutorialLevel, game.Refs.levelManager.playAtLevel);
        // The replay is fought with the two troops of the first battle; no later card has joined
        // the list.
        Assert.Equal(["Villager", "Short Swordman"], game.Refs.uiMainMenu.listUnitName);
        Assert.True(TutorialFlag.FirstBattle.IsDone);
    }

    [Fact]
    public void ClickingOrScrollingInPlaceOfTheDragDoesNoHarm()
    {
        var game = HeadlessGame.NewPlayer();
        Play(game, () => game.Hint == game.Refs.uITutorial.stepSlideCardOnInventory);
        // The centre is kept before any input, so that each gesture below starts from where the
        // card was first shown.
        var card = game.Hint!.Holes[0].Hole.CanvasRect.Centre;

        game.TapAt(card);
        game.Send(new InputEvent.WheelTurned(-6));
        game.Wait(1);
        // A drag straight up, which ends far from where it started and not where the hint leads.
        game.Drag(card, card + new System.Numerics.Vector2(0, 600));
        game.Wait(1);
        game.FollowHint();

        // The next hint comes up only if the lesson's drag still worked after the tap, the scroll
        // and the stray drag.
        Assert.Same(game.Refs.uITutorial.step10BackToFight, game.Hint);
    }

    [Fact]
    public void TheTroopLessonTakesItsCardIntoTheThirdSlotAlone()
    {
        var game = HeadlessGame.NewPlayer();
        Play(game, () => game.Hint == game.Refs.uITutorial.stepSlideCardOnInventory);
        var (card, slots) = (game.Hint!.Holes[0].Hole.CanvasRect.Centre, game.Refs.cardInventory.UIpartyOrders);

        // The fifth slot must stay empty and the first must keep its Villager, so a wrong drop
        // neither fills nor replaces anything.
        game.Drag(card, slots[4].Widget.CanvasRect.Centre);
        game.Drag(card, slots[0].Widget.CanvasRect.Centre);
        game.Wait(1);
        Assert.Same(game.Refs.uITutorial.stepSlideCardOnInventory, game.Hint);
        Assert.False(slots[4].FillCard);
        Assert.Equal(UnitNameEnum.Villager, slots[0].Card?.CardName);
        // A missed drop leaves no slot glowing as if it would take the card.
        Assert.All(slots, slot => Assert.False(slot.CanDrop));

        // The same card from the same place is now taken by the third slot, which shows that the
        // refusals above hung on the target alone.
        game.Drag(card, slots[2].Widget.CanvasRect.Centre);
        game.Wait(1);
        Assert.Equal(UnitNameEnum.Bowman, slots[2].Card?.CardName);
        Assert.Same(game.Refs.uITutorial.step10BackToFight, game.Hint);
    }

    [Fact]
    public void TheHeroLessonDragsItsOwnCopyOfTheFirstTileAndTakesItIntoTheHeroSlotAlone()
    {
        var game = HeadlessGame.NewPlayer();
        Play(game, () => game.Hint?.Object.Name == "drag_hero");
        var (inventory, hint) = (game.Refs.cardInventory, game.Hint!);
        var drag = Assert.IsType<UISildeHero>(hint.Holes[0].Hole.Get<GuidedCardDrag>());
        // The troop slot is the third one, the very slot that the troop lesson fills, so the hero
        // is tried where a drop was right before.
        var (card, troopSlot) = (hint.Holes[0].Hole.CanvasRect.Centre, inventory.UIpartyOrders[2].Widget.CanvasRect.Centre);

        // The pointer is pressed and moved but not yet released, so the state in mid-drag can be
        // looked at.
        game.Send(new InputEvent.PointerPressed(card), new InputEvent.PointerMoved(card + new System.Numerics.Vector2(40, 0)),
            new InputEvent.PointerMoved(troopSlot));
        game.Step(3);
        // The inventory's own drag must hold nothing: the lesson carries a copy of its own, which
        // has to be in sight and be the TinSoldier.
        Assert.False(inventory.Drag.HaveSelectedOBject);
        Assert.Equal((true, UnitNameEnum.TinSoldier), (drag.selectedObject!.IsActiveInScene, drag.cardData!.CardName));
        game.Send(new InputEvent.PointerReleased(troopSlot));
        game.Wait(1);
        // Released over the troop slot, the copy is gone, the hero slot is still empty and the
        // hint stays for another try.
        Assert.Equal(("drag_hero", false, null), (game.Hint?.Object.Name, inventory.heroPartyOrder.FillCard, drag.selectedObject));

        game.FollowHint();
        Assert.Equal(UnitNameEnum.TinSoldier, inventory.heroPartyOrder.Card?.CardName);
        Assert.Same(game.Refs.uITutorial.step10BackToFight, game.Hint);
        // Read after a killed restart, so the hero's place must already have been kept when the
        // lesson took the card.
        Assert.True(game.Restart(killed: true).User.CurrentParty.HeroPartyData is { isUsed: true, CardName: UnitNameEnum.TinSoldier });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeroAlreadyInThePartyLeavesTheHeroLessonOut(bool quitAfterTheDrop)
    {
        var game = HeadlessGame.NewPlayer();
        Play(game, () => game.Hint?.Object.Name == "drag_hero");
        // Two ways to a hero in the party without finishing the lesson: a kill right after the
        // guided drop, or closing the hint with its button and dragging the card by hand.
        if (quitAfterTheDrop)
        {
            game.FollowHint();
            game.Restart(killed: true);
        }
        else
        {
            game.Tap(game.Hint!.Button!);
            game.Drag(game.Refs.cardInventory.TileOf(UnitNameEnum.TinSoldier)!, game.Refs.cardInventory.heroPartyOrder);
            game.BackAndWait();
        }

        // The lesson in battle would stop the battle as soon as its opening banner has gone.
        var hints = Play(game, () => game.Hud.IsRunning && game.Battle.isPlayGame && Clock.Scale > 0);
        game.Wait(1);
        Assert.Equal((0, null), (hints.Count, game.Hint));
        // HeroInParty is still open here, so the lesson stays away because of the hero in the
        // party and not because its step is complete.
        Assert.True(game.User.CurrentParty.HeroPartyData.isUsed && !TutorialFlag.HeroInParty.IsDone);
    }

    // The lesson points at the card deck of the campaign's panel: over the attack panel it would point at nothing, under a shade that
    // takes every press.
    [Fact]
    public void TheHeroDeckLessonWaitsForTheCampaignsSetUpAndLeavesTheAttackPanelFree()
    {
        var game = HeadlessGame.Veteran(levelsWon: 12, save =>
        {
            // These three edits make the hero lesson due while the attack panel can be opened. The
            // heroes have to leave every party, since one already there would leave the lesson
            // out.
            save.UnlockAttackModePlay = true;
            save.tutorialSteps[(int)TutorialFlag.HeroInParty].isComplete = false;
            save.unitCardDataInParty.ForEach(party => party.HeroPartyData.isUsed = false);
        });
        game.OpenAttackMode();
        game.Wait(1);
        Assert.Equal((false, null), (game.Refs.uITutorial.IsShowing, game.Hint));
        Assert.True(game.CanTap(game.Refs.uiTeamSetUP.refs.AttackMode.btnFight));

        // The same save in the campaign must bring the lesson up, so its absence above came from
        // the panel and not from the save.
        game.GoToMainMenu();
        game.OpenLevel(3);
        game.WaitUntil(() => game.Hint is not null);
        Assert.Equal("hero_deck", game.Hint!.Object.Name);
        AssertHolesShow(game, game.Hint!);
    }

    [Fact]
    public void TheHeroLessonsOwnButtonClosesTheOverlayAndLeavesTheSlotToThePlayer()
    {
        var game = HeadlessGame.NewPlayer();
        Play(game, () => game.Hint?.Object.Name == "drag_hero");
        // Cleared just before the press, so that only the events it causes are compared below.
        game.Events.Clear();
        game.Tap(game.Hint!.Button!);
        game.Step();

        Assert.False(game.Refs.uITutorial.IsShowing);
        // The whole list is compared: one step completed, the next begun, nothing repeated. Single
        // also requires exactly one parameter on each event.
        Assert.Equal(["tutorial_complete 18", "tutorial_begin 19"],
            game.Events.Where(sent => sent.Name.StartsWith("tutorial_")).Select(sent => $"{sent.Name} {sent.Parameters.Single().Value}"));
        // The button ends the hint without pretending that the hero was placed: the flag stays
        // open and the slot empty.
        Assert.False(TutorialFlag.HeroInParty.IsDone || game.Refs.cardInventory.heroPartyOrder.FillCard);
        game.Drag(game.Refs.cardInventory.TileOf(UnitNameEnum.TinSoldier)!, game.Refs.cardInventory.heroPartyOrder);
        Assert.Equal(UnitNameEnum.TinSoldier, game.Refs.cardInventory.heroPartyOrder.Card?.CardName);
    }

    [Fact]
    public void EachStoryPictureFadesOverItsWholeTurnAndTheStoryRunsOnByItself()
    {
        var game = HeadlessGame.NewPlayer();
        var (tutorial, picture) = (game.Refs.uITutorial, game.Refs.uITutorial.animaim1[0].canvas);
        game.TapWhenReady(game.Refs.uISlelectLanguageFirstTime.btnSave);
        // An alpha below 1 marks the start of the fade, from which the times below are counted.
        game.WaitUntil(() => picture.Object.IsActiveInScene && picture.Alpha < 1);

        game.Wait(1);
        // A second into the two-second turn the picture must be partly faded; a quick fade at
        // either end of the turn would fall outside this range.
        Assert.InRange(picture.Alpha, 0.05f, 0.5f);
        game.Wait(1.1f);
        Assert.Equal(0, picture.Alpha);

        // Nothing is pressed from here on, so the second set has to follow the first by itself.
        game.WaitUntil(() => TutorialFlag.SecondStory.IsDone, seconds: 20);
        Assert.True(TutorialFlag.FirstStory.IsDone && tutorial.Current == tutorial.objStep[(int)Hint.OwnCastle]);
    }

    // Once the first picture is up, one of the story's pictures is always in sight, from set to set, until the last begins to fade.
    [Fact]
    public void TheStoryNeverGoesDarkBetweenItsTwoSets()
    {
        var game = HeadlessGame.NewPlayer();
        var tutorial = game.Refs.uITutorial;
        var sets = tutorial.objStep.Take(2).Select(hint => hint.Object).ToList();
        game.TapWhenReady(game.Refs.uISlelectLanguageFirstTime.btnSave);
        // Frames before the first picture shows are not counted as dark.
        game.WaitUntil(PictureInSight);

        int darkFrames = 0;
        game.WaitUntil(() =>
        {
            darkFrames += PictureInSight() ? 0 : 1;
            // The last picture's fade ends the count, since nothing of the story has to follow it.
            return tutorial.animaim2[^1].canvas.Alpha < 1;
        }, seconds: 30);
        Assert.Equal(0, darkFrames);

        // What shows is the first leaf, from the top down, that is more than half opaque; beneath them all lies the set's backdrop.
        bool PictureInSight() => sets.Where(set => set.IsActiveInScene).Any(set =>
            set.Find("Pictures")!.Children.Reverse().Append(set.Children[0])
                .FirstOrDefault(leaf => leaf.IsActive && (leaf.Get<AlphaGroup>()?.Alpha ?? 1) > 0.5f)?.Get<Image>()?.Sprite is { } shown
            && Story.Pictures.Contains(shown));
    }

    // A line of the story lies on top for one picture's turn of two seconds: the longest, in any language, must be read in that time.
    [Fact]
    public void TheStoryShowsOneShortLineAtATimeEachForAWholeTurn()
    {
        var game = HeadlessGame.NewPlayer();
        // The lines are the labels in the first two hint objects, found by object name. That name
        // is also the key under which their text is translated below.
        var lines = game.Refs.uITutorial.objStep.Take(2).SelectMany(set => set.Object.GetAllInChildren<Label>())
            .Where(line => line.Object.Name.StartsWith("story_line", StringComparison.Ordinal)).ToList();
        var frames = lines.ToDictionary(line => line, _ => 0);
        game.TapWhenReady(game.Refs.uISlelectLanguageFirstTime.btnSave);

        game.WaitUntil(() =>
        {
            var shown = lines.FindAll(line => line.Object.IsActiveInScene);
            // Checked in every frame, and a failure names the lines that overlap. No line at all
            // is allowed, as between sets.
            Assert.True(shown.Count <= 1, string.Join(" over ", shown.Select(line => line.Text)));
            shown.ForEach(line => frames[line]++);
            return TutorialFlag.SecondStory.IsDone;
        }, seconds: 30);

        // Guards the checks on either side, which would pass without looking at anything if no
        // line were found.
        Assert.Equal(6, lines.Count);
        // The game runs at 60 frames a second, so a turn of two seconds is 120 frames, and about
        // 114 to 126 are accepted.
        Assert.All(frames, seen => Assert.InRange(seen.Value / 60f, 1.9f, 2.1f));
        var words = game.World.Localisation;
        foreach (var language in words.Languages)
        {
            // Each language is made current in turn, because Translate answers in the current one.
            // The lower bound of 1 catches an empty text.
            words.Current = language.Name;
            Assert.All(lines, line => Assert.InRange(words.Translate(line.Object.Name).Length, 1, 32));
        }
    }

    // The frame goes round all that the player is to look at: the army's icon, which stands out of its well, and a card's pieces bar.
    [Theory]
    [InlineData("population")]
    [InlineData("drag_card")]
    [InlineData("drag_hero")]
    public void AHintsFrameHoldsAllOfWhatItShows(string name)
    {
        var game = HeadlessGame.NewPlayer();
        // The second half applies to drag_card alone, as && binds before ||; that case may also
        // stop at the step itself.
        Play(game, () => game.Hint?.Object.Name == name || game.Hint == game.Refs.uITutorial.stepSlideCardOnInventory && name == "drag_card");
        game.Wait(1);
        var frame = game.Hint!.Holes[0].Hole.CanvasRect;
        // For population these are all the widgets within the army display; for a card only its
        // pieces bar has to be framed.
        Widget[] parts = name == "population"
            ? [.. game.Hud.capcity.Children.OfType<Widget>()]
            : [game.Hint!.Holes[0].Hole.Get<GuidedCardDrag>()!.Tile!.progess];

        // Holding both the lowest and the highest corner means that the frame holds the whole
        // rectangle.
        Assert.All(parts, part => Assert.True(part.IsActive && frame.Contains(part.CanvasRect.Min) && frame.Contains(part.CanvasRect.Max), part.Name));
    }

    [Fact]
    public void TheCameraHintGoesAfterTenPansButNotForTaps()
    {
        var game = HeadlessGame.NewPlayer();
        var hint = game.Refs.uITutorial.StepMoveCam;
        Play(game, () => game.Hint == hint);
        System.Numerics.Vector2 field = new(-300, -60);

        for (int pan = 0; pan < 10; pan++)
        {
            // Checked before each of the ten pans. If taps counted as well, five rounds of one tap
            // and one pan would already make ten, and this would fail in the sixth.
            Assert.Same(hint, game.Hint);
            game.TapAt(field);
            game.Drag(field, field + new System.Numerics.Vector2(500, 0));
            game.Wait(0.3f);
        }

        Assert.Null(game.Hint);
    }

    [Fact]
    public void UntilTheHeroLessonEndsEveryPressOfTheHeroCardShowsHowToSteer()
    {
        var game = HeadlessGame.NewPlayer();
        Play(game, () => game.Hint?.Object.Name == "steer_hero");
        game.FollowHint();
        // Following the hint puts it away, so the one found below must have been brought up by the
        // new press.
        Assert.Null(game.Hint);

        // The card is still covered by its first cool-down, whose end closes the lesson; only the lesson itself presses it now.
        game.Hud.SpawnHero.OnSpawnUnit();
        // The press brings the lesson back instead of handing over control of the hero.
        Assert.Equal(("steer_hero", false), (game.Hint?.Object.Name, game.Hud.HeroControllActive));
    }

    /// <summary>The hints met after the story, each checked once it has settled.</summary>
    static List<string> Play(HeadlessGame game, Func<bool> done)
    {
        var (names, last) = (new List<string>(), (TutorialHint?)null);
        // The recording sits in the stop condition, so it sees the game each time the Novice asks
        // whether to go on.
        new Novice(game).PlayUntil(() =>
        {
            // Comparing with the last hint lists one that stays up only once, however often this
            // runs.
            if (game.Hint is { Object.Name: not "Story" } hint && hint != last)
            {
                last = hint;
                names.Add(hint.Object.Name);
                // A second for the hint to come to rest, since its frame and bubble are measured
                // next.
                game.Wait(1);
                AssertHolesShow(game, hint);
            }
            // Asked after the recording, so a hint that ends the run is still listed and checked.
            return done();
        });
        return names;
    }

    static void AssertHolesShow(HeadlessGame game, TutorialHint hint)
    {
        // Canvas coordinates have their origin in the middle of the window, so the window is a
        // rectangle around zero.
        var window = Rect.Around(default, game.World.CanvasSize);
        // A hint without holes passes, but one with holes must also have a bubble, or the last
        // check throws.
        foreach (var (hole, _) in hint.Holes)
        {
            Assert.True(hole.IsActive && window.Contains(hole.CanvasRect.Centre), $"{hint.Object.Name} points at nothing.");
            Assert.True(window.Contains(hole.CanvasRect.Min) && window.Contains(hole.CanvasRect.Max), $"The frame of {hint.Object.Name} runs off the window.");
            Assert.False(hint.Bubble!.CanvasRect.Overlaps(hole.CanvasRect), $"The bubble of {hint.Object.Name} covers its subject.");
        }
    }
}
