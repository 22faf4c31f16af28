namespace Kelvorin.Game;

/// <summary>The battle camera's resting pose, borders and jumps, and its slight turn towards the middle of the lane.</summary>
public sealed class CameraController : Component
{
    const float Pitch = 42, yRotCam = -6, JumpSeconds = 1;

    static readonly Vector3 Rest = new(3, 10, -9), offset = new(7, 15, 0);

    public Camera mainCam = null!;
    public PanCamera PanAndZoom = null!;

    float xMinCam = -5, xMaxCam = 67.8f;
    bool AllowUpdateRotation = true;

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
        mainCam.Object.LocalEuler = new(isPer ? Pitch : 0, 0, 0);
    }

    public void SetCamToOrigin()
    {
        mainCam.Object.LocalPosition = Rest;
        JumpTo(Rest.X);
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
        if (Battle.isPlayGame)
            JumpTo(position.X + offset.X);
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
            JumpTo(last.Position.X);
    }

    public void JumpTo(float x)
    {
        Tween.KillAll(Target);
        Target.Position = Rest with { X = x };
    }

    protected override void OnFrame()
    {
        if (AllowUpdateRotation)
            mainCam.Object.LocalEuler = new(Pitch, yRotCam * (1 - 2 * (mainCam.Position.X - xMinCam) / (xMaxCam - xMinCam)), 0);
    }

    void GlideTo(Vector3 place)
    {
        Tween.KillAll(Target);
        Target.TweenPosition(place, JumpSeconds);
    }
}
