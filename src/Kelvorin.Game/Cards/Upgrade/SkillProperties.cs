namespace Kelvorin.Game;

/// <summary>One skill's icon on a card. It tells what the skill does while it is held.</summary>
public sealed class SkillProperties : Component
{
    public Button btnClickDetail = null!;
    public Image icon = null!;
    public Widget unlock = null!;
    public Label txtLevelUnlock = null!;

    SkillPropertiesData skill = null!;

    public void OnInitLevelSkill(LevelSkill levelSkill, int unitLevel)
    {
        skill = Hub.Scene.skillPropertiesDatas.First(entry => entry.skillName == levelSkill.SkillName);
        bool locked = unitLevel < levelSkill.levelUnlock;
        icon.Sprite = locked ? skill.SkillOff : skill.skillOn;
        unlock.SetActive(locked);
        txtLevelUnlock.Text = Words.Level(levelSkill.levelUnlock);
    }

    /// <summary>An icon at an edge of the list shows no description.</summary>
    public void CheckAndShowDes(bool Show) => Popup.UpDateSkillDes(Show && !CheckBound(), skill, Widget);

    public bool CheckBound()
    {
        var rect = Widget.CanvasRect;
        return Popup.IsBeyondSkillList(new(rect.Min.X, rect.Centre.Y)) || Popup.IsBeyondSkillList(new(rect.Max.X, rect.Centre.Y));
    }

    /// <summary>Every other icon lets its description go.</summary>
    public void OffOtherProperties()
    {
        foreach (var other in Popup.skillProperties.Where(other => other != this && other.IsRunning))
            other.CheckAndShowDes(false);
    }

    static UICardUpgrade Popup => Hub.Refs.uiCardUpgrade;

    protected override void OnCreated()
    {
        btnClickDetail.Pressed += () =>
        {
            CheckAndShowDes(true);
            Popup.lasComponentShowDes = this;
        };
        btnClickDetail.Released += () => CheckAndShowDes(false);
    }
}
