/*
 * Fills the level-up screen from the current user's level data and the level table.
 * SetVisible(true) writes the texts before it activates the object, so the popup animation in
 * OnEnabled plays over finished values. Closing adds the map scene, clears the level-up notice,
 * saves, and then hides the screen.
 */
namespace Kelvorin.Game;

/// <summary>The player's new level, and what it adds to the castle and its cannon.</summary>
public sealed class UILevelUp : Component, IUITemplate
{
    public Widget content = null!;
    public Button btnClose = null!;
    public Label txtHealth = null!, txtDame = null!, txtLevel = null!, txtExpProgess = null!;
    public Image imgProgess = null!, imgAvatar = null!;

    public SceneEnum type => SceneEnum.UILevelUp;

    public void SetVisible(bool visible)
    {
        if (visible)
        {
            Hub.Scene.AddScene(type);
            Hub.Scene.LogMenuShowUp();
            SetUIData();
        }
        SetActive(visible);
    }

    public void SetUIData()
    {
        var (player, table, avatars) = (Hub.User.levelPlayer, Hub.Scene.baseLevelPlayer, Hub.Scene.spriteRefs.SpriteAvatar);
        // An index outside the list falls back to the first avatar, so the list must hold at least
        // one.
        imgAvatar.Sprite = avatars.ElementAtOrDefault(Hub.User.profileUserData.IndexIconSelected) ?? avatars[0];
        txtLevel.Text = $"{Words.Level(player.level)}/{table.Count}";
        txtExpProgess.Text = $"{player.currentExp}/{table[player.level].MaxExp}";
        imgProgess.FillAmount = (float)player.currentExp / table[player.level].MaxExp;
        SetHealth();
        SetCannon();
    }

    public void SetHealth() => txtHealth.Text = Gain(SceneController.CaculatorCastleHp);

    public void SetCannon() => txtDame.Text = Gain(SceneController.CaculatorCannonDame);

    // What the level before gave, and in green what the new one adds to it.
    static string Gain(Func<int, int> at)
    {
        var player = Hub.User.levelPlayer;
        // With 100 at preLevel and 120 at level this reads "100 + 20", the gain in green; without
        // a rise it is just "100".
        return at(player.level) - at(player.preLevel) is > 0 and var gain
            ? $"{at(player.preLevel)} <color=#00D900>+ {gain}</color>" : $"{at(player.preLevel)}";
    }

    protected override void OnCreated() => btnClose.Bind("btnClose", () =>
    {
        Hub.Scene.AddScene(SceneEnum.UIMap);
        // Cleared before the save, because UIWin.NextChest opens this screen whenever the flag is
        // still set.
        Hub.User.levelPlayer.NoticeLevelUp = false;
        Hub.Save();
        SetVisible(false);
    });

    protected override void OnEnabled() => Hub.Refs.uiEffect.AnimShowPopup(content);
}
