namespace Kelvorin.Game;

/// <summary>The day's card offers, drawn anew each day from the cards that the player's cups allow.</summary>
public sealed class SpecialDeal() : ShopPackBase<SpecialDealPack>("ShopPack/SpecialDeal")
{
    const long DayMillis = 86_400_000;

    public Label txtCoolDown = null!;

    // Whole days are added to this, so the count-down always ends at the same time of day.
    long NextTimeRemain = 1_616_173_200_000;

    public override ItemType shopType => ItemType.Special;
    public List<SpecialDealPack> specialDealPacks => Records;

    static SpecialBuyPackToDay Today => Hub.User.specialBuyPackToDay;

    public override void SetDataToItem()
    {
        var (now, today, picks) = (GlobalCountDown.currentTimeMillis(), Clock.LocalNow.Day, Today.listPackInDay);
        if (Today.DayGenarator != today)
        {
            picks.Clear();
            Today.DayGenarator = today;
        }
        if (NextTimeRemain < now)
        {
            Today.isRandomToDay = false;
            NextTimeRemain += (now - NextTimeRemain + DayMillis - 1) / DayMillis * DayMillis;
        }
        bool save = !Today.isRandomToDay;
        Today.isRandomToDay = true;

        bool isNewDraw = picks.Count == 0;
        foreach (var (tile, pool) in items.Zip(specialDealPacks.Select(pack => pack.SpecialItemDatas)))
        {
            if (picks.Count <= tile.ItemId)
                picks.Add(-1);
            // A kept pick that names no offer of its tile (a pool that has since shrunk, a save that lost it, or nothing that the cups
            // allowed) is drawn again for that tile alone; the others keep theirs.
            if (isNewDraw || pool.ElementAtOrDefault(picks[tile.ItemId]) is null)
            {
                int drawn = Draw(pool);
                save |= drawn != picks[tile.ItemId];
                picks[tile.ItemId] = drawn;
            }
            tile.SetActive(picks[tile.ItemId] >= 0);
            if (picks[tile.ItemId] >= 0)
                tile.InitSpecialDeal(pool[picks[tile.ItemId]]);
        }

        // Saved once the picks are drawn, not before: a game that stopped before its next save would offer other deals on the same day.
        if (save)
            Hub.Save();
    }

    /// <summary>Frees the tiles that were bought on an earlier day.</summary>
    public void LoadNextTimeFromRemoteConfig()
    {
        Log.print("Need Load Next Time From remote Config");
        if (Today.Day == 0 || Today.Day == Clock.LocalNow.Day)
            return;
        Today.Day = 0;
        Today.listPackID.Clear();
    }

    public void SetTimeRemain()
    {
        long remaining = NextTimeRemain - GlobalCountDown.currentTimeMillis();
        txtCoolDown.Text = GlobalCountDown.Format(remaining);
        isOutDate = remaining < 0;
        if (isOutDate)
            SetDataToItem();
    }

    protected override void OnCreated() => LoadNextTimeFromRemoteConfig();
    protected override void OnEnabled() => SetDataToItem();
    protected override void OnFrame() => SetTimeRemain();

    static int Draw(List<SpecialItemData> pool)
    {
        var allowed = pool.FindAll(offer => Hub.Refs.gameData.CheckCardAvailableOn(offer.unitNameEnum));
        return allowed.Count == 0 ? -1 : pool.IndexOf(allowed[Dice.Range(0, allowed.Count)]);
    }
}
