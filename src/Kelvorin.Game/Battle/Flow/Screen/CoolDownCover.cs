namespace Kelvorin.Game;

/// <summary>Drains over a button, and keeps presses from it until it is gone.</summary>
public sealed class CoolDownCover : Component
{
    public Image Fill = null!;

    public bool IsCooling => Object.IsActive;

    public void Run(float seconds, Action? done = null)
    {
        Stop();
        SetActive(true);
        Fill.FillAmount = 1;
        Fill.TweenFill(0, seconds).Eased(Ease.Linear).OnComplete(() =>
        {
            SetActive(false);
            done?.Invoke();
        });
    }

    public void Stop()
    {
        Tween.KillAll(Fill);
        SetActive(false);
    }
}
