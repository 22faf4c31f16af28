/*
 * Checks what the battle screen, the camera and the currency effects show over time. Each test
 * builds a headless game, drives it by waits and single steps, and reads the widgets directly.
 * Where a value lives only for a moment, a handler on game.Stepped samples it during the wait,
 * because the code after the wait sees only the final state. Times come from the battle's TimePlay
 * for the star bar and from Clock.Now for the skill covers. Settings that a level or a card reads
 * are changed before StartLevel.
 */
using Kelvorin.Art;

namespace Kelvorin.Game.Tests;

public class ScreenTests
{
    [Fact]
    public void ThePopulationSwellsAndTheLightTurnsADegreeAFrame()
    {
        var game = Sparring.EmptyField();
        var (pop, light) = (game.Hud.txtPop, game.Hud.light);
        // Lets the counter come to rest at 30 first, so that the later peak can only come from the
        // unit fielded below.
        game.Wait(0.5f);
        Assert.Equal(30, pop.FontSize);
        float largest = 0;
        // The swell to 50 is over before the wait returns, so the largest size is kept step by
        // step.
        game.Stepped += () => largest = MathF.Max(largest, pop.FontSize);
        game.Field(game.Us, UnitNameEnum.ShortSwordman);
        game.Wait(0.5f);
        Assert.Equal((50, 30), (largest, pop.FontSize));

        float before = light.LocalEuler.Z;
        game.Step(10);
        // Adding 360 before the remainder keeps the difference right across the full turn: from
        // 355 to 5 it is 5 - 355 + 360 = 10.
        Assert.Equal(10, (light.LocalEuler.Z - before + 360) % 360, tolerance: 0.01f);
    }

    [Fact]
    public void TheScreenWaitsOutOfSightUntilABattlePlacesIt()
    {
        var game = HeadlessGame.Veteran().StartLevel(1);
        var hud = game.Hud;
        Assert.Equal(Vector2.Zero, hud.Widget.AnchoredPosition);
        game.ExitBattle();
        Assert.Equal((false, new Vector2(0, 1842)), (hud.IsRunning, hud.Widget.AnchoredPosition));

        // Switched on by anything but a battle, it stays where nobody sees it.
        hud.SetActive(true);
        // SetActive switches the screen on without moving it; SetVisible brings it to zero.
        Assert.Equal(new Vector2(0, 1842), hud.Widget.AnchoredPosition);
        hud.SetVisible(true);
        Assert.Equal(Vector2.Zero, hud.Widget.AnchoredPosition);
    }

    [Fact]
    public void TheStarBarLosesItsStarsAtTheBonusTimes()
    {
        var game = HeadlessGame.Veteran();
        // Set before the level starts. With 60 and 30 the picture at index 1 empties at 30 s, the
        // one at index 2 at 60 s, and the bar at 90 s, the sum of the two.
        var entry = game.Refs.uIMap.levelmaps[1];
        (entry.WinBonus1.Time, entry.WinBonus2.Time) = (60, 30);
        game.StartLevel(1).Battle.aibasicMode.Enabled = false;
        // With the enemy's AI off and this much castle health, the battle does not end before the
        // bar has run out.
        game.Us.myCastle!.OnInitHealhCastle(1_000_000);
        var (first, second) = (game.Hud.imageNote[1], game.Hud.imageNote[2]);
        float? firstLost = null, secondLost = null, emptied = null;
        game.Stepped += () =>
        {
            // The right side runs only while the value is null, so the first step that shows the
            // empty star sets the time and later steps leave it.
            firstLost ??= first.Sprite == Icons.StarEmpty ? game.Battle.TimePlay : null;
            secondLost ??= second.Sprite == Icons.StarEmpty ? game.Battle.TimePlay : null;
            emptied ??= game.Hud.imgFill.FillAmount == 0 ? game.Battle.TimePlay : null;
        };
        game.WaitUntil(() => emptied is not null, seconds: 80);
        Assert.Equal(30, firstLost!.Value, tolerance: 0.1f);
        Assert.Equal(60, secondLost!.Value, tolerance: 0.1f);
        Assert.Equal(90, emptied!.Value, tolerance: 0.1f);
    }

    [Fact]
    public void AnEndedBattleTakesNoPauseNoOrderAndNoPurchase()
    {
        var game = Sparring.EmptyField();
        // More than enough for the card, so that the unchanged 1000 below shows a refused purchase
        // and not a lack of food.
        game.Us.IncreaseFood(1000);
        game.Them.myCastle!.TakeDame(float.MaxValue);
        Assert.True(game.Battle.isGameEnd);

        game.Back();
        game.Order(BattaleButtonEnum.Attack);
        game.Tap(game.CardOf(UnitNameEnum.ShortSwordman).btnSpawn);
        Assert.Equal((false, TeamState.Defender, 1000f), (game.Hud.IsPaused, game.Us.teamState, game.Us.TotalFood));
    }

    [Fact]
    public void ALongerCoolDownStartedOverAShorterOneKeepsTheSkillCovered()
    {
        var game = Sparring.EmptyField();
        var skill = game.Hud.ControlHeroUI.listSkill[1];
        float start = Clock.Now;
        skill.OnCoolDown(2);
        game.WaitUntil(() => Clock.Now - start >= 1);
        skill.OnCoolDown(5);
        // The first cool-down alone would have ended at 2 s, so a cover at 3 s must belong to the
        // second.
        game.WaitUntil(() => Clock.Now - start >= 3);
        Assert.True(skill.CoolDown.IsCooling);
        game.WaitUntil(() => !skill.CoolDown.IsCooling);
        // The second cool-down starts at 1 s and runs its full 5 s, which gives 6 and not 2 + 5.
        Assert.Equal(6, Clock.Now - start, tolerance: 0.05f);
    }

    [Fact]
    public void TheCameraRestsOverThePlayersSideAndTurnsAlongTheLane()
    {
        var game = Sparring.EmptyField();
        var rig = game.Refs.cameraController;
        rig.SetCameraToPlay();
        Assert.Equal(new Vector3(3, 8.6f, -7.4f), rig.mainCam.Position);
        Assert.Equal(new Vector3(3, 8.6f, 0), rig.PanAndZoom.Target.Position);
        Assert.Equal(40, rig.mainCam.Object.LocalEuler.X, tolerance: 0.01f);

        // The turn is linear: 6 degrees over the 36.4 units from 31.4 to 67.8. It goes on past
        // that point, so at 80 it is 48.6 / 36.4 * 6 = 8.01.
        foreach (var (x, yaw) in new[] { (-5f, -6f), (31.4f, 0f), (67.8f, 6f), (80, 8.01f) })
            Assert.Equal(yaw, YawAt(x), tolerance: 0.02f);
        rig.SetBorderCamera(50);
        Assert.Equal(50, rig.PanAndZoom.RightBorder);
        // The turn follows the right border. With the border used above, x = 50 would give only
        // about 3 degrees; now it is the border itself and gives the full 6.
        Assert.Equal(6, YawAt(50), tolerance: 0.02f);

        float YawAt(float x)
        {
            // Only X is moved, and the yaw is read after a step because the rig turns the camera
            // as the game steps.
            rig.mainCam.Position = rig.mainCam.Position with { X = x };
            game.Step();
            return rig.mainCam.Object.LocalEuler.Y;
        }
    }

    [Fact]
    public void EarnedCurrencyTakesTheKindsPictureAndAnUnknownKindFliesFromTheCoinsAsTheyAre()
    {
        var game = HeadlessGame.Veteran();
        var flights = game.Refs.particalCurrency;
        // The top bar draws the same icons, so the particles are counted over what was drawn before.
        var (cups, coins, exp) = (Drawn(Icons.Cup), Drawn(Icons.Coin), Drawn(Icons.Exp));

        // The coin kind takes whatever picture spCoin holds when the effect starts, so six cups
        // appear and the count of coins stays.
        flights.spCoin = Icons.Cup;
        flights.StartEffect(6, IconAnim.Coin, new(-600, -300, 0));
        game.Step();
        Assert.Equal((cups + 6, coins), (Drawn(Icons.Cup), Drawn(Icons.Coin)));

        flights.spCoin = Icons.Exp;
        // No kind has the number 9, so the first effect emits without taking the new picture: its
        // four particles are cups like the six before, 6 + 4 = 10, and the count of Exp icons
        // stays.
        flights.StartEffect(4, (IconAnim)9, new(-600, -300, 0));
        game.Step();
        Assert.Equal((cups + 10, exp, 10), (Drawn(Icons.Cup), Drawn(Icons.Exp), flights.pfxEarnCoin[0].Particles.Length));

        int Drawn(Sprite picture)
        {
            // A fresh frame for each count, so that draws from an earlier count are not added in.
            var frame = new Frame();
            game.World.Draw(frame);
            return frame.Canvas.Count(draw => draw.Sprite == picture);
        }
    }

    [Fact]
    public void EarnedCurrencyClosesInOnItsCounterAndAFifthKindOnTheAttractor()
    {
        var game = HeadlessGame.Veteran();
        var flights = game.Refs.particalCurrency;
        var extra = flights.Object.Adopt(Kit.Sparks(CanvasEffects.Currency(Icons.Coin))).Require<CanvasEffect>();
        flights.pfxEarnCoin.Add(extra);
        flights.attractorTransform = flights.Object.Adopt(new SceneObject("Attractor").Placed(new(600, 300, 0)));

        flights.StartEffect(7, IconAnim.Ruby, new(-600, -300, 0));
        // Index 4 picks the effect added last above. An amount of 150 gives 20 particles, not one
        // for each unit of currency.
        flights.EmitCoinEarn(150, 4, new(-600, -300, 0));
        Assert.Equal((7, 20), (flights.pfxEarnCoin[2].Particles.Length, extra.Particles.Length));
        var (gem, attractor) = (game.Refs.uiHeader.RubyPos.Position, flights.attractorTransform.Position);

        float nearest = float.MaxValue;
        while (extra.Particles.Length > 0)
        {
            game.Step();
            nearest = MathF.Min(nearest, Farthest(extra, attractor) + Farthest(flights.pfxEarnCoin[2], gem));
        }
        Assert.InRange(nearest, 0, 120);

        // Measures a whole cloud by its farthest particle, so a single straggler keeps the value
        // high.
        static float Farthest(CanvasEffect effect, Vector3 target)
        {
            float farthest = 0;
            foreach (var particle in effect.Particles)
                farthest = MathF.Max(farthest, Vector3.Distance(particle.Position, target));
            return farthest;
        }
    }

    [Fact]
    public void ASpawnCardShowsTheHubsPicturesAndAMissingOneIsStoodInForAndReported()
    {
        var game = HeadlessGame.Veteran(edit: save => save.Give(UnitNameEnum.TinSoldier, slot: 0));
        var sprites = game.Hub.spriteRefs;
        // The space after the name makes the whole word match, so a sprite whose name merely
        // begins with the same letters stays in the list.
        sprites.WoodSpriteEnable.RemoveAll(sprite => sprite.Name.StartsWith("Bowman "));
        sprites.WoodSpriteDisable.RemoveAll(sprite => sprite.Name.StartsWith("Bowman "));
        var (lit, greyed) = (sprites.WoodSpriteEnable.Single(sprite => sprite.Name.StartsWith("ShortSwordman ")),
            sprites.WoodSpriteDisable.Single(sprite => sprite.Name.StartsWith("ShortSwordman ")));
        game.StartLevel(1);
        var cards = game.Hud.ListSpawnUnit;
        var (swordsman, bowman) = (cards.Single(card => card.Unit == UnitNameEnum.ShortSwordman), cards.Single(card => card.Unit == UnitNameEnum.Bowman));
        var team = game.Battle.PlayerTeam;
        // The hero's card tells of its cool-down by its cover alone.
        Assert.True(game.Hud.SpawnHero.FillCollDown.IsCooling);
        Assert.False(game.Hud.SpawnHero.Face.Portrait.Sprite!.IsGreyed);

        team.MinusFood(team.TotalFood);
        // Without food the swordsman's card turns grey. The bowman's has no picture of its own and
        // takes the first enabled one, here as well as when there is food.
        Assert.Equal((greyed, sprites.WoodSpriteEnable[0]), (swordsman.Face.Portrait.Sprite, bowman.Face.Portrait.Sprite));
        team.IncreaseFood(1000);
        Assert.Equal((lit, sprites.WoodSpriteEnable[0]), (swordsman.Face.Portrait.Sprite, bowman.Face.Portrait.Sprite));
        Assert.Contains(game.Log, line => line.Contains("Not find sprite Bowman from Faction Wood"));
        Assert.Contains(game.Log, line => line.Contains("Not find sprite from Faction Wood"));
    }
}
