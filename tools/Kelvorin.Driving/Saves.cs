namespace Kelvorin.Driving;

/// <summary>Saves from further into the game, to start a headless game from.</summary>
public static class Saves
{
    /// <summary>Owns a card and, when a slot is given, puts it into the first party; a hero always takes the hero slot.</summary>
    public static UserData Give(this UserData save, UnitNameEnum unit, int level = 0, int pieces = 0, int? slot = null)
    {
        var data = HeadlessGame.Data.Load<UnitData>($"Units/{unit}");
        bool isHero = data.uniType == UnitTypeEnum.Hero;
        if (save.FindCard(unit) is not { } card)
            save.cardCollection.Add(card = new(unit, data.faction, 0, 0, isHero, []));
        (card.currentLevel, card.Piece) = (level, pieces);
        if (slot is null)
            return save;

        var party = save.unitCardDataInParty[0];
        var place = isHero ? party.HeroPartyData : party.PartyOrderData[slot.Value];
        if (place.isUsed)
            save.FindCard(place.CardName)?.userInParty.Remove(0);
        (place.isUsed, place.CardName, place.faction) = (true, unit, data.faction);
        card.userInParty.Add(0);
        return save;
    }

    /// <summary>Fills a store as if a player had won so many levels on it.</summary>
    public static void HoldVeteran(this KeyValueStore store, int levelsWon, Action<UserData>? edit = null)
    {
        var save = Veteran(HeadlessGame.Data, levelsWon);
        edit?.Invoke(save);
        store.SetText("user_data", Json.Write(save));
        store.SetText("base_level", HeadlessGame.Data.Read("PlayerRoamingData/BaseLevelPlayer")!);
    }

    /// <summary>The tutorial is done, its Bowman is in the party, and every one-time notice has been seen.</summary>
    internal static UserData Veteran(Resources data, int levelsWon)
    {
        var save = data.Load<UserData>("PlayerRoamingData/PlayerRoamingData");
        save.tutorialSteps.ForEach(step => step.isComplete = true);
        save.isShowLanguageFistTime = save.isShowNoticeUnlockDialy = save.isNoticeOnlineReward = true;
        save.isAnimationUnlockDaily = save.animationOnlineReward = save.animationAttackMode = true;

        var map = data.Load<List<LevelMapData>>("LevelMap/ListMap");
        save.TotalWin = levelsWon;
        save.BasicProgress.LevelProgess = Math.Min(levelsWon, map.Count - 1);
        save.BasicProgress.listPastLevel = [.. Enumerable.Range(0, levelsWon).Select(level => new StatePass(true, level % 3 < 2, level % 3 < 1))];
        return save.Give(UnitNameEnum.Bowman, slot: 2);
    }
}
