namespace Kelvorin.Game;

/// <summary>The battle camera's resting pose, borders and jumps, and its slight turn towards the middle of the lane.</summary>
public sealed class CameraController : Component
{
    const float JumpSeconds = 1;

    /// <summary>Where the camera rests in the play view, and the point that it then follows.</summary>
    public static readonly Vector3 Rest = new(3, 8.6f, -7.4f), RestTarget = new(3, 8.6f, 0);

    public Camera mainCam = null!;
    public PanCamera PanAndZoom = null!;

    /// <summary>Added to the hero's position to place the pan target when the view goes to the hero.</summary>
    public Vector3 offset = new(7, 15, 0);

    /// <summary>The resting pitch, yaw and roll of the play view; the yaw sweeps about its y.</summary>
    public Vector3 RotOrigin = new(40, 0, 0);

    /// <summary>The camera's x range over which the yaw sweeps from <see cref="yRotCam"/> to its opposite.</summary>
    public float xMinCam = -5, xMaxCam = 67.8f, yRotCam = -6;

    public bool AllowUpdateRotation = true;

    static GameManager Battle => Hub.Refs.gameManager;

    SceneObject Target => PanAndZoom.Target;

    public void SetCameraToPlay()
    {
        SetCamProjection(true);
        SetCamToOrigin();
    }

    /// <summary>The card screens have the camera parked, and without perspective.</summary>
    public void SetCamProjection(bool isPer)
    {
        (Position, mainCam.IsOrthographic, AllowUpdateRotation) = (new(isPer ? 0 : -300), !isPer, isPer);
        mainCam.Object.LocalEuler = isPer ? RotOrigin : Vector3.Zero;
    }

    public void SetCamToOrigin()
    {
        mainCam.Position = Rest;
        Tween.KillAll(Target);
        Target.Position = RestTarget;
    }

    public void SetBorderCamBasicMode() => (xMinCam, xMaxCam, PanAndZoom.LeftBorder, PanAndZoom.RightBorder) = (-5, 67.8f, -16.8f, 80.8f);

    public void SetBorderCamera(float finalBoundright) => xMaxCam = PanAndZoom.RightBorder = finalBoundright;

    public void MoveCamToHero(Vector3 position)
    {
        if (Battle.isPlayGame)
            GlideTo(position + offset);
    }

    public void CameraFollowHero(Vector3 position)
    {
        if (!Battle.isPlayGame)
            return;
        Tween.KillAll(Target);
        Target.Position = position + offset;
    }

    public void MoveCamToCannon() => GlideTo(Battle.PlayerTeam._basicModeCastle.cannon.Position);

    public void MoveToPlayerTeam() => JumpTo(Battle.managerModeAttack.unitAttack is { } siege ? siege.Position.X + 5 : Lane.PlayerCastleX + 10);

    public void MoveToBotTeam() => JumpTo(Battle.BotTeam.myCastle is { } castle ? castle.Position.X - 10 : Battle.aiDefenderBoss.Boss.Position.X - 5);

    public void SetStatusPanandZoom(bool status) => PanAndZoom.CanPan = status;

    public void SetCamCanPan(bool canPan) => SetStatusPanandZoom(canPan);

    public void SetCamOut() => mainCam.Position = new(0, 0, -500);

    public void ScrollCamToLastUnitPlayer()
    {
        if (Battle.isPlayGame || Battle.PlayerTeam.ListUnit is not [.., var last])
            return;
        if (last.CurrentTarget is null)
            SetCamToOrigin();
        else if (last.Position.X > Rest.X)
        {
            Tween.KillAll(Target);
            Target.Position = last.Position;
        }
    }

    /// <summary>Moves the pan target along the lane, keeping its height and depth.</summary>
    public void JumpTo(float x)
    {
        Tween.KillAll(Target);
        Target.Position = Target.Position with { X = x };
    }

    protected override void OnFrame()
    {
        if (!AllowUpdateRotation)
            return;
        var now = mainCam.Object.LocalEuler;
        float x = mainCam.Position.X;
        mainCam.Object.LocalEuler = now with { Y = RotOrigin.Y + yRotCam + yRotCam * ((x - xMinCam) / ((xMaxCam - xMinCam) * -0.5f)) };
    }

    void GlideTo(Vector3 place)
    {
        Tween.KillAll(Target);
        Target.TweenPosition(place, JumpSeconds);
    }
}
