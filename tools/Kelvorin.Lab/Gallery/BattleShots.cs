/*
 * Plays battles to the moments worth a picture and shoots them. Gallery finds the methods marked
 * as shots by reflection and runs each by itself, so each builds its own game and none relies on
 * another having run. Muster and Charge are shared steps: the first fills the player's army, the
 * second sends it forward and shoots once somebody is hurt, so Muster comes first.
 */
namespace Kelvorin.Lab;

static class BattleShots
{
    [Shots]
    static void Tutorial(Gallery gallery)
    {
        var game = HeadlessGame.NewPlayer(gallery.Setup);
        gallery.Shoot(game, nameof(SceneEnum.UISelectLanguageFirstTime));
        var seen = new HashSet<TutorialHint>();
        // The condition does the shooting as it is asked: a hint is shot when it is first added to
        // the set, and later sightings are passed over. The first is named UITutorial, the second
        // UITutorial-02.
        new Novice(game).PlayUntil(() =>
        {
            if (game.Hint is { } hint && seen.Add(hint))
                gallery.Shoot(game, seen.Count == 1 ? $"{SceneEnum.UITutorial}" : $"{SceneEnum.UITutorial}-{seen.Count:00}");
            return TutorialFlag.HeroInBattle.IsDone;
        });
    }

    [Shots]
    static void Victory(Gallery gallery)
    {
        var game = gallery.MidGame(levelsWon: 2);
        var (win, chest) = (game.Refs.uIWin, game.Refs.uIWinChest);
        game.OpenLevel(2);
        game.TapWhenReady(game.Refs.uiTeamSetUP.refs.BasicMode.btnFight);
        game.WaitUntil(() => game.Battle.isPlayGame);
        gallery.Shoot(game, "Battle-Opening", settle: 1.2f);
        game.Wait(2);
        Muster(game);
        gallery.Shoot(game, nameof(SceneEnum.UIGameplay));
        game.Tap(game.Hud.btnPause);
        gallery.Shoot(game, nameof(SceneEnum.UIPause));
        game.Tap(game.Hud.btnContinue);
        Charge(gallery, game, "Battle-Playroom");
        game.WaitUntil(() => game.Battle.isGameEnd, seconds: 200);
        game.Refs.cameraController.MoveToBotTeam();
        gallery.Shoot(game, "Battle-CastleFalls", settle: 0.5f);
        game.WaitUntil(() => win.IsRunning);
        gallery.Shoot(game, nameof(SceneEnum.UIWin));
        // The buttons come up one after the other. Each picture is taken before the tap, because
        // the tap moves the screen on.
        foreach (var (button, name) in new[] { (win.field.btnNextReward, "UIWin-Cups"), (win.field.UpRank.btnTabtoContinue, nameof(UpRank)) })
        {
            game.WaitUntil(() => game.CanTap(button));
            gallery.Shoot(game, name);
            game.Tap(button);
        }
        game.WaitUntil(() => game.CanTap(chest.btnNext));
        gallery.Shoot(game, nameof(SceneEnum.UIWinChest));
        // The popup is filled by hand, so the picture doesn't depend on what the chest held.
        chest.newCardPopup.OnInitData(true, UnitNameEnum.Mage);
        gallery.Shoot(game, nameof(NewCardNoticeElement));
    }

    [Shots]
    static void Defeat(Gallery gallery)
    {
        var game = gallery.Veteran(levelsWon: 27).StartLevel(27);
        // The player's army gets no orders here; the battle is left to run until it is lost, for
        // up to 600 seconds.
        game.WaitUntil(() => game.Refs.uILose.IsRunning, seconds: 600);
        gallery.Shoot(game, $"{SceneEnum.UILose}-Splash", settle: 0.8f);
        // The settling times add up, so this shows the same screen about 2.8 seconds after it came
        // up.
        gallery.Shoot(game, nameof(SceneEnum.UILose), settle: 2);
    }

    [Shots]
    static void Bosses(Gallery gallery)
    {
        foreach (var (level, name) in new[] { (4, "Ram"), (9, "Golem"), (14, "Spider") })
        {
            // A new game for each level, so that no army or damage carries over from the boss
            // before.
            var game = gallery.MidGame(level).StartLevel(level);
            Muster(game);
            Charge(gallery, game, $"Battle-{name}");
        }
    }

    [Shots]
    static void Crowds(Gallery gallery)
    {
        UnitNameEnum[] mix =
        [
            UnitNameEnum.ShortSwordman, UnitNameEnum.Bowman, UnitNameEnum.Spearman, UnitNameEnum.Goblin, UnitNameEnum.Hunter,
            UnitNameEnum.MaceSoldier, UnitNameEnum.Bowman, UnitNameEnum.Bunny, UnitNameEnum.ShortSwordman, UnitNameEnum.CrossbowSoldier,
        ];
        // The field's index picks the level: 0, 10, 20 and so on, one battle for each field.
        foreach (var (chapter, field) in Battlefields.All.Index())
        {
            var game = gallery.MidGame(10 * chapter).StartLevel(10 * chapter);
            // The fronts stand six to either side of 32, the point the camera jumps to below.
            foreach (var (team, frontX) in new[] { (game.Battle.PlayerTeam, 26), (game.Battle.BotTeam, 38) })
            {
                // Ranks of six, filled from the front backwards: unit 13 is in rank 2 at place 1,
                // so it stands 3.2 behind the front and 1.5 across.
                for (int i = 0; i < TeamManager.MAX_SLOT; i++)
                    game.Battle.SpawnUnit(mix[i % mix.Length].Describe(), 8, team, false)!.Position =
                        Lane.At(frontX - team.Forward.X * (i / 6) * 1.6f, i % 6 * 1.5f);
            }
            game.Order(BattaleButtonEnum.Attack);
            game.Battle.BotTeam.Order(TeamState.Attack);
            game.Refs.cameraController.JumpTo(32);
            gallery.Shoot(game, $"Crowd-{field.Name}", settle: 2 + chapter);
        }
    }

    [Shots]
    static void Hero(Gallery gallery)
    {
        var game = gallery.MidGame().StartLevel(12);
        // The button isn't ready when the level starts, so it is given up to 40 seconds.
        game.TapWhenReady(game.Hud.SpawnHero.btnSpawn, seconds: 40);
        game.Wait(2);
        game.Tap(game.Hud.ControlHeroUI.listSkill[1].btnSkill);
        gallery.Shoot(game, "Battle-Hero");
    }

    [Shots]
    static void AttackMode(Gallery gallery)
    {
        var game = gallery.MidGame();
        game.OpenAttackMode();
        game.Fight(game.Refs.uiTeamSetUP.refs.AttackMode);
        Muster(game);
        gallery.Shoot(game, "Battle-Siege");
        game.Order(BattaleButtonEnum.Attack);
        game.WaitUntil(() => game.Hud.uIWinRound.IsRunning, seconds: 300);
        gallery.Shoot(game, nameof(UIWinRound));
    }

    static void Muster(HeadlessGame game)
    {
        game.Battle.PlayerTeam.IncreaseFood(300);
        // Three of each card but a single Tanker: two ordinary cards and one Tanker make seven
        // units.
        foreach (var card in game.Hud.ListSpawnUnit.SelectMany(card => Enumerable.Repeat(card, card.SpawnType == UnitTypeEnum.Tanker ? 1 : 3)))
        {
            game.Battle.SpawnPlayer(card.UnitName, 6);
            game.Wait(0.2f);
        }
        game.Wait(4);
        // Needs at least two cards in the list, as the second is tapped.
        game.Tap(game.Hud.ListSpawnUnit[1].btnSpawn);
    }

    /// <summary>Attacks, and shoots the moment after the first of the army is hurt.</summary>
    static void Charge(Gallery gallery, HeadlessGame game, string name)
    {
        game.Order(BattaleButtonEnum.Attack);
        game.WaitUntil(() => Hurt() is not null, seconds: 90);
        // No step is played between the wait and this line, so Hurt still finds a unit.
        game.Refs.cameraController.JumpTo(Hurt()!.Position.X);
        gallery.Shoot(game, name, settle: 1.6f);

        // Gives the first hurt unit in list order, not the worst hurt, and null while all are at
        // full health.
        UnitType? Hurt() => game.Battle.PlayerTeam.ListUnit.Find(unit => unit.HealthShare < 1);
    }
}
