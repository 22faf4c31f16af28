namespace Kelvorin.Game;

/// <summary>The screen before a battle. One of its two panels is active: for the campaign, or for attack mode.</summary>
public sealed class UITeamSetup : Component, IUITemplate
{
    public UiTeamObject refs = new();
    public EffectPanelSlide effectPanelSlide = null!, attackModeSlide = null!;
    public LevelMapType mapType;
    public ModeOption modeOption;
    public int _ID;

    /// <summary>False while the panel slides in or out.</summary>
    public bool CanClickbtnFight;

    /// <summary>Where the screen waits, off the canvas, while it is hidden.</summary>
    static readonly Vector2 Parked = new(-3000, 3000);

    bool isLeaving;

    public SceneEnum type => SceneEnum.UITeamSetup;

    public void GetDataAtLevel(ModeOption m, int ID, LevelMapType type, LevelMapData levelMapData)
    {
        (modeOption, _ID, mapType) = (m, ID, type);
        LoadLevel();
        refs.cupProgess.OnInitData(levelMapData, m, ID);
        ShowPanel(attack: false);
        refs.BasicMode.OnInitData(m, ID, type, levelMapData);
    }

    public void GetDataAtlevelModeAttack(ModeOption m, int ID)
    {
        (modeOption, _ID) = (m, ID);
        ShowPanel(attack: true);
    }

    /// <summary>The catalogue takes the saved levels before the panel draws its cards.</summary>
    public void SetVisible(bool visible)
    {
        if (visible)
            Hub.Refs.cardInventory.SetCardataFromUserData();
        SetActive(visible);
        Widget.AnchoredPosition = visible ? Vector2.Zero : Parked;
        if (!visible)
            return;

        refs.notice.SetActive(Hub.User.newCardNotices.Count > 0);
        SetText();
        Hub.Refs.soundManager.PlayMusicBg(Tune.OtherMenus);

        // Both lessons point at the campaign panel's buttons. Over the attack panel they would point at nothing, under a shade that
        // takes every press and a back key that waits for the lesson: so they wait for the campaign's set-up.
        if (refs.BasicMode.IsRunning && TutorialFlag.CardInParty.IsDone && !TutorialFlag.FightStarted.IsDone)
            Hub.Refs.uITutorial.LoadStep10();
        if (refs.BasicMode.IsRunning && TutorialFlag.HeroUnlocked.IsDone && !TutorialFlag.HeroInParty.IsDone)
            Hub.Refs.uITutorial.LoadStep12();
        Hub.Scene.AddScene(type);
        Hub.Scene.ShowInter(type, this);
    }

    public void LoadCardInPartyFromInventory()
    {
        refs.BasicMode.LoadCardInPartyFromInventory();
        refs.AttackMode.SetDataForUnit();
    }

    /// <summary>Starts the active panel's slide out, and tells how long to wait for it.</summary>
    public float HideAnim()
    {
        StopAllRoutines();
        (CanClickbtnFight, isLeaving) = (false, true);
        var slide = effectPanelSlide.IsRunning ? effectPanelSlide : attackModeSlide;
        if (!slide.IsRunning)
            return 0;
        slide.HideAnim();
        return slide.TimeSlideOut + slide.TimeScaleContentOut - (slide == attackModeSlide ? 0.1f : 0);
    }

    public void OpenInventory()
    {
        if (isLeaving)
            return;
        float wait = HideAnim();
        Hub.Refs.uiHeader.AnimationBackHeader(0.1f);
        this.StartDelay(wait, () => Hub.Refs.uiHeader.StackScene(Hub.Refs.cardInventory));
    }

    public void SetText()
    {
        refs.txtCurrentParty.ShowTerm(Hub.Refs.cardInventory.PartyTerm);
        refs.txtChap.Text = $"{Words.Of("ui_teamsetup_txt_chapter")} {_ID / UIMap.LevelsPerPage + 1}";
    }

    public void LoadLevel()
    {
        Hub.Refs.levelManager.modeOption = modeOption;
        Hub.Refs.levelManager.LoadLevelStateBasic(_ID);
        refs.txtMission.Text = $"{Words.Of("ui_teamsetup_txt_mission")} {_ID + 1}";
    }

    protected override void OnEnabled()
    {
        (CanClickbtnFight, isLeaving) = (false, false);
        this.StartDelay(effectPanelSlide.TimeScaleContentIn + effectPanelSlide.TimeSlideIn, () => CanClickbtnFight = true);
    }

    void ShowPanel(bool attack)
    {
        refs.AttackMode.SetActive(attack);
        refs.BasicMode.SetActive(!attack);
    }
}

public sealed class UiTeamObject
{
    public Label txtChap = null!, txtMission = null!, txtCurrentParty = null!;

    /// <summary>Lit while some won card has not been looked at.</summary>
    public Widget notice = null!;
    public UICupProgess cupProgess = null!;
    public UITeamSetUpBasicMode BasicMode = null!;
    public UITeamSetUpAttackMode AttackMode = null!;
}
