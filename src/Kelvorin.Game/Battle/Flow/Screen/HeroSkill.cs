namespace Kelvorin.Game;

/// <summary>A button that has the steered hero shoot, or cast one of its skills.</summary>
public sealed class HeroSkill : Component
{
    const float ActionSeconds = 1.3f;

    public Button btnSkill = null!;
    public Image iconSkill = null!;
    public CoolDownCover CoolDown = null!;
    public Widget _BlockSkill = null!;

    /// <summary>None is the plain shot, which has no entry among the skills and so keeps the icon that the layout gives it.</summary>
    public SkillName skillName { get; private set; }

    public void OnInitSkillicon(SkillName s)
    {
        skillName = s;
        if (Hub.Scene.skillPropertiesDatas.Find(entry => entry.skillName == s) is { } entry)
            iconSkill.Sprite = entry.skillOn;
        CoolDown.Stop();
    }

    public void SkillActive()
    {
        if (Hub.Refs.gameManager.PlayerTeam.Hero is not { myCharacterToy.isIdleState: true, canControl: true, IsHeld: false } hero)
            return;
        var panel = Hub.Refs.uIGamePlay.ControlHeroUI;
        btnSkill.ScaleAnimation(Object);
        hero.HeroButtonClick(skillName, this);
        panel.SetStatusShooting(true);
        Hub.Scene.StartDelay(ActionSeconds, () => panel.SetStatusShooting(false));
    }

    public void OnCoolDown(float cd) => CoolDown.Run(cd);
    public void SetBlockAction(bool status) => _BlockSkill.SetActive(status);

    protected override void OnCreated() => btnSkill.Clicked += SkillActive;
}
