/*
 * Asks whether to buy one avatar and carries out the purchase. SetData must come first, since Buy
 * reads the id and the price it stores. Buying unlocks the avatar without putting it on; that is
 * left to UIChangeSkin.Save.
 */
namespace Kelvorin.Game;

public sealed class PopupBuySkin : Component
{
    public Button buttonYes = null!, buttonNo = null!;
    public UIChangeSkinItem uiChangeSkinItem = null!;
    public Label txtPrice = null!;

    int ID;
    ChangeSkinItemData Data = null!;

    public void SetData(int id, ChangeSkinItemData itemData)
    {
        (ID, Data, txtPrice.Text) = (id, itemData, $"{itemData.price}");
        // With a null handler the preview tile ignores clicks.
        uiChangeSkinItem.SetData(id, itemData, false, null);
        SetActive(true);
        World.Current.Input.IgnoreSecondClick();
    }

    protected override void OnCreated()
    {
        buttonYes.Bind(null, Buy);
        buttonNo.Bind(null, () =>
        {
            Hub.Scene.LogEventMenu($"btnNoBuySkin_{ID}");
            SetActive(false);
        });
    }

    void Buy()
    {
        // Rubies equal to the price are enough. With fewer, the popup stays open behind the
        // notice.
        if (Hub.User.Ruby < Data.price)
        {
            Hub.Refs.notEnoughResource.OnInit(true);
            return;
        }
        Hub.Scene.LogEventMenu($"btnYesBuySkin_{ID}");
        Hub.User.profileUserData.UnlockIcon(ID);
        Hub.User.Ruby -= Data.price;
        Hub.Save();
        Hub.Refs.uiUserProfile.profileField.uiChangeSkin.Refresh();
        Hub.Refs.uiHeader.UpdateUserData();
        SetActive(false);
    }
}
