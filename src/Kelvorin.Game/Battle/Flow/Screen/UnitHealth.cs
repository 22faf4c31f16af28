namespace Kelvorin.Game;

/// <summary>The bar over a unit or a castle. It shows at each hit and fades away again.</summary>
public sealed class UnitHealth : Component, IClearedFromPool
{
    const float FadeSeconds = 2, UnitShowSeconds = 2, CastleShowSeconds = 3, LetGoSeconds = 1;

    // The team's own colour is deep enough to vanish on a dark wall.
    const float FillLight = 0.3f;
    static readonly Vector2 UnitSize = new(80, 10), CastleSize = new(200, 15);

    public Image imgFillHealth = null!;
    public AlphaGroup canvasGroup = null!;

    Tween? current;

    // A bar shows at every hit, so the fade keeps one setter for all its tweens.
    Action<float>? fade;
    float time = UnitShowSeconds;

    public SceneObject? Target { get; private set; }

    public UnitHealth OnInit(Unit unit) => Attach(unit.positionHealUi, UnitSize);
    public UnitHealth OnInit(Castle castle) => Attach(castle.PosHealthUI, CastleSize);

    /// <summary>A bar that has let its fallen unit go, and may serve another now, shows nothing more of it.</summary>
    public void TakeDame(Unit unit)
    {
        if (Target != unit.positionHealUi)
            return;
        Show(UnitShowSeconds, unit.myTeamManager, unit.HealthShare);
        // A fallen unit's bar shows it empty, and lets go a moment later.
        var anchor = Target;
        if (unit.runtimeStas.HP <= 0)
            Hub.Scene.StartDelay(LetGoSeconds, () => Target = Target == anchor ? null : Target);
    }

    public void TakeDame(Castle castle) => Show(CastleShowSeconds, castle.myTeam, castle.RuntimeStas.HP / castle.BaseStats.HP);

    /// <summary>Goes back to the pool, unless it has been there already and now serves someone else.</summary>
    public void Release(SceneObject anchor)
    {
        if (Target != anchor)
            return;
        Target = null;
        PoolManager.instance.Despawn(Object);
    }

    public void OnPoolCleared() => Target = null;

    protected override void OnPhysicsStep()
    {
        if ((time -= World.PhysicsStepSeconds) < 0)
            canvasGroup.Alpha = 0;
        if (Target is null)
            PoolManager.instance.Despawn(Object);
    }

    // The bar follows on every drawn frame, so that it does not shake behind a moving camera. A faded bar waits: it
    // is placed again as it shows.
    protected override void OnLateFrame()
    {
        if (canvasGroup.Alpha > 0)
            Follow();
    }

    void Follow()
    {
        if (Target is not null)
            Position = Hub.Refs.cameraController.mainCam.ToCanvas(Target.Position).WithZ();
    }

    UnitHealth Attach(SceneObject anchor, Vector2 size)
    {
        Widget.Sized(size.X, size.Y);
        (Target, canvasGroup.Alpha) = (anchor, 0);
        SetActive(true);
        return this;
    }

    void Show(float seconds, TeamManager team, float share)
    {
        Follow();
        time = seconds;
        current?.Kill();
        canvasGroup.Alpha = 1;
        SetActive(true);
        current = Tween.Value(canvasGroup, 1, 0, FadeSeconds, fade ??= alpha => canvasGroup.Alpha = alpha).Eased(Ease.Linear);
        (imgFillHealth.Color, imgFillHealth.FillAmount) = (team.Color.Lighter(FillLight), Math.Clamp(share, 0, 1));
    }
}
