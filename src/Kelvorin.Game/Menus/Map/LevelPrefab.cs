/*
 * Shows one level on the map and starts it when pressed. MapPrefab calls OnInit whenever its page
 * is bound, and since page views are reused, OnInit must set afresh all that depends on the level.
 * The flag, stars, chest and selection come from comparing id with the progress in Mode.
 * PlayAtLevel then hands the level's data to the team, win and lose screens.
 */
namespace Kelvorin.Game;

/// <summary>One level's stop on the map.</summary>
public sealed class LevelPrefab : Component
{
    const float ChestRise = 15;

    public Button btnPlayAtLevel = null!;
    public Label txtLevel = null!;
    public Image flag = null!, chestImg = null!;
    public Widget chest = null!, selection = null!;
    public List<Image> starImgs = [];
    public Sprite spFlagOff = Kit.Face(Tone.Quiet), spFlagBlue = Kit.Face(Tone.Neutral), spFlagBoss = Kit.Face(Tone.Danger);
    public Sprite spSchestOn = Chests.Closed(2), spChestPass = Chests.Open(2);

    public int id, _mapIndex;
    public ModeOption Mode;

    float LineAlpha;
    LevelMapData _lvlmapdata = null!;
    MapPrefab mapPrefab = null!;

    StateProgess Progress => Hub.User.ProgressIn(Mode);

    public void OnInit(int MapIndex, int _id, ModeOption m, float lineAlpha, MapPrefab mapPrefab)
    {
        var registry = Hub.Refs.uIMap.listLevels;
        if (!registry.Exists(entry => entry.ID == _id))
            registry.Add(new(_id, MapIndex, this, lineAlpha));
        (_mapIndex, id, Mode, LineAlpha, this.mapPrefab) = (MapIndex, _id, m, lineAlpha, mapPrefab);
        // Needs id and Mode, which the line above has just set.
        OnStartLoad();
        // The index is in range because UIMap asks for full pages only: 25 levels make two pages,
        // with ids 0 to 19.
        _lvlmapdata = Hub.Refs.uIMap.levelmaps[id];
        txtLevel.Text = $"{id + 1}";

        bool isOpen = id <= Progress.LevelProgess;
        // Called for closed levels too, since it also shows or hides the chest.
        var openFlag = CheckLevelSprite(_lvlmapdata);
        flag.Sprite = isOpen ? openFlag : spFlagOff;
        btnPlayAtLevel.SetActive(isOpen);
        // The second test serves the last level, which progress cannot pass: with 20 levels all
        // won, progress is 19 and the list holds 20, so id 19 still gets the open chest.
        chestImg.Sprite = id < Progress.LevelProgess || id == Progress.listPastLevel.Count - 1 ? spChestPass : spSchestOn;
        SetLineAlpha(id);
    }

    public void OnStartLoad()
    {
        chest.SetActive(false);
        SetSelectionStatus();
        CheckToFillStar();
    }

    public Sprite CheckLevelSprite(LevelMapData level)
    {
        chest.SetActive(level.mapType == LevelMapType.Boss);
        if (!chest.IsActive)
            return spFlagBlue;
        ChestAnimation();
        return spFlagBoss;
    }

    public void SetSelectionStatus() => selection.SetActive(id == Progress.LevelProgess);

    public void CheckToFillStar()
    {
        bool isOpen = id <= Progress.LevelProgess;
        // A closed level, or one without an entry, shows no stars.
        int stars = isOpen ? Progress.listPastLevel.ElementAtOrDefault(id)?.Stars ?? 0 : 0;
        foreach (var (index, star) in starImgs.Index())
            star.Sprite = index < stars ? Icons.Star : Icons.StarEmpty;
    }

    public void SetLineAlpha(int id)
    {
        // Stops load in level order and each one reached overwrites the line, so the furthest
        // wins: at progress 13, stops 10 to 13 set it and 13's value stays.
        if (Progress.LevelProgess >= id)
            mapPrefab.SetLineOn(LineAlpha);
    }

    public void ReloadLineAlpha() => SetLineAlpha(id);

    public void ChestAnimation()
    {
        var picture = chestImg.Widget;
        // A reused stop may still be bobbing; without this the tweens would pile up on one
        // picture.
        Tween.KillAll(picture);
        Tween.Value(picture, 0, ChestRise, 2, y => picture.AnchoredPosition = new(0, y)).Eased(Ease.InSine).BackAndForth();
    }

    public void PlayAtLevel()
    {
        var refs = Hub.Refs;
        Hub.Scene.LogEventMenu($"btnPlayAtLevel_{Mode}_{id}");
        btnPlayAtLevel.ScaleAnimation(flag.Object);
        Log.print("Load uiTeamSetUp", false);
        refs.cardInventory.SetVisible(false);
        refs.uiTeamSetUP.GetDataAtLevel(Mode, id, _lvlmapdata.mapType, _lvlmapdata);
        refs.uIMap.SetVisible(false);
        refs.uIWin.SetRewardAtLevel(_lvlmapdata, id, Mode, refs.uIMap.levelmaps.Count - 1);
        refs.uILose.SetModeOption(Mode, id);
        refs.uiHeader.StackScene(refs.uiTeamSetUP);
    }

    protected override void OnCreated() => btnPlayAtLevel.Clicked += PlayAtLevel;

    protected override void OnDisabled() => Tween.KillAll(chestImg.Widget);
}
