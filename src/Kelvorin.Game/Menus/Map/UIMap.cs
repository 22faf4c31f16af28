namespace Kelvorin.Game;

/// <summary>The campaign's map: a page for each chapter, with ten levels along its road.</summary>
public sealed class UIMap : Component, IUITemplate
{
    public const int LevelsPerPage = 10;

    const float HintDelay = 0.1f;

    static readonly string[] StoredKeys = ["ListMap0_4", "ListMap5_9", "ListMap10_14", "ListMap15_19", "ListMap20_24", "ListMap25_29"];

    public ModeOption mode = ModeOption.Basic;
    public List<LevelMapData> levelmaps = [];
    public List<MapData> mapDatas = [.. Maps.Pages.Select(page => new MapData(page))];
    public MapListAdapter mapListAdapter = null!;

    /// <summary>The first stop that showed each level, in the order they were first shown.</summary>
    public List<CusDicLevel> listLevels = [];

    /// <summary>The first view that showed each page.</summary>
    public List<CusDicMap> listMaps = [];

    public SceneEnum type => SceneEnum.UIMap;

    /// <summary>The pages that are in sight, in page order.</summary>
    public IEnumerable<MapPrefab> PagesInSight => mapListAdapter.Views.Select(view => view.Require<MapPrefab>()).OrderBy(page => page.Id);

    /// <summary>The stops of the pages that are in sight, in level order.</summary>
    public List<LevelPrefab> StopsInSight => [.. PagesInSight.SelectMany(page => page.Nodes)];

    public bool HasStoredMaps => StoredKeys.All(World.Current.Store.Has);

    static bool MapLessonIsDue => TutorialFlag.FirstBattle.IsDone && !TutorialFlag.CardInParty.IsDone;

    /// <summary>
    /// The six stored copies count only as a set, and only when all of them are sound and together fill a page: fewer levels than that
    /// would leave a map with no stop on it, and the campaign with no way in.
    /// </summary>
    public void LoadLevelAllLevelFromResource()
    {
        var stored = HasStoredMaps ? StoredKeys.Select(key => StoredCopy.Find<List<LevelMapData>>(key, RecordFaults.Of)).ToList() : [null];
        if (stored.Contains(null) || stored.Sum(part => part!.Count) < LevelsPerPage)
            stored = [World.Current.Resources.Load<List<LevelMapData>>("LevelMap/ListMap")];
        stored.ForEach(part => AddMapToListLevel(part!));
    }

    public void AddMapToListLevel(List<LevelMapData> levels) => levelmaps.AddRange(levels);

    public void SetVisible(bool visible)
    {
        SetActive(visible);
        if (!visible)
            return;

        if (Hub.Scene.isUnLockAll)
            UnlockAllLevel();
        mapListAdapter.FetchMoreItemsFromDataSourceAndUpdate(Math.Min(mapDatas.Count, levelmaps.Count / LevelsPerPage) - mapListAdapter.Count);
        Hub.Refs.soundManager.PlayMusicBg(Tune.OtherMenus);
        Hub.Scene.AddScene(type);
        ScrollToItem(Hub.User.BasicProgress.LevelProgess / LevelsPerPage);
        if (MapLessonIsDue)
            Hub.Refs.uITutorial.LoadStep9();
        AnnounceUnlocks();
        CheckToFillLineOn();
        Hub.Scene.ShowInter(type, this);
    }

    public void SetMapPrefabStatus(bool status)
    {
        foreach (var page in PagesInSight)
            page.SetActive(status);
    }

    public void CheckToFillLineOn() => StopsInSight.ForEach(node => node.ReloadLineAlpha());

    public void DisablelevelSelection() => listLevels.ForEach(entry => entry.levelPrefab.SetSelectionStatus());

    /// <summary>The page comes to the top of the window; a whole page fits any window, so its every level is then in sight.</summary>
    public void ScrollToItem(int id)
    {
        if (id < mapListAdapter.Count)
            mapListAdapter.ScrollTo(id);
    }

    public void UnlockAllLevel()
    {
        var progress = Hub.User.ProgressIn(mode);
        progress.LevelProgess = levelmaps.Count - 1;
        progress.listPastLevel = [.. levelmaps.Select(_ => new StatePass(true, true, true))];
    }

    protected override void OnEnabled() => Hub.Scene.StartDelay(HintDelay, () =>
    {
        if (IsRunning && MapLessonIsDue)
            Hub.Refs.uITutorial.LoadStep9();
    });

    static void AnnounceUnlocks()
    {
        var (user, thresholds, notice) = (Hub.User, Hub.Refs.playerRoaming.UnlockData, Hub.Refs.uIDailyNotice);
        int progress = user.BasicProgress.LevelProgess;
        if (progress > thresholds.UnlockDailyQuestAndDailyReward && !user.isShowNoticeUnlockDialy)
        {
            notice.isOnlineReward = false;
            notice.SetVisible(true);
        }
        if (progress > thresholds.UnlockOnlineReward && !user.animationOnlineReward && !user.isNoticeOnlineReward)
        {
            user.isNoticeOnlineReward = notice.isOnlineReward = true;
            notice.SetVisible(true);
        }
    }
}
