namespace Kelvorin.Game;

/// <summary>A summoned ally. When a mage's egglet dies, the mage calls another.</summary>
public sealed class Minion : UnitType
{
    public Mage? owner;
    public CharacterToy? characterToy;

    /// <summary>A minion starts none, whatever its record lists.</summary>
    public override void PlayPassiveSkill() { }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        characterToy = FindToy();
    }

    public override void OnUnitDead()
    {
        base.OnUnitDead();
        if (owner is { } mage && mage.minion == this)
        {
            mage.RemoveMinion();
            mage.SpawnEggLet();
        }
        owner = null;
    }
}
