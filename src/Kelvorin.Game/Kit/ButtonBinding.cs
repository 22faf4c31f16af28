namespace Kelvorin.Game;

public static class ButtonBinding
{
    /// <summary>What nearly every button does: it logs its id, plays the press animation, and acts.</summary>
    public static void Bind(this Button button, string? id, Action action) => button.Clicked += () =>
    {
        if (id is not null)
            Hub.Scene.LogEventMenu(id);
        button.ScaleAnimation(button.Object);
        action();
    };
}
