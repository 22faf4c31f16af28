namespace Kelvorin.Game;

/// <summary>The achievements; a member's number is the index of its saved entry.</summary>
public enum AchievementEnum
{
    PowerInYourHand,
    CallOfDuty,
    GreatLord,
    RainbowPaper,
    StoneKing,
    SweetDay,
    Unstoppable,
    HeadHunter,
    KeepDistance,
    CloseCombat,
    DecisiveVictory,
    TheWealth,
    ExperiencedWarlord,
    PreciousTreasure,
}
