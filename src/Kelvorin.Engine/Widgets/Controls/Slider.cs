namespace Kelvorin.Engine;

/// <summary>Shows a share from 0 to 1 as a filled bar.</summary>
public sealed class Slider : Component
{
    public required Image Fill { get; init; }

    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }
}
