/*
 * Holds what the campaign and attack-mode panels have in common. A derived panel binds its buttons
 * when it is created and draws its own cards. Enabling it lights the new-card badge from the saved
 * notices and starts the mark's rocking; disabling it kills those tweens. A party arrow changes
 * the inventory's current party and then has the screen redraw.
 */
namespace Kelvorin.Game;

/// <summary>What the two set-up panels share: the party arrows, the way to the cards, and a Fight button with a rocking mark.</summary>
public abstract class SetUpPanel : Component
{
    public Button btnFight = null!, btnCarDeck = null!, btnLeftParty = null!, btnRightParty = null!;
    public Widget fightImg = null!, noticeNewCard = null!;
    public UITeamArranger playerArrange = null!;
    public List<UnitCardTeamSetUp> playerCards = [];

    protected static UITeamSetup Screen => Hub.Refs.uiTeamSetUP;
    protected static UICardInventory Inventory => Hub.Refs.cardInventory;

    public void InitAnimation()
    {
        fightImg.Turned(0, 0, -5).TweenLocalEuler(new(0, 0, 4.956f), 1).Eased(Ease.OutBack).BackAndForth();
        fightImg.Scaled(1).TweenScale(0.9f, 1).Eased(Ease.OutBack).BackAndForth();
    }

    public void StopAniamtion() => Tween.KillAll(fightImg);

    public virtual void NextOrPreParty(bool next)
    {
        // The party is changed before the redraw, which reads it. The screen's method redraws both
        // panels, not just the one whose arrow was pressed.
        Inventory.CurrentParty += next ? 1 : -1;
        Screen.SetText();
        Screen.LoadCardInPartyFromInventory();
    }

    protected override void OnEnabled()
    {
        noticeNewCard.SetActive(Hub.User.newCardNotices.Count > 0);
        InitAnimation();
    }

    protected override void OnDisabled() => StopAniamtion();

    protected void BindButtons(string cards, string left, string right)
    {
        btnCarDeck.Bind(cards, Screen.OpenInventory);
        btnLeftParty.Bind(left, () => NextOrPreParty(false));
        btnRightParty.Bind(right, () => NextOrPreParty(true));
    }

    protected void ShowHero()
    {
        var hero = Hub.User.CurrentParty.HeroPartyData;
        playerArrange.SetDataToHero(hero.isUsed, true, hero.CardName, null);
    }
}
