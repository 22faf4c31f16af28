namespace Kelvorin.Game;

// The two sets of pictures that open the game. They run in real time, over the stopped battle.
public sealed partial class UITutorial
{
    const float PictureSeconds = 2, StoryLeadIn = 0.1f;

    public List<AnimationStory> animaim1 = [], animaim2 = [];

    Routine? story;

    public void StartPlayStory(float time)
    {
        CloseAllStep();
        Show(Hint.FirstStory);
        AnimationStory(animaim1, time, () => EndStory(Hint.FirstStory, time, pressed: false));
    }

    public void AnimationStory(List<AnimationStory> anim, float time, Action onComplete)
    {
        StopAnimationStory();
        story = StartRoutine(Leaf(anim, time, onComplete));
    }

    public void StopAnimationStory() => story?.Stop();

    static IEnumerator<Wait> Leaf(List<AnimationStory> pictures, float time, Action onComplete)
    {
        yield return Wait.RealSeconds(StoryLeadIn);
        foreach (var picture in pictures)
        {
            picture.FadingImg(time);
            yield return Wait.RealSeconds(time);
        }
        onComplete();
    }

    // A skipped second set also takes the battle screen away, until the tour of the field brings it back.
    void EndStory(Hint set, float time = PictureSeconds, bool pressed = true)
    {
        StopAnimationStory();
        LogEventOnClickBtn((int)set);
        (set == Hint.FirstStory ? TutorialFlag.FirstStory : TutorialFlag.SecondStory).Complete();
        Show(set + 1);
        if (set == Hint.FirstStory)
            AnimationStory(animaim2, time, () => EndStory(Hint.SecondStory, pressed: false));
        else if (pressed)
            Hud.SetVisible(false);
    }
}
