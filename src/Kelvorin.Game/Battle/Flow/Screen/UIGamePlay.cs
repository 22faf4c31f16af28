/*
 * Lays out a battle's controls and keeps them in step with the two teams. OnInitData is the entry
 * point: it shows the panel, resets the orders and the queue, deals the cards from the deck's
 * names, and then starts the clock's side of the screen. During play, SetFoodText and SetPop push
 * new totals into the cards, while OnFrame works out which camera arrows to show.
 * HeroControllActive is shared by the hero's card, the hero's panel and the arrows, and after
 * set-up it changes through SetHeroControl.
 */
namespace Kelvorin.Game;

/// <summary>The battle screen: counters, the deck, the orders and the hero's controls.</summary>
public sealed partial class UIGamePlay : Component, IUITemplate
{
    const float ToggleGuardSeconds = 0.3f, PopTextSize = 30, PopTextSwollen = 50, LightDegreesPerFrame = 1;

    /// <summary>Out of sight, where the panel waits until a battle places it.</summary>
    static readonly Vector2 Parked = new(0, 1842);

    public UIWinRound uIWinRound = null!;
    public UIHeroManager ControlHeroUI = null!;
    public SpawnHeroUnit SpawnHero = null!;
    public List<BattleButton> battleButtons = [];
    public Template _SpawnUnitPrefab = null!, unitHealthPrefab = null!;
    public Widget _spawnParent = null!, unitHealthParent = null!, capcity = null!, kvTool = null!, light = null!;
    public ScrollView scrollRect = null!;
    public Button btnleft = null!, btnRight = null!;
    public Image homeArrow = null!;
    public Label txtFood = null!, txtPop = null!, txtMaxPop = null!;

    /// <summary>
    /// True for a moment after a toggle, so that a double press does not take the reins and drop
    /// them at once.
    /// </summary>
    bool delayToggle;

    public SceneEnum type => SceneEnum.UIGameplay;
    public List<string> listUnitName { get; private set; } = [];
    public List<SpawnUnit> ListSpawnUnit { get; } = [];
    public bool HeroControllActive { get; private set; }

    /// <summary>The button whose price a hero's blessing lowers.</summary>
    public SpawnUnit? RangerButton => ListSpawnUnit.Find(button => button.SpawnType == UnitTypeEnum.Ranger);

    static GameManager Battle => Hub.Refs.gameManager;
    static bool InTutorial => Hub.Refs.uITutorial.IsShowing;

    public void OnInitData(List<string> ListUnitName)
    {
        btnPause.Object.Parent!.SetActive(!InTutorial);
        btnX2.Object.Parent!.SetActive(!InTutorial);
        SetVisible(true);
        dialogPause.SetActive(false);
        battleButtons.ForEach(button => button.OnInitBattleButton(battleButtons));
        (listUnitName, HeroControllActive) = (ListUnitName, false);
        ControlHeroUI.SetActive(false);
        // The queue is emptied before DealButtons destroys the cards, because queued entries were
        // handed their card and its picture.
        Hub.Refs.unitQueue.Clear();
        DealButtons();
        SetSpeed(Hub.User.isXSpeed);
        HideSuggetButton();
        CheckToFillStar();
        AniStartPlay();
    }

    public void SetVisible(bool visible)
    {
        if (this.ShowOrHide(visible))
        {
            uIWinRound.SetVisible(false);
            // Has to follow ShowOrHide: OnEnabled parks the panel out of sight, and this brings it
            // into view.
            Widget.AnchoredPosition = Vector2.Zero;
        }
        btnleft.SetActive(!InTutorial);
        btnRight.SetActive(!InTutorial);
    }

    public void SetFoodText(float totalFood)
    {
        // The cast drops the fraction while the cards compare the exact total: food of 49.9 reads
        // 49, and a price of 49.5 can be paid.
        txtFood.Text = $"{(int)totalFood}";
        ListSpawnUnit.ForEach(button => button.CheckCanSpawn(totalFood));
    }

    /// <summary>The population changes exactly when units come or go, so the buttons' head counts are refreshed with it.</summary>
    public void SetPop(int t, int max)
    {
        (txtPop.Text, txtMaxPop.Text) = ($"{t}", $"/{max}");
        // A swelling still under way is stopped first, or two tweens would pull at the same font
        // size.
        Tween.KillAll(txtPop);
        txtPop.TweenFontSize(PopTextSwollen, 0.1f).OnComplete(() => txtPop.TweenFontSize(PopTextSize, 0.1f));
        ListSpawnUnit.ForEach(button => button.UpdateToTalUnit(Battle.PlayerTeam.CountOf(button.Unit)));
    }

    public UnitHealth InitUnitHealth(Unit? unit, Castle? castle)
    {
        // The caller gives a unit or a castle. The unit wins if both are given, and the castle
        // must not be null when the unit is.
        var bar = PoolManager.instance.Spawn(unitHealthPrefab, unitHealthParent).Require<UnitHealth>();
        return unit is not null ? bar.OnInit(unit) : bar.OnInit(castle!);
    }

    public void ToggleActiveControlHero()
    {
        if (delayToggle)
            return;
        delayToggle = true;
        SetHeroControl(!HeroControllActive);
        // The delay is started only on a panel that is active in the scene; otherwise the guard
        // stays up until OnEnabled clears it.
        if (Object.IsActiveInScene)
            this.StartDelay(ToggleGuardSeconds, () => delayToggle = false);
    }

    public void OnHeroDead()
    {
        RangerButton?.ResetPrice();
        // Goes straight to SetHeroControl and not through the toggle, whose guard could swallow
        // the call and which would hand over the reins if they were free.
        SetHeroControl(false);
        SpawnHero.ActiveCoolDownHero();
    }

    /// <summary>A party fits the row. The test battle's deck does not, and moves into a list that scrolls.</summary>
    public void SetScrollHorizontal(bool active)
    {
        scrollRect.SetActive(active);
        ListSpawnUnit.ForEach(button => button.Object.SetParent(active ? scrollRect.Content : _spawnParent));
    }

    public void HideSuggetButton() => ShowCameraHints(false, false);

    protected override void OnCreated()
    {
        btnleft.Bind(null, () => Hub.Refs.cameraController.MoveToPlayerTeam());
        btnRight.Bind(null, () => Hub.Refs.cameraController.MoveToBotTeam());
        BindPaceButtons();
    }

    protected override void OnFirstFrame() => isUpSpeed = Hub.User.isXSpeed;

    protected override void OnEnabled() => (delayToggle, HeroControllActive, Widget.AnchoredPosition) = (false, false, Parked);

    protected override void OnDisabled() => Widget.AnchoredPosition = Parked;

    protected override void OnFrame()
    {
        // Turns one degree a frame, whatever the frame's length; normalizing keeps rounding errors
        // from building up in the product.
        light.LocalRotation = Quaternion.Normalize(light.LocalRotation * Geometry.Euler(0, 0, LightDegreesPerFrame));
        if (!InTutorial && Battle.isPlayGame)
            DetectSwipeActive();
    }

    void SetHeroControl(bool on)
    {
        // Set before UpdateUnitStatus, which reads it to mark the hero's card as selected.
        HeroControllActive = on;
        SpawnHero.UpdateUnitStatus();
        ControlHeroUI.SetActive(on);
    }

    void DealButtons()
    {
        var table = Hub.Refs.gameData;
        ListSpawnUnit.ForEach(button => button.Object.Destroy());
        ListSpawnUnit.Clear();
        // The list is empty by now, so this moves no card and only hides the scrolling list; the
        // new cards are built in the plain row.
        SetScrollHorizontal(false);
        // Heroes and minions have no troop card, wherever the deck lists them: the test battle's deck holds every hero.
        foreach (var unit in listUnitName.Select(name => table[name]).Where(unit => unit.uniType is not (UnitTypeEnum.Hero or UnitTypeEnum.Minion)))
        {
            var button = _SpawnUnitPrefab.BuildUnder(_spawnParent).Require<SpawnUnit>();
            // The count before the card is added serves as its number: 0 for the first card, 1 for
            // the second.
            button.OnInitData(ListSpawnUnit.Count, unit.UnitName.Describe(), unit.Cost, unit.CoolDown, unit.Slot);
            ListSpawnUnit.Add(button);
        }

        // Only the last name of the deck can be the summonable hero; an empty deck, or one that
        // ends in a troop, hides the hero's card.
        string? hero = listUnitName is [.., var last] && table.HeroCheck(last) ? last : null;
        SpawnHero.SetActive(hero is not null);
        if (hero is null)
            return;
        SpawnHero.OnHeroInit(hero, table[hero].CoolDown);
        // A hero without a card counts as level -1, so skills that unlock at level 0 or above are
        // left out and the plain shot remains.
        int level = Hub.User.FindCard(table[hero].UnitName)?.currentLevel ?? -1;
        ControlHeroUI.OnInitHeroSkill([SkillName.None, .. table.FindListSkillbyName(hero)
            .Where(skill => skill.levelUnlock <= level).Select(skill => skill.SkillName)]);
    }

    /// <summary>An arrow at either edge leads to that side's home while it is out of view.</summary>
    void DetectSwipeActive()
    {
        float cameraX = Hub.Refs.cameraController.mainCam.Position.X;
        // Without a bot castle the player's target is the boss. Once it lies to the left of the
        // camera, an arrow at the right edge would point away from it.
        bool bossIsPassed = Battle.BotTeam.myCastle is null && Battle.PlayerTeam.TargetCastle.Position.X < cameraX;
        ShowCameraHints(IsOutOfView(Battle.BotTeam.TargetCastle), IsOutOfView(Battle.PlayerTeam.TargetCastle) && !bossIsPassed);

        // The siege model can roll out of the view on either side.
        homeArrow.Sprite = Battle.BotTeam.TargetCastle.Position.X < cameraX ? Icons.ArrowLeft : Icons.ArrowRight;

        // The limit is 0.6 of the canvas width on either side: on a canvas 1000 wide, a home at
        // 601 or -601 is out of view and one at 600 is not.
        static bool IsOutOfView(SceneObject home) =>
            MathF.Abs(Hub.Refs.cameraController.mainCam.ToCanvas(home.Position).X) > World.Current.CanvasSize.X * 0.6f;
    }

    /// <summary>
    /// While the hero is steered both arrows stay hidden, whatever is out of view.
    /// </summary>
    void ShowCameraHints(bool left, bool right)
    {
        btnleft.SetActive(left && !HeroControllActive);
        btnRight.SetActive(right && !HeroControllActive);
    }
}
