namespace Kelvorin.Game;

/// <summary>Hands whatever comes into view to its unit. The unit switches it off while it has a target.</summary>
public sealed class ViewRanger(Unit unit) : Component
{
    protected override void OnContactBegan(Trigger other)
    {
        bool isBody = other.Tag is Tags.HitBox or Tags.Castle;
        switch (unit)
        {
            case UnitType:
            // A boss only looks at card units and castles.
            case UnitBoss when isBody && (other.Object.GetInParents<UnitType>() is not null || other.Object.GetInParents<Castle>() is not null):
            case UnitForceDefender when isBody:
                unit.CheckFamorTarget(other);
                break;
        }
    }
}
