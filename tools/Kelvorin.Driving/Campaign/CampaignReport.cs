using System.Text.Json;

namespace Kelvorin.Driving;

/// <param name="Seconds">On the battle's own clock, which is the one that time bonuses go by.</param>
public sealed record BattleOutcome(bool IsWon, float Seconds);

/// <summary>All tries at one level, and the party that made the last of them.</summary>
public sealed record LevelRow(ModeOption Mode, int Level, List<BattleOutcome> Tries, int Stars, string Party)
{
    public const string Heading = "level      result tries stars  seconds               party";

    public bool IsWon => Tries[^1].IsWon;

    public override string ToString()
    {
        string name = Mode == ModeOption.AttackMode ? "attack" : "level";
        string times = string.Join(' ', Tries.Select(battle => $"{battle.Seconds:0}"));
        return $"{name,-6} {Level + 1,2}  {(IsWon ? "won" : "lost"),-6} {Tries.Count,5} {new string('*', Stars),-5}  {times,-21} {Party}";
    }
}

public sealed class CampaignReport
{
    public List<LevelRow> Rows { get; } = [];

    /// <summary>Every battle after the tutorial's, also those fought again for their chest.</summary>
    public List<BattleOutcome> Battles { get; } = [];

    public List<string> Errors { get; } = [];
    public int CardsOwned { get; set; }

    public int Won(ModeOption mode) => Rows.Count(row => row.Mode == mode && row.IsWon);

    public string ToJson()
    {
        int[] seconds = [.. Battles.Select(battle => (int)MathF.Round(battle.Seconds)).Order()];
        return JsonSerializer.Serialize(new
        {
            levelsWon = Won(ModeOption.Basic),
            attackLevelsWon = Won(ModeOption.AttackMode),
            battles = Battles.Count,
            battlesLost = Battles.Count(battle => !battle.IsWon),
            medianBattleSeconds = seconds.ElementAtOrDefault(seconds.Length / 2),
            longestBattleSeconds = seconds.LastOrDefault(),
            cardsOwned = CardsOwned,
            errors = Errors.Count,
        });
    }
}
