namespace Kelvorin.Game;

/// <summary>The bar over a unit or a castle. It shows at each hit and fades away again.</summary>
public sealed class UnitHealth : Component, IClearedFromPool
{
    const float FadeSeconds = 2, LingerSeconds = 1;
    static readonly Vector2 UnitSize = new(80, 14), CastleSize = new(200, 22);

    public Image imgFillHealth = null!;
    public AlphaGroup canvasGroup = null!;

    float time;

    public SceneObject? Target { get; private set; }

    public UnitHealth OnInit(Unit unit) => Attach(unit.positionHealUi, UnitSize);
    public UnitHealth OnInit(Castle castle) => Attach(castle.PosHealthUI, CastleSize);

    public void TakeDame(Unit unit) => Show(unit.positionHealUi, unit.myTeamManager, unit.HealthShare);
    public void TakeDame(Castle castle) => Show(castle.PosHealthUI, castle.myTeam, castle.RuntimeStas.HP / castle.BaseStats.HP);

    /// <summary>Goes back to the pool, unless it has been there already and now serves someone else.</summary>
    public void Release(Unit unit)
    {
        if (Target != unit.positionHealUi)
            return;
        Target = null;
        PoolManager.instance.Despawn(Object);
    }

    public void OnPoolCleared() => Target = null;

    protected override void OnLateFrame()
    {
        time -= Clock.Delta;
        canvasGroup.Alpha = MathF.Min(1, 2 * time / FadeSeconds);
        if (time > 0 && Target is not null)
            Position = Hub.Refs.cameraController.mainCam.ToCanvas(Target.Position).WithZ();
        else
            SetActive(false);
    }

    UnitHealth Attach(SceneObject anchor, Vector2 size)
    {
        Target = anchor;
        Widget.Sized(size.X, size.Y);
        return this;
    }

    void Show(SceneObject anchor, TeamManager team, float share)
    {
        if (Target != anchor)
            return;
        (time, imgFillHealth.Color, imgFillHealth.FillAmount) = (share > 0 ? FadeSeconds : LingerSeconds, team.Color, Math.Clamp(share, 0, 1));
        SetActive(true);
    }
}
