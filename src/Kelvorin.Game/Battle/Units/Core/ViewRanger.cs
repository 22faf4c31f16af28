namespace Kelvorin.Game;

/// <summary>Hands whatever is in view to its unit. The unit switches it off while it has a target.</summary>
public sealed class ViewRanger(Unit unit) : Component
{
    protected override void OnContactBegan(Trigger other) => unit.CheckFamorTarget(other);

    // What it had to pass over when it came into view may have become a target since.
    protected override void OnContactHeld(Trigger other) => unit.CheckFamorTarget(other);
}
