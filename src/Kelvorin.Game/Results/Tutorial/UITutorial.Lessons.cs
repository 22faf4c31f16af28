/*
 * Leads the player from the map through filling a party to using the hero in battle. The LoadStep
 * and LoadSpawnHeroStep methods put a hint up; a tap on it reaches PressInLesson, which does what
 * was asked, then shows the next hint or closes the overlay. LoadStepBackToFight shows the hint
 * whose tap runs BackToFight. Tutorial flags record what is finished, and TeachHero reads them to
 * decide whether a hero hint may stop the battle.
 */
namespace Kelvorin.Game;

// The lessons after the first battle: the map and the deck, the first hero's card, and the hero in battle.
public sealed partial class UITutorial
{
    const float ScreenSlideSeconds = 0.5f;

    public void LoadStep9() => Open(Hint.FirstLevel);

    public void LoadStep10() => Open(Hint.Fight);

    public void LoadStep11() => Open(Hint.HeroUnlocked);

    /// <summary>A player who has put the first hero in already is not shown the way; only a later way back to the fight ends the lesson.</summary>
    public void LoadStep12()
    {
        if (checkHeroOnParty())
            return;
        CloseAllStep();
        SetVisible(true);
        this.StartDelay(ScreenSlideSeconds, () => Show(Hint.HeroDeck));
    }

    /// <summary>
    /// Unlike Open, this leaves the overlay's own visibility alone, so it counts on the overlay
    /// being up already.
    /// </summary>
    public void LoadStepBackToFight()
    {
        CloseAllStep();
        Show(step10BackToFight);
        Hub.Refs.cameraController.SetCamProjection(true);
    }

    /// <summary>Like the other two hero hints, false when it has stopped the battle to show.</summary>
    public bool LoadSpawnHeroStep1() => !TeachHero(Hint.SummonHero);

    public bool LoadSpawnHeroStep2() => !TeachHero(Hint.HeroReady);

    public bool LoadSpawnHeroStep3() => !TeachHero(Hint.SteerHero);

    public bool CheckHaveBowManOnCard() =>
        Hub.User.unitCardDataInParty.Any(party => party.PartyOrderData.Any(slot => slot is { isUsed: true, CardName: UnitNameEnum.Bowman }));

    /// <summary>
    /// Looks through all parties for this one hero, while TeachHero asks only whether the current
    /// party's hero slot is used.
    /// </summary>
    public bool checkHeroOnParty() =>
        Hub.User.unitCardDataInParty.Any(party => party.HeroPartyData is { isUsed: true, CardName: UnitNameEnum.TinSoldier });

    bool TeachHero(Hint hint)
    {
        // The count is tested first, so a step list too short to reach HeroInBattle ends the check
        // before that flag is read.
        if (Hub.User.tutorialSteps.Count <= (int)TutorialFlag.HeroInBattle || TutorialFlag.HeroInBattle.IsDone || !TutorialFlag.HeroInParty.IsDone
            || !Hub.User.CurrentParty.HeroPartyData.isUsed)
            return false;
        if (hint == Hint.SteerHero)
            Hud.HideSuggetButton();
        Open(hint);
        // Time stays stopped until a tap reaches ResumeBattle, which has the battle screen set the
        // speed again.
        Clock.Scale = 0;
        return true;
    }

    void PressInLesson(Hint hint)
    {
        switch (hint)
        {
            case Hint.FirstLevel:
                EnterFirstLevel();
                break;
            case Hint.Fight:
                Close();
                TutorialFlag.FightStarted.Complete();
                Hub.Refs.uiTeamSetUP.refs.BasicMode.LetFight();
                break;
            case Hint.HeroUnlocked:
                Close();
                TutorialFlag.HeroUnlocked.Complete();
                break;
            case Hint.HeroDeck:
                Hub.Refs.uiHeader.StackScene(Hub.Refs.cardInventory);
                Show(Hint.HeroTab);
                break;
            case Hint.HeroTab:
                Hub.Refs.cardInventory.refs.btnHeroSelected.Click();
                Show(Hint.DragHero);
                break;
            // Takes the hero hints shown in battle, and also the skip button of DragHero, which
            // only sets the time scale and closes the overlay.
            default:
                ResumeBattle(hint);
                break;
        }
    }

    void ResumeBattle(Hint hint)
    {
        Hud.SetCurrentTimeScale();
        Close();
        if (hint == Hint.SummonHero)
            Hud.SpawnHero.OnSpawnUnit();
        if (hint != Hint.HeroReady)
            return;
        // Once this flag is done, TeachHero turns down later hero hints, so they no longer stop
        // the battle.
        TutorialFlag.HeroInBattle.Complete();
        Hub.Save();
    }

    void EnterFirstLevel()
    {
        Show(null);
        Hub.Refs.uIMap.listLevels[0].levelPrefab.PlayAtLevel();
        Clock.Scale = 1;
        // With a Bowman in a party the card lesson is passed over and its flag completed at once;
        // otherwise stepDragCard starts it, and BackToFight completes the flag.
        if (!CheckHaveBowManOnCard())
        {
            this.StartDelay(ScreenSlideSeconds, () => Show(stepDragCard));
            return;
        }
        TutorialFlag.CardInParty.Complete();
        LoadStep10();
    }

    void OpenCards()
    {
        LogProgress("10_dragCard", "10_slideCard");
        Hub.Refs.uiHeader.StackScene(Hub.Refs.cardInventory);
        Show(stepSlideCardOnInventory);
    }

    // Both cards lead their lists. Scrolled out of sight, they would leave nothing that can be dragged.
    void KeepGuidedCardInSight()
    {
        // Runs from OnFrame, so scrolling is undone for as long as either drag hint shows.
        if (Shows(Hint.DragHero) || Current == stepSlideCardOnInventory)
            Hub.Refs.cardInventory.scrollRect.Offset = 0;
    }

    void BackToFight()
    {
        Hub.User.newCardNotices.Clear();
        LogProgress("10_slideCard", "11");
        TutorialFlag.CardInParty.Complete();
        // The card lesson and the hero lesson both return through here; HeroInParty is completed
        // only once the hero has been unlocked.
        if (TutorialFlag.HeroUnlocked.IsDone)
            TutorialFlag.HeroInParty.Complete();
        Hub.Refs.uiHeader.OnBackPress();
        LoadStep10();
    }
}
