/*
 * Names places in the user's tutorial list and reads or completes them there. Numbering resumes at
 * 8, making HeroUnlocked 11; a shorter list throws.
 */
namespace Kelvorin.Game;

/// <summary>Places in <see cref="UserData.tutorialSteps"/>.</summary>
public enum TutorialFlag { FirstStory, SecondStory, FirstBattle = 8, CardInParty, FightStarted, HeroUnlocked, HeroInParty, HeroInBattle }

public static class TutorialFlags
{
    extension(TutorialFlag flag)
    {
        public bool IsDone => Hub.User.tutorialSteps[(int)flag].isComplete;

        public void Complete() => Hub.User.tutorialSteps[(int)flag].isComplete = true;
    }
}
