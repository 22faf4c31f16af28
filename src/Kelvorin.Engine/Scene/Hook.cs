using System.Collections.Concurrent;
using System.Reflection;

namespace Kelvorin.Engine;

/// <summary>The recurring callbacks of a component, each named after its method.</summary>
enum Hook { Frame, LateFrame, PhysicsStep, Animate, Layout, Draw, BackgroundChanged, Quitting, ContactBegan, ContactHeld, ContactEnded }

/// <summary>A component is only called for the hooks that it overrides.</summary>
static class Hooks
{
    public const int Listed = (int)Hook.Quitting + 1;
    public const int AnyContact = 1 << (int)Hook.ContactBegan | 1 << (int)Hook.ContactHeld | 1 << (int)Hook.ContactEnded;

    static readonly ConcurrentDictionary<Type, int> Masks = new();

    public static int Bit(this Hook hook) => 1 << (int)hook;

    public static int OverriddenBy(Type component) => Masks.GetOrAdd(component, static type => Enum.GetValues<Hook>()
        .Where(hook => type.GetMember($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic).OfType<MethodInfo>()
            .Any(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component)))
        .Sum(Bit));
}
