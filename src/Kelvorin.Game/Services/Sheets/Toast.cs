namespace Kelvorin.Game;

/// <summary>A line that shows for a moment at the bottom of the window and takes no presses.</summary>
public sealed class Toast : Component
{
    const float Seconds = 2.8f, FadeSeconds = 0.25f;

    public Label Message = null!;
    public AlphaGroup Fade = null!;

    float shownAt;

    public void Show(string text)
    {
        (Message.Text, Fade.Alpha, shownAt) = (text, 0, Clock.RealNow);
        SetActive(true);
    }

    protected override void OnFrame()
    {
        float age = Clock.RealNow - shownAt;
        Fade.Alpha = Math.Clamp(MathF.Min(age, Seconds - age) / FadeSeconds, 0, 1);
        SetActive(age < Seconds);
    }
}
