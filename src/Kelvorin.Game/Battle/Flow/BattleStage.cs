/*
 * Builds the object tree of a battle in one pass and, along the way, fills in the references by
 * which its components reach each other. Build makes the manager and its lists first, then nests
 * everything under the Stage; CameraRig, Castle and Cannon return finished branches. Much of the
 * wiring is done by out arguments, which are evaluated from left to right, so a field can be read
 * only after the call that fills it. The class keeps no state of its own.
 */
namespace Kelvorin.Game;

/// <summary>Lays out the battlefield: the camera, the three dioramas, and every castle with its points and zones.</summary>
static class BattleStage
{
    /// <summary>From the middle of the bot's castle to the line at which it counts the player's attackers.</summary>
    public const float AttackLine = 24;
    public const float BossStartX = 62;

    // Everything else of a castle is measured along its +z from its gate.
    const float Gate = 3, LaneWidth = 14, ZoneHeight = 8;
    const int ParadeRows = 8;

    public static SceneObject Build(SceneRefence refs)
    {
        var battle = refs.gameManager = new();
        var (player, bot) = (battle.PlayerTeam, battle.BotTeam);
        (player.enemyTeam, bot.enemyTeam) = (bot, player);
        battle.mapList = [.. Battlefields.All.Select(field => new SceneObject(field.Name).With(new BattlefieldView(field)).Inactive())];
        // Integer division gives the row and the remainder the column, for 24 points in all. Index
        // 7 is row 2, column 1: x = 8 - 2 * 2.1 = 3.8, with no sideways step from the middle
        // column.
        battle.listPointDemo = [.. Enumerable.Range(0, 3 * ParadeRows).Select(index =>
            new SceneObject("Parade").Placed(Lane.At(8 - index / 3 * 2.1f, Lane.MiddleZ - 0.6f + (index % 3 - 1) * 2.4f)))];
        // ToList builds these castles once, because they are used twice: in the manager's list and
        // in the tree below. A lazy query would build a second set, and the manager would steer
        // castles that are not on the stage.
        var roundCastles = Enumerable.Range(1, RecordFaults.MostRounds)
            .Select(round => Castle(Team.Bot, round * Lane.CastleSpacing).Inactive()).ToList();
        battle.AiManagerModeAttack.castles = [.. roundCastles.Select(castle => castle.Require<Castle>())];
        // Runs from 5 behind the player's castle to one spacing beyond the last round's castle, so
        // it grows with MostRounds.
        var walkable = new Bounds(Lane.At(Lane.PlayerCastleX - 5, Lane.NearZ),
            Lane.At((RecordFaults.MostRounds + 1) * Lane.CastleSpacing, Lane.FarZ));

        return new SceneObject("Stage").With(new LevelManager(), out refs.levelManager).With(
            CameraRig(refs.cameraController = new()),
            new SceneObject("Battlefield").With(battle).With(new NavSurface { Walkable = walkable }, out battle.navMesh).With([.. battle.mapList, .. battle.listPointDemo]).With(
                new SceneObject("Player").With(player).With(battle.managerModeAttack).With(
                    Castle(Team.Player, Lane.PlayerCastleX).Keep(out player._basicModeCastle),
                    new SceneObject("Units").As(out player.UnitParent),
                    new SceneObject("SiegeStart").Placed(Lane.At(0)).As(out battle.managerModeAttack.spawnPointPlayer)),
                new SceneObject("Bot").With(bot).With(battle.aibasicMode).With(battle.aiDefenderBoss).With(battle.AiManagerModeAttack).With(roundCastles).With(
                    Castle(Team.Bot, Lane.EnemyCastleX).Keep(out bot._basicModeCastle),
                    new SceneObject("Units").As(out bot.UnitParent),
                    new SceneObject("Boss").Turned(0, -90, 0).As(out battle.aiDefenderBoss.Boss)
                        .With(UnitTransforms.Build(front: 6, rowGap: 1.4f, out battle.aiDefenderBoss.Formation))),
                new SceneObject("AttackLine").With(Trigger.Box(new(1, ZoneHeight, LaneWidth), sensor: true))
                    .With(new BotForceDenfender(), out refs.botForceDenfender),
                new SceneObject("Loose").As(out battle.otherParent)));
    }

    /// <summary>
    /// The target is filled by the first child and read by the second, so the two must stay in this
    /// order.
    /// </summary>
    static SceneObject CameraRig(CameraController rig) => new SceneObject("CameraRig").With(rig).With(
        new SceneObject("PanTarget").As(out var target),
        new SceneObject("Camera").With(new Camera(), out rig.mainCam).With(new PanCamera { Target = target }, out rig.PanAndZoom));

    static SceneObject Castle(Team side, float x)
    {
        // Both are made before the tree: the castle because the calls below fill its fields, and
        // home because the Home and TooFar zones share the same instance.
        var (castle, home) = (new Castle(), new ActiveViewRanger());
        var color = side == Team.Player ? Palette.Player : Palette.Enemy;
        // The gate stands 3 ahead of the castle's middle, so the two boxes centred at z = -3 lie
        // around that middle again. The obstacle is as wide as the zones, the trigger box only
        // half as wide.
        var gate = new SceneObject("Gate") { Tag = Tags.Castle, Layer = side == Team.Player ? Layers.PlayerUnit : Layers.EnemyUnit }.Placed(new(0, 0, Gate)).With(
            Point("Spawn", 1.2f).As(out castle.SpawnPoint),
            Point("HeroSpawn", 2).As(out castle.SpawnPointHero),
            Point("Door", 0.5f).With(ReturnArea()).As(out castle.PointBackCastle),
            new SceneObject("Health").Placed(Props.Castle.Sockets["HealthBar"]).As(out castle.PosHealthUI),
            UnitTransforms.Build(front: 14.5f, rowGap: 1.45f, out castle.GridPos),
            Zone("Home", 0, 21).Keep(out castle.BoundDefender).With(home),
            Zone("TooFar", 28, 44).With(castle.outRandistance = new(home)),
            Cannon(castle.cannon = new(), color))
            .With(castle.posResouce = [Point("Food", 5.5f, 3.4f), Point("Food", 5.5f, -3.4f), Point("Food", 7.5f, 3.6f), Point("Food", 7.5f, -3.6f)])
            .With(new ModelView(Props.Castle) { Team = color }, out castle.Walls)
            .With(new ModelView(Props.CastleRuin) { Team = color, Enabled = false }, out castle.Ruin)
            .With(Trigger.Box(new(7, 8, 6), new(0, 3, -3)))
            .With(new NavObstacle { Size = new(LaneWidth, 8, 6), Centre = new(0, 0, -3) });
        castle.Walls.Clips.Play("idle");
        // Only the bot's castles get these zones. HalfWay is a strip 1 deep, 33 to 34 ahead of the
        // gate, which is 36 to 37 from the castle's middle.
        if (side == Team.Bot)
            gate.With(Zone("Threat", -2, 22).With(castle.CheckForceDefender = new()), Zone("HalfWay", 33, 34).With(new SwitchDefender()));

        return new SceneObject("Castle").Placed(Lane.At(x)).Turned(0, side == Team.Player ? 90 : -90, 0)
            .With(castle).With(new Speaker(), out castle.audioSource).With(gate.As(out castle.CasleTransfrom));
    }

    /// <summary>
    /// The cannon component sits on the mount, outside the carriage that starts inactive. The
    /// muzzle hangs from the barrel and so follows its aim, while the range is measured from the
    /// gate and not from the mount.
    /// </summary>
    static SceneObject Cannon(Cannon cannon, Color color) => new SceneObject("Cannon").With(
        Zone("Range", -1, 17, width: 9).Keep(out cannon._cannonRangerShoot),
        new SceneObject("Aim").As(out cannon._targetLookAt),
        new SceneObject("Mount").Placed(Props.Castle.Sockets["Cannon"]).With(cannon).With(new Speaker(), out cannon.audioSource).With(
            new SceneObject("Carriage").With(new ModelView(Props.CannonBase) { Team = color }).Inactive().As(out cannon._modelCannon).With(
                new SceneObject("Barrel").Placed(Props.CannonBase.Sockets["Barrel"]).With(new ModelView(Props.CannonBarrel) { Team = color }).As(out cannon._cannonGun).With(
                    new SceneObject("Muzzle").Placed(Props.CannonBarrel.Sockets["Muzzle"]).As(out cannon._ShootPoint)))));

    /// <summary>Where in the gateway units come to a stop; only measured, never touched.</summary>
    public static Trigger ReturnArea() => new() { Shape = TriggerShape.Box, Size = new(1.6f, 1, 0.6f), Centre = new(0, 0.5f, 0), Enabled = false };

    static SceneObject Point(string name, float ahead, float aside = 0) => new SceneObject(name).Placed(new(aside, 0, ahead));

    /// <summary>
    /// Turns a stretch ahead of the parent into a box around its middle: 28 to 44 gives a centre at
    /// 36 and a depth of 16.
    /// </summary>
    static SceneObject Zone(string name, float from, float to, float width = LaneWidth) =>
        Point(name, (from + to) / 2).With(Trigger.Box(new(width, ZoneHeight, to - from), sensor: true));
}
