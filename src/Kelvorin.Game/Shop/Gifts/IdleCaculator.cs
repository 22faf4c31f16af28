/*
 * Adds a share of the hourly coin and gem rates to the user's saved record every 30 seconds, until
 * four hours have been counted. RunOnlineReward starts the loop, and both the loop and the claims
 * go through Keep, which replaces the record, saves it and refreshes the menu and the popup.
 */
namespace Kelvorin.Game;

/// <summary>Gathers coins and gems while the game is played, for up to four hours between claims.</summary>
public sealed class IdleCaculator : Component
{
    public const int MostSeconds = 4 * 3600;
    const int baseCoin = 100, increaseCoinValue = 50, baseGem = 5, increaseGemValue = 1;
    const int StepSeconds = 30;
    /// <summary>
    /// The division is between integers and is exact at 120; a step that does not divide 3600 would
    /// be cut to a whole number.
    /// </summary>
    const float StepsPerHour = 3600 / StepSeconds;

    /// <summary>
    /// Keeps repeated calls of RunOnlineReward from starting a second loop, which would double the
    /// gain.
    /// </summary>
    bool isRun;

    public float finalCoin => dataIdleReward.finalCoin;
    public float finalGem => dataIdleReward.finalGem;

    static DataIdleReward dataIdleReward => Hub.User.dataIdleReward;

    /// <param name="level">The rank, counted from 0.</param>
    public static int GetCoinPerHours(int level) => baseCoin + level * increaseCoinValue;

    public static int GetGemPerHours(int level) => baseGem + level * increaseGemValue;

    public void RunOnlineReward()
    {
        if (!isRun && Hub.User.UnlockOnlineReward && IsRunning)
        {
            isRun = true;
            this.LoopCoroutine(StepSeconds, Accrue);
        }
        CanClaimOnline();
    }

    /// <summary>Tells the main menu's button whether something is waiting.</summary>
    public static void CanClaimOnline()
    {
        if (SceneController.Exists && Hub.Refs.uiMainMenu is { } menu)
            menu.CheckCanClaimOnlineReward();
    }

    /// <summary>The fractions stay for the next claim.</summary>
    public void UpdateDataAfterClaim() => Keep(new() { finalCoin = finalCoin % 1, finalGem = finalGem % 1 });

    /// <summary>
    /// Starts a fresh record, so the fractions go too.
    /// </summary>
    public void ClaimCoinAndGem() => Keep(new());

    protected override void OnEnabled()
    {
        isRun = false;
        RunOnlineReward();
    }

    static void Keep(DataIdleReward waiting)
    {
        // The new record must be in place first, since the popup reads its totals from it.
        Hub.User.dataIdleReward = waiting;
        Hub.Save();
        CanClaimOnline();
        Hub.Refs.uIOnlineReward.SetDataToUI();
    }

    void Accrue()
    {
        if (dataIdleReward.TotalTimeClaim >= MostSeconds)
            return;
        // LevelCup counts from 1, the rates from 0. At the first rank a step adds 100 / 120, about
        // 0.83 coins.
        int level = Hub.Refs.uiHeader.LevelCup - 1;
        Keep(new()
        {
            finalCoin = finalCoin + GetCoinPerHours(level) / StepsPerHour,
            finalGem = finalGem + GetGemPerHours(level) / StepsPerHour,
            TotalTimeClaim = Math.Min(MostSeconds, dataIdleReward.TotalTimeClaim + StepSeconds),
        });
    }
}
