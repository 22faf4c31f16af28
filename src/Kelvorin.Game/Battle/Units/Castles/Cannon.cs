namespace Kelvorin.Game;

/// <summary>Rises out of a castle while its side holds inside, and shells whoever comes near.</summary>
public sealed class Cannon : Component
{
    const float Depth = 3, Settle = 0.2f, VolleySeconds = 3, AimSeconds = 0.5f, Speed = 18, ArcHeight = 2.5f, BlastSeconds = 0.3f, BlastRadius = 2.6f;

    static readonly Template _cannonBullet = new("Shell", () => new SceneObject("Shell").With(new ModelView(Props.Shell)));

    static readonly Template Blast = new("Blast", () =>
        new SceneObject("Blast").With(new CannonExposition()).With(Trigger.Cylinder(BlastRadius, 8, sensor: true)));

    public SceneObject _modelCannon = null!, _cannonGun = null!, _ShootPoint = null!;
    public Trigger _cannonRangerShoot = null!;
    public Speaker audioSource = null!;

    TeamManager myTeam = null!;

    bool isReadyShoot;

    public bool isCannonEnable { get; private set; }

    /// <summary>More units inside the castle load more shells.</summary>
    public int GetNumOfBullet => myTeam.CrewSize;

    static VFXManager Effects => Hub.Refs.vFXManager;

    public void InitTeamAndLayer(TeamManager team)
    {
        myTeam = team;
        _modelCannon.LocalRotation = Quaternion.Identity;
        Hide();
    }

    public void CheckToEnableCannon()
    {
        if (isCannonEnable || myTeam.teamState != TeamState.ForceDefender || !IsRunning)
            return;
        Stop();
        isCannonEnable = true;
        _modelCannon.Placed(new(0, -Depth, 0)).SetActive(true);
        _modelCannon.TweenLocalY(0, 1).OnComplete(() => _modelCannon.TweenLocalY(-Settle, 0.8f).Eased(Ease.Linear).OnComplete(() =>
        {
            if (!IsRunning)
                return;
            isReadyShoot = true;
            FindTargetAndShoot();
            this.LoopCoroutine(VolleySeconds, FindTargetAndShoot);
        }));
        Hub.Refs.uITutorial.cannonEnable?.Invoke();
    }

    public void DisableCannon()
    {
        if (!isCannonEnable)
            return;
        Stop();
        _modelCannon.TweenLocalY(-Depth, 1).OnComplete(Hide);
    }

    public void Hide()
    {
        Stop();
        _modelCannon.SetActive(false);
    }

    /// <summary>The nearest enemy who is no farmer, or else the giant that the side is up against.</summary>
    public Unit? CheckSuitableTarget() =>
        myTeam.enemyTeam.ListUnit.Where(enemy => enemy is { IsFarmer: false, IsOnField: true })
            .MinBy(enemy => Vector3.Distance(enemy.Position, Position))
        ?? (myTeam.TargetCastle.Get<Unit>() as UnitBoss as Unit);

    public void FindTargetAndShoot()
    {
        if (Hub.Refs.gameManager.isGameEnd || !isReadyShoot || CheckSuitableTarget() is not { } target
            || !_cannonRangerShoot.Bounds.Contains(target.Position))
            return;
        // The aim belongs to the cannon and not to its model, so that lowering the model does not call off a volley once it is aimed.
        var (from, to) = (_modelCannon.Rotation, this.GetQuaternialToLookAt(target.Position, Position));
        Tween.Value(this, 0, 1, AimSeconds, turn => _modelCannon.Rotation = Quaternion.Slerp(from, to, turn)).Eased(Ease.Linear).OnComplete(() =>
        {
            for (int shell = 0; shell < GetNumOfBullet; shell++)
                Shoot(shell == 0 ? target.Position : _cannonRangerShoot.Bounds.RandomPointInBounds() with { Y = Lane.GroundY });
        });
    }

    public void Shoot(Vector3 target)
    {
        if (!IsRunning)
            return;
        Tween.Value(_cannonGun, -0.5f, 0, 0.4f, recoil => _cannonGun.LocalPosition = _cannonGun.LocalPosition with { Z = recoil });
        Hub.Refs.soundManager.PlaySFXWithAudioSource(audioSource, Sfx.CannonFires);
        string list = UnitNameEnum.Cannon.Describe();
        Effects.PlayAbility(list, Fx.CannonMuzzle, default, true, BlastSeconds)?.SetParent(_ShootPoint);

        var shell = PoolManager.instance.Spawn(_cannonBullet).Placed(_ShootPoint.Position);
        float seconds = Vector3.Distance(shell.Position, target) / Speed;
        Effects.PlayAbility(list, Fx.ShellTrail, default, true, seconds)?.SetParent(shell);
        shell.SetActive(true);
        shell.TweenJump(target, ArcHeight, seconds).OnComplete(() =>
        {
            if (!shell.IsActive)
                return;
            PoolManager.instance.Despawn(shell);
            Hub.Refs.soundManager.PlaySFXWithAudioSource(audioSource, Dice.Range(0, 100) < 50 ? Sfx.ShellBursts : Sfx.ShellCracks);
            Effects.PlayAbility(list, Fx.ShellBurst, target, true, 1);
            var blast = PoolManager.instance.Spawn(Blast, null, true, BlastSeconds).Placed(target);
            (blast.Layer, blast.Require<CannonExposition>().myTeam) = (myTeam.Layer, myTeam.teamindex);
            blast.SetActive(true);
        });
    }

    void Stop()
    {
        isCannonEnable = isReadyShoot = false;
        StopAllRoutines();
        Tween.KillAll(_modelCannon);
    }
}

/// <summary>The burst of a shell, which hurts every enemy in it.</summary>
public sealed class CannonExposition : Component
{
    public Team myTeam;

    public float CaculatorDame => myTeam == Team.Bot ? Hub.Refs.levelManager.levelState.cannonDame : Hub.Scene.CannonDame;

    protected override void OnContactBegan(Trigger other)
    {
        if (other.Tag != Tags.HitBox)
            return;
        other.Object.Parent!.Require<Unit>().TakeDame(CaculatorDame, Object);
        if (Log.TellsOfBlows)
            Log.print($"cannon hit unit {CaculatorDame}");
    }
}
