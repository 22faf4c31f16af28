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

    public void CheckAndShowDes(bool Show) => Hub.Refs.uiCardUpgrade.UpDateSkillDes(Show, skill, Widget);

    protected override void OnCreated()
    {
        btnClickDetail.Pressed += () => CheckAndShowDes(true);
        btnClickDetail.Released += () => CheckAndShowDes(false);
    }
}
