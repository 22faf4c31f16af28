using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

public class UpgradePopupTests
{
    [Fact]
    public void AHeldSkillTellsWhatItDoesUntilTheListCarriesItPastAnEdge()
    {
        var game = HeadlessGame.Veteran(edit: save => save.Give(TinSoldier, 3, slot: 0));
        game.Open(game.Menu.btnCardDeckInventory);
        game.Tap(game.Refs.cardInventory.heroPartyOrder.cardInParty.button);
        var (popup, parts) = (game.Refs.uiCardUpgrade, game.Refs.uiCardUpgrade.fieldCard);

        // More skills than the list can show at once.
        var many = Json.Copy(game.Refs.gameData.FindUnitData(TinSoldier, 3));
        many.passiveSkill = [.. many.passiveSkill, .. many.passiveSkill, .. many.passiveSkill];
        popup.InitSkillProperties(many, 3);
        game.Wait(1);
        Assert.True(parts.SkillPropertiesParent.MaxOffset > 0);

        var first = popup.skillProperties[0].Widget.CanvasRect.Centre;
        game.Send(new InputEvent.PointerPressed(first));
        game.Step();
        Assert.True(parts.SkillDes.IsActiveInScene);
        Assert.Equal(first.X, parts.skilselection.CanvasRect.Centre.X, 1);

        for (int move = 1; move <= 10; move++)
        {
            game.Send(new InputEvent.PointerMoved(first - new Vector2(12 * move, 0)));
            game.Step();
        }
        Assert.True(parts.SkillPropertiesParent.Offset > 50);
        Assert.False(parts.SkillDes.IsActiveInScene);
        game.Send(new InputEvent.PointerReleased(first - new Vector2(120, 0)));

        game.Tap(parts.btnClose);
        Assert.Null(popup.lasComponentShowDes);
    }

    [Fact]
    public void TheLastUpgradeReachesMaxAndRedrawsTheHeroSlot()
    {
        var game = HeadlessGame.Veteran(edit: save => save.Give(TinSoldier, 3, slot: 0).Coin = 1_000_000);
        int last = 74;
        game.User.FindCard(TinSoldier)!.currentLevel = last - 1;
        game.User.FindCard(TinSoldier)!.Piece = 10_000;
        game.Open(game.Menu.btnCardDeckInventory);
        Assert.Equal(last, CardRules.LastLevel(game.Refs.gameData, TinSoldier));
        var (slot, parts) = (game.Refs.cardInventory.heroPartyOrder, game.Refs.uiCardUpgrade.fieldCard);
        game.Tap(slot.cardInParty.button);
        game.Wait(1);

        game.Tap(parts.btnUpGrade);
        Assert.Equal(Words.Level(last), slot.cardInParty.txtLevel.Text);
        Assert.Equal("MAX", parts.txtCurrentPie.Text);
        Assert.Equal($"{Words.Level(last)}/{last + 1}", parts.txtlevel.Text);
        Assert.All(parts.listStar, star => Assert.Equal(Kelvorin.Art.Icons.Star, star.Sprite));
        Assert.False(parts.btnUpGrade.Object.IsActiveInScene);
        Assert.False(slot.cardInParty.progess.IsActive);
        Assert.Equal(last, game.Restart(killed: true).User.FindCard(TinSoldier)!.currentLevel);
    }
}
