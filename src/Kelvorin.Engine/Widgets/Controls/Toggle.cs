/*
 * Keeps its state in whether Mark is active, so setting IsOn shows or hides the mark, and raises
 * Changed only when the value differs.
 */
namespace Kelvorin.Engine;

public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public required SceneObject Mark { get; init; }

    public bool IsOn
    {
        get => Mark.IsActive;
        set
        {
            if (value == IsOn)
                return;
            Mark.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    public override void Click()
    {
        // Flipped first, so that Clicked handlers read the new state.
        IsOn = !IsOn;
        base.Click();
    }
}
