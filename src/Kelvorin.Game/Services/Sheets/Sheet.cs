namespace Kelvorin.Game;

/// <summary>Something that a service lays over the game until the player has answered it.</summary>
public abstract class Sheet : Component
{
    const float PopSeconds = 0.22f;

    // The second half of a double click must not answer a sheet that the first half has opened.
    const float DeafSeconds = 0.3f;

    public Widget Content = null!;
    public Button CloseButton = null!;

    Action<bool>? answer;
    float openedAt;

    public bool IsShowing => Object.IsActive;

    public void Close(bool accepted)
    {
        if (!IsShowing || Clock.RealNow - openedAt < DeafSeconds)
            return;
        SetActive(false);
        if (answer is { } tell)
            World.Current.RunNextStep(() => tell(accepted));
    }

    protected void Open(Action<bool>? onAnswer = null)
    {
        (answer, openedAt) = (onAnswer, Clock.RealNow);
        SetActive(true);
        Content.Scaled(0.7f).TweenScale(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
    }

    protected override void OnCreated() => CloseButton.Clicked += () => Close(accepted: false);

    // A reload of the scene kills every tween, and must not leave the sheet half grown.
    protected override void OnFrame()
    {
        if (Clock.RealNow - openedAt > PopSeconds)
            Content.Scaled(1);
    }
}
