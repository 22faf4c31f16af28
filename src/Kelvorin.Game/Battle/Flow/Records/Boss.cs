using System.ComponentModel;

namespace Kelvorin.Game;

public enum BoosType
{
    [Description("Capped Ram")] BossCappedRam,
    [Description("Cursed Golem")] BossGolem,
    [Description("Spider Queen")] BossSpider,
}

/// <summary>How a boss advances: without a pause, or by turns of walking and resting.</summary>
public sealed class Boss
{
    public bool isFullMove;
    public float moveSpeed;
    public float animationSpeed;
    public float timeMove;
    public float timeRest;
    public WeaponType weaponType;
    public float AttackRanger;
    public float AttackSpeed;
    public bool isSpawnUnitOnStartPos;
}
