namespace Kelvorin.Driving;

public enum PlayStyle { Sensible, Idle, Spam }

/// <summary>Fights one battle. As it stands it is the idle player, who only watches; the other styles add their decisions.</summary>
class Commander(HeadlessGame game)
{
    const float ThinkSeconds = 0.3f;

    bool ordersAgain;

    protected HeadlessGame Game => game;
    protected TeamManager Team => game.Battle.PlayerTeam;

    public static Commander For(PlayStyle style, HeadlessGame game, int defeats) => style switch
    {
        PlayStyle.Sensible => new SensibleCommander(game, defeats),
        PlayStyle.Spam => new SpamCommander(game),
        _ => new Commander(game),
    };

    public void TakeTurn()
    {
        if (game.Hud.uIWinRound.IsRunning)
        {
            TapIfAble(game.Hud.uIWinRound.btnContinue);
            ordersAgain = true;
        }
        else if (game.Refs.uITutorial.IsShowing)
            game.FollowHint();
        else if (Clock.Scale == 0)
            game.WaitUntil(() => Clock.Scale > 0 || game.Refs.uITutorial.IsShowing);
        else if (!game.Battle.isGameEnd)
        {
            // Before the next castle the army stands where the last one fell, until it is given its order again.
            if (ordersAgain && game.Hud.battleButtons.Find(button => button.isActive) is { } lit && game.CanTap(lit.btnAction))
            {
                ordersAgain = false;
                game.Tap(lit.btnAction);
            }
            Decide();
        }
        game.Wait(ThinkSeconds);
    }

    protected virtual void Decide() { }

    protected void TapIfAble(Button button)
    {
        if (game.CanTap(button))
            game.Tap(button);
    }

    protected void Buy(SpawnUnit card)
    {
        if (!card.blockSpawn && game.Refs.unitQueue.ListQueue.Count < 2)
            TapIfAble(card.btnSpawn);
    }

    protected void Order(BattaleButtonEnum order)
    {
        if (game.Hud.battleButtons.Find(button => button.battleEnum == order) is { isActive: false } button)
            TapIfAble(button.btnAction);
    }
}

/// <summary>Buys nothing but its cheapest fighter, and always attacks.</summary>
sealed class SpamCommander(HeadlessGame game) : Commander(game)
{
    protected override void Decide()
    {
        Order(BattaleButtonEnum.Attack);
        Buy(Game.Hud.ListSpawnUnit.Where(card => card.SpawnType != UnitTypeEnum.Famer).MinBy(card => card.Price)!);
    }
}
