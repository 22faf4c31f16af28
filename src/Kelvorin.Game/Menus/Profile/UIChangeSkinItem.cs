/*
 * Draws one avatar tile and reports a click with the tile's id. It keeps no copy of what is owned
 * or worn, so SetData must run again after either changes.
 */
namespace Kelvorin.Game;

public sealed class UIChangeSkinItem : Component
{
    public Image icon = null!;
    public Label txtPrice = null!;
    public Button buttonSelect = null!;
    public Widget goChoose = null!, goLock = null!, goUnlock = null!, goEquiped = null!;

    int ID;
    Action<int>? OnClickSelect;

    public void SetData(int id, ChangeSkinItemData localData, bool isChoose, Action<int>? onClick)
    {
        (ID, OnClickSelect, icon.Sprite, txtPrice.Text) = (id, onClick, Avatars.All[id], $"{localData.price}");
        var profile = Hub.User.profileUserData;
        // Worn, owned and locked exclude one another, with worn taking precedence; the mark for
        // the chosen tile can join any of them.
        bool worn = profile.IndexIconSelected == id;
        goChoose.SetActive(isChoose);
        goEquiped.SetActive(worn);
        goUnlock.SetActive(!worn && profile.IsUnlock(id));
        goLock.SetActive(!worn && !profile.IsUnlock(id));
    }

    protected override void OnCreated() => buttonSelect.Bind(null, () => OnClickSelect?.Invoke(ID));
}
