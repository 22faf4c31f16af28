/*
 * Plays on from whatever screen the game shows until a condition holds. Each round of PlayUntil
 * does the first thing that applies: follow a hint, fight a running battle, or tap the first
 * button in reach from WaysOn. It then waits briefly and reads the game afresh, so nothing is
 * remembered between rounds.
 */
namespace Kelvorin.Driving;

/// <summary>A new player. Does what a hint asks; without one, presses whatever leads on to the next battle, and fights that plainly.</summary>
public sealed class Novice(HeadlessGame game)
{
    const float ThinkSeconds = 0.25f;
    const int Farmers = 3, ArmyToAttack = 7;

    public void PlayUntil(Func<bool> done, float seconds = 1500)
    {
        // Measured on the manual clock, so a slow machine does not shorten it; 1500 seconds are
        // 90,000 steps.
        var giveUp = game.Calendar.GetUtcNow().AddSeconds(seconds);
        while (!done())
        {
            if (game.Calendar.GetUtcNow() > giveUp)
                throw new TimeoutException($"Stuck at hint {game.Hint?.Object.Name ?? "none"}.\nOn screen: {string.Join(" | ", game.VisibleTexts())}");
            // While the language screen runs, hints are passed over so that WaysOn can press its
            // button.
            if (game.Refs.uITutorial.IsShowing && !game.Refs.uISlelectLanguageFirstTime.IsRunning)
                game.FollowHint();
            else if (game.Hud.IsRunning && game.Battle is { isPlayGame: true, isGameEnd: false } && Clock.Scale > 0)
                Fight();
            else if (WaysOn().FirstOrDefault(game.CanTap) is { } button)
                game.Tap(button);
            game.Wait(ThinkSeconds);
        }
    }

    IEnumerable<Button> WaysOn()
    {
        var (refs, frontier) = (game.Refs, game.User.BasicProgress.LevelProgess);
        // The order is the priority, with popups ahead of the menus. Of the map's stops, only the
        // one at the player's progress is offered.
        return
        [
            refs.uISlelectLanguageFirstTime.btnSave, refs.uILevelUp.btnClose, refs.uIDailyNotice.btnOk,
            .. refs.uIBannerSale.bannerMainmenuItems.Select(offer => offer.btnClose),
            refs.uIWin.field.btnNextReward, refs.uIWin.field.UpRank.btnTabtoContinue, refs.uIWinChest.newCardPopup.btnClose, refs.uIWinChest.btnNext,
            refs.uILose.field.btnReplay, game.Menu.btnBattle, refs.uISelectMode.btnBasic, refs.uiTeamSetUP.refs.BasicMode.btnFight,
            .. refs.uIMap.StopsInSight.Where(stop => stop.id == frontier).Select(stop => stop.btnPlayAtLevel),
        ];
    }

    void Fight()
    {
        var team = game.Battle.PlayerTeam;
        var cards = game.Hud.ListSpawnUnit.FindAll(card => card.IsRunning);
        int army = team.ListUnit.Count - team.listFamer.Count;
        // The first card is for farmers, the rest take turns by army size: with four cards and an
        // army of 4, 1 + 4 % 3 picks cards[2]. Past the farmers, this needs at least two running
        // cards.
        var wanted = team.listFamer.Count + cards[0].ToTalUnitInQue < Farmers ? cards[0] : cards[1 + army % (cards.Count - 1)];
        if (wanted is { blockSpawn: false, ToTalUnitInQue: 0 } && game.CanTap(wanted.btnSpawn))
            game.Tap(wanted.btnSpawn);

        // Attacks from seven fighters and falls back at one or none. Between those the order
        // stands, so single losses do not make it waver.
        if (team.teamState != TeamState.Attack && army >= ArmyToAttack)
            game.Order(BattaleButtonEnum.Attack);
        else if (team.teamState == TeamState.Attack && army <= 1)
            game.Order(BattaleButtonEnum.Defender);
    }
}
