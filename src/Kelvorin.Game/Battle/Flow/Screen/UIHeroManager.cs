/*
 * Connects the joystick and skill buttons to the player's hero. Showing the panel takes control of
 * a living hero, and hiding it releases the hero and gives the camera back. In between, joystick
 * events move the hero, choose its animation and switch camera panning off and on. OnInitHeroSkill
 * sets up the buttons and clears the shooting and blocked states.
 */
namespace Kelvorin.Game;

/// <summary>The joystick and the skill buttons. While it shows, the hero follows the player and not the army's order.</summary>
public sealed class UIHeroManager : Component
{
    public Joystick joystick = null!;
    public Widget _blockMove = null!;
    public List<HeroSkill> listSkill = [];

    const float BackToIdleSeconds = 1;

    /// <summary>
    /// Started when the stick is let go during shooting, and stopped by the next accepted move.
    /// </summary>
    Routine? backToIdle;

    public bool isShooting { get; private set; }

    /// <summary>
    /// Looked up afresh each time, since there may be no hero yet; callers must handle null.
    /// </summary>
    static Hero? HeroUnit => Hub.Refs.gameManager.PlayerTeam.Hero;
    static CameraController Rig => Hub.Refs.cameraController;

    public void OnInitHeroSkill(List<SkillName> skillName)
    {
        // The buttons set the limit, not the skills: with two skills the third button is hidden
        // and given the default value, and a fourth skill would get no button.
        foreach (var (index, button) in listSkill.Index())
        {
            button.SetActive(index < skillName.Count);
            button.OnInitSkillicon(skillName.ElementAtOrDefault(index));
        }
        SetBlocked(false);
        SetStatusShooting(false);
    }

    public void SetStatusShooting(bool status) => (isShooting, joystick.TurnsAndMoves) = (status, !status);

    /// <summary>
    /// Writes the same joystick flag as SetStatusShooting, so the later call wins; isShooting stays
    /// as it was.
    /// </summary>
    public void SetStatusMove(bool status) => joystick.TurnsAndMoves = !status;

    public void SetBlockMove(bool status) => _blockMove.SetActive(status);

    /// <summary>Covers the stick and the buttons while the hero may not act.</summary>
    public void SetBlocked(bool status)
    {
        SetStatusMove(status);
        SetBlockMove(status);
        listSkill.ForEach(button => button.SetBlockAction(status));
    }

    public void StopCurrentCoroutine() => backToIdle?.Stop();

    protected override void OnCreated()
    {
        joystick.Moved += _ => OnMove();
        joystick.MoveEnded += OnMoveEnd;
    }

    // The keys steer from the moment the panel shows, also when the hero is only being summoned now.
    protected override void OnEnabled()
    {
        Hub.Scene.SetMultiTouch(true);
        if (HeroUnit is not { IsDead: false } hero)
            return;
        hero.HardControlHero();
        hero.PlayAnimation(AnimationEnum.clipIdle);
        Rig.MoveCamToHero(hero.Position);
    }

    protected override void OnDisabled()
    {
        // During teardown the scene controller may be gone already, and then nothing is handed
        // back.
        if (!SceneController.Exists)
            return;
        Hub.Scene.SetMultiTouch(false);
        HeroUnit?.ReleaseControlHero();
        Rig.SetStatusPanandZoom(true);
    }

    void OnMove()
    {
        if (HeroUnit is not { IsDead: false } hero || Hub.Refs.gameManager.isGameEnd)
            return;
        // A held hero keeps its place: the speed is zeroed before anything else is touched.
        if (hero.IsHeld)
        {
            joystick.Speed = 0;
            return;
        }
        StopCurrentCoroutine();
        if (isShooting)
        {
            joystick.Speed = 0;
            return;
        }
        hero.SetNavStatus(true);
        (joystick.Steered, joystick.Speed) = (hero.Object, hero.runtimeStas.MoveSpeed);
        // While the stick is blocked the flag is false, so the run clip does not start.
        if (joystick.TurnsAndMoves)
            hero.PlayAnimation(AnimationEnum.clipRun);
        Rig.CameraFollowHero(hero.Position);
        Rig.SetStatusPanandZoom(false);
    }

    void OnMoveEnd()
    {
        Rig.SetStatusPanandZoom(true);
        if (isShooting)
            backToIdle = this.StartDelay(BackToIdleSeconds, () => Rig.SetStatusPanandZoom(true));
        else if (HeroUnit is { canControl: true, IsDead: false } hero)
        {
            hero.PlayAnimation(AnimationEnum.clipIdle);
            Rig.SetStatusPanandZoom(true);
        }
        // Undoes the SetNavStatus(true) of OnMove, for a dead hero too.
        HeroUnit?.SetNavStatus(false);
    }
}
