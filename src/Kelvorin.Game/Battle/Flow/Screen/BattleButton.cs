/*
 * Sends the player's army its orders and keeps a group of buttons lit to match. OnInitBattleButton
 * must come first, since it hands each button the shared list that ChangeStatus later walks. A
 * click flips the pressed button, passes the order to the player's team and its listeners, and
 * then relights the group.
 */
namespace Kelvorin.Game;

public enum BattaleButtonEnum
{
    Defender,
    ForceDefender,
    Attack,
}

/// <summary>One of the three orders to the whole army. The one in force is lit.</summary>
public sealed class BattleButton(BattaleButtonEnum order) : Component
{
    public Button btnAction = null!;
    public Image bgImg = null!;
    public Widget glow = null!;

    List<BattleButton> BattleButtons = [];

    public BattaleButtonEnum battleEnum => order;
    public bool isActive => glow.IsActive;

    public void OnInitBattleButton(List<BattleButton> group)
    {
        BattleButtons = group;
        // The group opens with Defender lit; this only paints the button and sends no order.
        SetSprite(order == BattaleButtonEnum.Defender);
    }

    public void SetSprite(bool status)
    {
        glow.SetActive(status);
        bgImg.Sprite = Kit.Face(status ? Tone.Main : Tone.Quiet);
    }

    public void OnClickAction()
    {
        if (Object.IsActiveInScene)
            btnAction.ScaleAnimation(Object);
        // The order and its listeners see the press flip the button; then the group shows the order in force.
        SetSprite(!isActive);
        ApplyPlayerTeamStatus();
        ChangeStatus();
    }

    public void ChangeStatus() => BattleButtons.ForEach(button => button.SetSprite(button == this));

    public void ApplyPlayerTeamStatus()
    {
        var battle = Hub.Refs.gameManager;
        var (state, line, listeners) = order switch
        {
            BattaleButtonEnum.Defender => (TeamState.Defender, "Defender", battle.UserBack + battle.UserDenfender),
            BattaleButtonEnum.ForceDefender => (TeamState.ForceDefender, "on Hard Defender", battle.UserBack + battle.UserForceDefender),
            _ => (TeamState.Attack, "On Attack", battle.UserAttack),
        };
        Log.print(line);
        // && binds tighter than ||: nothing goes out after the game has ended, and a repeated
        // Defender is dropped, while a repeated Attack or ForceDefender is sent again.
        if (battle.isGameEnd || state == TeamState.Defender && battle.PlayerTeam.teamState == state)
            return;
        battle.PlayerTeam.Order(state);
        listeners?.Invoke();
    }

    protected override void OnCreated() => btnAction.Clicked += OnClickAction;
}
