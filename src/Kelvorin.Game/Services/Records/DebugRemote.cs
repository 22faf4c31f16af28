namespace Kelvorin.Game;

/// <summary>The devices on which the developer panel opens.</summary>
public sealed class DebugRemote(bool enable, List<string> deviId)
{
    public bool enable = enable;
    public List<string> deviId = deviId;

    public DebugRemote() : this(false, []) { }
}
