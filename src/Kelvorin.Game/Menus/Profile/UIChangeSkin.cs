/*
 * Lets the player look through the avatars, buy locked ones and wear an owned one. ItemChoose is
 * the avatar being looked at, and the same number indexes items, Wardrobe and Avatars.All; it
 * reaches the user's data in Save. A click redraws the tiles and, for a locked avatar, opens the
 * buy popup, which calls Refresh after a purchase.
 */
namespace Kelvorin.Game;

/// <summary>The avatars, to buy with rubies and to wear.</summary>
public sealed class UIChangeSkin : Component
{
    public Widget content = null!;
    public ScrollView scroll = null!;
    public Template changeSkinItemTemplate = null!;
    public PopupBuySkin popupBuySkin = null!;
    public Image imageAvatar = null!;
    public Label txtCoin = null!, txtRuby = null!;
    public Button buttonClose = null!, buttonCoin = null!, buttonRuby = null!, buttonSave = null!;
    public List<UIChangeSkinItem> items = [];

    int ItemChoose;

    Widget contentParent => scroll.Content;

    static UIUserProfile Profile => Hub.Refs.uiUserProfile;
    static List<ChangeSkinItemData> Wardrobe => Profile.ChangeSkinData.Skins;
    static ProfileUserData Owned => Hub.User.profileUserData;

    public void Refresh()
    {
        imageAvatar.Sprite = Avatars.All[ItemChoose];
        (txtCoin.Text, txtRuby.Text) = ($"{Hub.User.Coin}", $"{Hub.User.Ruby}");
        // OnCreated makes one tile per wardrobe entry in the same order, so tile and price match
        // by index.
        foreach (var (id, item) in items.Index())
            item.SetData(id, Wardrobe[id], id == ItemChoose, HandleClickItem);
    }

    public void HandleClickItem(int index)
    {
        ItemChoose = index;
        Refresh();
        if (!Owned.IsUnlock(index))
            popupBuySkin.SetData(index, Wardrobe[index]);
    }

    protected override void OnCreated()
    {
        items = [.. Wardrobe.Select(_ => changeSkinItemTemplate.BuildUnder(contentParent).Require<UIChangeSkinItem>())];
        buttonSave.Bind(null, Save);
        buttonClose.Bind("UIChangeSkinButtonClose", Profile.Close);
        buttonCoin.Bind("UIChangeSkinButtonCoin", () => GoShopping(shop => shop.ScrollToCoin()));
        buttonRuby.Bind("UIChangeSkinButtonRuby", () => GoShopping(shop => shop.ScrollToRuby()));
    }

    protected override void OnEnabled()
    {
        // Starts at the worn avatar, kept within the tiles: with 12 of them, a stored 15 becomes
        // 11. At least one tile is needed, because Math.Clamp throws when its upper bound is -1.
        ItemChoose = Math.Clamp(Owned.IndexIconSelected, 0, items.Count - 1);
        popupBuySkin.SetActive(false);
        Hub.Refs.uiEffect.AnimShowPopup(content, () => this.ShowInTabControl(items[ItemChoose].Object, scroll));
        Refresh();
        Hub.Scene.ApplyFontLanguage();
    }

    /// <summary>
    /// The whole profile is hidden, not just this window, and an unsaved choice is not written.
    /// </summary>
    static void GoShopping(Action<UIShop> scroll)
    {
        Hub.Refs.uiHeader.OpenShop(scroll);
        Profile.SetVisible(false);
    }

    void Save()
    {
        // A locked choice is passed over: the worn avatar stays, and the window still saves and
        // closes.
        if (Owned.IsUnlock(ItemChoose))
            Owned.IndexIconSelected = ItemChoose;
        Hub.Save();
        Profile.RefreshUI();
        SetActive(false);
    }
}

/// <summary>The avatars' prices, by avatar id.</summary>
public sealed class ChangeSkinData
{
    public List<ChangeSkinItemData> Skins { get; set; } = [];
}

public sealed class ChangeSkinItemData
{
    public int price;
}
