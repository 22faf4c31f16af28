namespace Kelvorin.Game;

/// <summary>An attack-mode level: the player's siege model against a row of castles.</summary>
public sealed class LevelAttackMode
{
    public int Level;
    public string MapName = "";
    public string PlayerModelName = "";
    public float animationSpeed;
    public float MoveSpeed;

    /// <summary>The food that team set-up may spend on starting units.</summary>
    public int PlayerResource;

    /// <summary>What is left of that when the battle starts.</summary>
    public int PlayerResourceToPlay;

    public float TimeIncreaseResouce;
    public int ResoucePerTime;
    public List<RoundPlay> roundPlay = [];
}

/// <summary>One castle of an attack-mode level.</summary>
public sealed class RoundPlay : BotPlan
{
    public string CastleModelName = "";
}
