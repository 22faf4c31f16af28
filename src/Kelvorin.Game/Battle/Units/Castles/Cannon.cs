/*
 * Runs a castle's gun from its rising to the damage its shells do. InitTeamAndLayer must come
 * first, since it supplies the two teams that the other steps read. CheckToEnableCannon then
 * raises the model while the team holds, and once up it calls FindTargetAndShoot at a fixed
 * interval, which aims and passes each shell through Shoot to Fire. Shells, flashes and bursts
 * come from the pool and go back to it. A landed shell leaves a short-lived CannonExposition,
 * which does the damage on contact.
 */
namespace Kelvorin.Game;

/// <summary>Rises out of a castle while its side holds inside, and shells whoever comes near.</summary>
public sealed class Cannon : Component
{
    const float Depth = 3, Settle = 0.2f, VolleySeconds = 3, AimSeconds = 0.5f, ArcHeight = 2.5f, BlastSeconds = 0.3f, BlastRadius = 2.6f;
    const float Recoil = 0.5f, RecoilSeconds = 0.2f, AimDepth = -2, Farthest = 1000;

    static readonly Template _cannonBullet = new("Shell", () => new SceneObject("Shell").With(new ModelView(Props.Shell)));

    static readonly Template Blast = new("Blast", () =>
        new SceneObject("Blast").With(new CannonExposition()).With(Trigger.Cylinder(BlastRadius, 8, sensor: true)));

    public SceneObject _modelCannon = null!, _cannonGun = null!, _ShootPoint = null!, _targetLookAt = null!;
    public Trigger _cannonRangerShoot = null!;
    public Speaker audioSource = null!;

    /// <summary>A unit has been spawned straight into the castle while its side holds; heard while the cannon is enabled.</summary>
    public Action? onUnitOnforceDefender;

    /// <summary>Units a second.</summary>
    public float Speed = 18;

    TeamManager myTeam = null!, enemyTeam = null!;
    Team _team;
    /// <summary>
    /// Taken once, at the first InitTeamAndLayer. A later call may find the model sunk, and must
    /// not take that height for its rest.
    /// </summary>
    Vector3? modelOriginPos;
    /// <summary>
    /// Taken at the first shot, before any recoil. The shells of a volley kick the barrel together,
    /// and reading its place each time could make it creep backwards.
    /// </summary>
    Vector3? gunRest;
    int _countUnitOnCastle;

    /// <summary>
    /// True from the end of the rise until the cannon is lowered or hidden. It gates the aiming of
    /// a volley, not the shots of one already aimed.
    /// </summary>
    bool isReadyShoot;

    public bool isCannonEnable { get; private set; }
    public bool isDisable { get; private set; }

    public Team CannonTeam => _team;
    public string Layer => _team == Team.Bot ? nameof(Layers.EnemyUnit) : nameof(Layers.PlayerUnit);

    /// <summary>One shell, one more with four units inside, and a third with eight.</summary>
    public int GetNumOfBullet
    {
        get
        {
            _countUnitOnCastle = myTeam.ListUnit.Count(unit => !unit.Object.IsActive);
            return myTeam.CrewSize;
        }
    }

    static VFXManager Effects => Hub.Refs.vFXManager;

    protected override void OnEnabled() => onUnitOnforceDefender += CheckToEnableCannon;

    protected override void OnDisabled() => onUnitOnforceDefender -= CheckToEnableCannon;

    public void InitTeamAndLayer(TeamManager team, TeamManager eTeam)
    {
        (myTeam, enemyTeam, _team) = (team, eTeam, team.teamindex);
        modelOriginPos ??= _modelCannon.LocalPosition;
        this.SetLayer(Object, Layer);
        // Hidden here directly, because DisableCannon takes a second to sink the model and returns
        // at once when the cannon is already disabled.
        _modelCannon.SetActive(false);
        DisableCannon();
    }

    public void CheckToEnableCannon()
    {
        if (isCannonEnable || myTeam.teamState != TeamState.ForceDefender || !IsRunning)
            return;
        // Set before the rise and not after it, so that another call in the meantime does not
        // start the rise again.
        isCannonEnable = true;
        EnableCannon();
    }

    void EnableCannon()
    {
        // A sinking still under way would pull against the rise and switch the model off at its
        // end.
        Stop();
        isDisable = false;
        var origin = modelOriginPos ?? Vector3.Zero;
        // With a rest height of 1 the model starts at -2, climbs to 1 in a second, then settles to
        // 0.8.
        _modelCannon.Placed(origin - Vector3.UnitY * Depth).SetActive(true);
        _modelCannon.TweenLocalY(origin.Y, 1).OnComplete(() => _modelCannon.TweenLocalY(origin.Y - Settle, 0.8f).Eased(Ease.Linear).OnComplete(() =>
        {
            if (!IsRunning)
                return;
            isReadyShoot = true;
            FindTargetAndShoot();
            this.LoopCoroutine(VolleySeconds, FindTargetAndShoot);
        }));
        if (Hub.Refs.uITutorial.Object.IsActiveInScene)
            Hub.Refs.uITutorial.cannonEnable?.Invoke();
    }

    public void DisableCannon()
    {
        if (isDisable)
            return;
        isDisable = true;
        _countUnitOnCastle = 0;
        // Has to precede the sinking tween, which it would otherwise kill along with the rest.
        Stop();
        _modelCannon.TweenLocalY(-Depth, 1).OnComplete(() => _modelCannon.SetActive(false));
        isReadyShoot = isCannonEnable = false;
    }

    /// <summary>Sinks out of sight at once, as when the castle falls.</summary>
    public void Hide()
    {
        Stop();
        isReadyShoot = isCannonEnable = false;
        _modelCannon.SetActive(false);
    }

    /// <summary>The nearest enemy who is no farmer, or else the boss of a boss level.</summary>
    public Unit? CheckSuitableTarget()
    {
        Unit? nearest = null;
        // An enemy must be nearer than this to count. Of two at the same distance the earlier in
        // the list is kept.
        float best = Farthest;
        foreach (var enemy in enemyTeam.ListUnit)
        {
            float distance = Vector3.Distance(enemy.Position, Position);
            if (!enemy.IsFarmer && distance < best)
                (nearest, best) = (enemy, distance);
        }
        return nearest ?? (Hub.Refs.levelManager.IsBossLevel ? Hub.Refs.gameManager.aiDefenderBoss.unitBoss : null);
    }

    public void FindTargetAndShoot()
    {
        // Only the one target is tested against the range box. If it stands outside, this volley
        // is skipped and no other enemy is tried.
        if (CheckSuitableTarget() is not { } target || !_cannonRangerShoot.Bounds.Contains(target.Position) || !isReadyShoot)
            return;
        // The aim belongs to the marker and not to the model, so that lowering the model does not call off a volley once it is aimed.
        var marker = new Vector3(target.Position.X, AimDepth, target.Position.Z);
        Tween.Of(_targetLookAt, AimSeconds, (cannon: this, marker), static s => s.cannon._targetLookAt.Position, static (s, from, t) =>
        {
            s.cannon._targetLookAt.Position = Vector3.Lerp(from, s.marker, t);
            s.cannon._modelCannon.Rotation = s.cannon.GetQuaternialToLookAt(s.cannon._targetLookAt, s.cannon._modelCannon);
        }).Eased(Ease.Linear).OnComplete(() =>
        {
            int shells = GetNumOfBullet;
            // Uses the target's position now, after the aim, so the shell follows a unit that has
            // moved on from the marker. With three shells, the other two land at random points of
            // the range box.
            Shoot(target.Position, 0);
            for (int shell = 1; shell < shells; shell++)
                Shoot(_cannonRangerShoot.Bounds.RandomPointInBounds() with { Y = Lane.GroundY }, 0);
        });
    }

    /// <summary>The barrel kicks and the shot sounds at once; the shell leaves after the delay, or on the next frame.</summary>
    public void Shoot(Vector3 target, float timeDelay)
    {
        if (!IsRunning)
            return;
        var rest = gunRest ??= _cannonGun.LocalPosition;
        _cannonGun.TweenLocalPosition(rest - Vector3.UnitZ * Recoil, RecoilSeconds).OnComplete(() => _cannonGun.TweenLocalPosition(rest, RecoilSeconds));
        Hub.Refs.soundManager.PlaySFXWithAudioSource(audioSource, Sfx.CannonFires);
        this.StartDelay(timeDelay, () => Fire(target));
    }

    public Quaternion GetRotationCannonShotPoint() => _team == Team.Player ? Quaternion.Identity : Geometry.Euler(0, 0, 180);

    void Fire(Vector3 target)
    {
        string list = UnitNameEnum.Cannon.Describe();
        var loose = Hub.Refs.gameManager.otherParent;
        var shell = PoolManager.instance.Spawn(_cannonBullet, loose);
        shell.SetActive(true);
        shell.Position = _ShootPoint.Position;

        if (Effects.PlayAbility(list, Fx.CannonMuzzle, _ShootPoint.Position, false, 0) is { } flash)
        {
            flash.SetParent(_ShootPoint);
            (flash.LocalPosition, flash.LocalRotation) = (Vector3.Zero, GetRotationCannonShotPoint());
            // Timed by the scene and not by the cannon, whose Stop ends its own routines and would
            // leave the flash out of the pool.
            Hub.Scene.StartDelay(BlastSeconds, () => PoolManager.instance.Despawn(flash));
        }
        var trail = Effects.PlayAbility(list, Fx.ShellTrail, shell.Position, false, 0);
        trail?.SetParent(shell, keepWorldPose: true);

        // Straight-line distance, so 36 units at speed 18 take 2 seconds; the arc adds no time.
        // Speed must be above 0.
        float seconds = Vector3.Distance(shell.Position, target) / Speed;
        Fly(shell, target, seconds).OnComplete(() =>
        {
            if (!shell.IsActive)
                return;
            Hub.Refs.soundManager.PlaySFXWithAudioSource(audioSource, Dice.Range(0, 100) < 50 ? Sfx.ShellBursts : Sfx.ShellCracks);
            // Goes back before the shell, since it hangs under it.
            PoolManager.instance.Despawn(trail);
            PoolManager.instance.Despawn(shell);
            var burst = Effects.PlayAbility(list, Fx.ShellBurst, shell.Position, false, 0);
            var blast = PoolManager.instance.Spawn(Blast, loose);
            // A pooled blast still carries the side and place of its last use, so both are written
            // before it is switched on.
            blast.Require<CannonExposition>().myTeam = _team;
            blast.Position = shell.Position;
            blast.SetActive(true);
            blast.Layer = Object.Layer;
            Hub.Scene.StartDelay(BlastSeconds, () =>
            {
                PoolManager.instance.Despawn(burst);
                PoolManager.instance.Despawn(blast);
            });
        });
    }

    /// <summary>One arc, the shell's nose along its way.</summary>
    static Tween Fly(SceneObject shell, Vector3 to, float seconds) => Tween.Of(shell, seconds, (shell, to), static s => s.shell.Position,
        static (s, from, t) =>
        {
            // The lift is 0 at both ends and greatest half way: 4 * 2.5 * 0.5 * 0.5 = 2.5.
            var place = Vector3.Lerp(from, s.to, t) + Vector3.UnitY * (4 * ArcHeight * t * (1 - t));
            // The nose follows the step from the old place to the new, so the turn comes before
            // the move. A step of no length has no direction and is passed over.
            if (Vector3.DistanceSquared(place, s.shell.Position) > 1e-10f)
                s.shell.Rotation = Geometry.Facing(place - s.shell.Position);
            s.shell.Position = place;
        }).Eased(Ease.Linear);

    /// <summary>
    /// Leaves the marker's tween, the barrel's recoil and shells in flight alone, as they do not
    /// run on the model.
    /// </summary>
    void Stop()
    {
        StopAllRoutines();
        Tween.KillAll(_modelCannon);
    }
}

/// <summary>The burst of a shell, which hurts every enemy in it.</summary>
public sealed class CannonExposition : Component
{
    public Team myTeam;

    /// <summary>
    /// Read at the moment of the hit: the bot's shells take their damage from the level's state,
    /// the player's from the scene.
    /// </summary>
    public float CaculatorDame => myTeam == Team.Bot ? Hub.Refs.levelManager.levelState.cannonDame : Hub.Scene.CannonDame;

    protected override void OnContactBegan(Trigger other)
    {
        if (other.Tag != Tags.HitBox)
            return;
        // The hit box may sit on a child of the unit, so the unit is looked for upwards.
        if (other.Object.GetInParents<Unit>() is not { } unit)
            return;
        unit.TakeDame(CaculatorDame, Object);
        Log.print($"cannon hit unit {CaculatorDame}");
    }
}
