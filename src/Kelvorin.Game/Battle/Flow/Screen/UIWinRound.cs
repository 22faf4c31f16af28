/*
 * Shows a won round's reward and pays it out when the player leaves or continues. SetData fills
 * the labels and remembers the amounts in owed; both buttons go through Close, which credits them,
 * hides the popup and then runs the chosen action.
 */
namespace Kelvorin.Game;

/// <summary>What a round of attack mode has paid, and the choice to march on or go home.</summary>
public sealed class UIWinRound : Component
{
    public Widget content = null!;
    public Label txtWave = null!, txtCoin = null!, txtGem = null!, txtBox = null!;
    public Button btnLeave = null!, btnContinue = null!;

    (int Coins, int Gems) owed;

    public void SetData(int idReward)
    {
        // An index past the end of the list gives a blank reward instead of an exception.
        var reward = Hub.Refs.levelManager.rewardAttackMode.dataRewards.ElementAtOrDefault(idReward) ?? new();
        owed = (reward.haveCoin ? reward.coinValue : 0, reward.haveGem ? reward.gemValue : 0);
        // The wave is written the same in every language.
        txtWave.Text = $"WAVE {idReward + 1}";
        (txtCoin.Text, txtGem.Text, txtBox.Text) = ($"{owed.Coins}", $"{owed.Gems}", reward.haveChest ? "1" : "0");
        SetVisible(true);
    }

    public void SetVisible(bool v) => SetActive(v);

    /// <summary>Credits what the popup shows, once.</summary>
    public void SaveDataToUserData(bool canAnim)
    {
        var bar = Hub.Refs.uiHeader;
        Hub.User.Coin = Hub.User.Coin.Plus(owed.Coins);
        Hub.User.Ruby = Hub.User.Ruby.Plus(owed.Gems);
        if (canAnim && owed.Coins > 0)
            bar.ResourceAnimation(Dice.Decoration.Next(3, 7), IconAnim.Coin, txtCoin.Position);
        if (canAnim && owed.Gems > 0)
            bar.ResourceAnimation(Dice.Decoration.Next(3, 7), IconAnim.Ruby, txtGem.Position);
        // Cleared once credited, so a second call before the next SetData adds nothing.
        owed = default;
        bar.UpdateUserData();
        Hub.Save();
    }

    protected override void OnCreated()
    {
        btnLeave.Bind("btnLeave", () => Close(Hub.Refs.uIGamePlay.OnExitToMainMenu));
        btnContinue.Bind("btnContinueWinRound", () => Close(Hub.Refs.uIGamePlay.SetCurrentTimeScale));
    }

    protected override void OnEnabled() => Hub.Refs.uiEffect.AnimShowPopup(content);

    void Close(Action then)
    {
        // Paid and saved before the action runs, which may leave the battle.
        SaveDataToUserData(false);
        SetVisible(false);
        then();
    }
}
