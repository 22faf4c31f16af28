namespace Kelvorin.Game;

/// <summary>The hero's card: it summons the hero, and then takes and gives back the reins.</summary>
public sealed class SpawnHeroUnit : UISpawn
{
    public CoolDownCover FillCollDown = null!;
    public Widget HeroSelected = null!, SummonHeroAvailable = null!;

    float CoolDownHero;

    static GameManager Battle => Hub.Refs.gameManager;

    public void OnHeroInit(string HeroName, float cd)
    {
        SetUnit(HeroName);
        CoolDownHero = cd;
        ActiveCoolDownHero();
    }

    public void ActiveCoolDownHero()
    {
        FillCollDown.Run(CoolDownHero, () =>
        {
            UpdateUnitStatus();
            if (Battle.isPlayGame && !Battle.isGameEnd && !Hub.Refs.levelManager.IsAttackMode)
                Hub.Refs.uITutorial.LoadSpawnHeroStep2();
        });
        UpdateUnitStatus();
    }

    public void UpdateUnitStatus()
    {
        bool isOnField = Battle.PlayerTeam.Hero is not null;
        HeroSelected.SetActive(Hub.Refs.uIGamePlay.HeroControllActive);
        SummonHeroAvailable.SetActive(!isOnField && !FillCollDown.IsCooling);
        // The cover tells of the cool-down; the hero's own picture stays lit.
        SetIcon(greyed: false);
    }

    public override void OnSpawnUnit()
    {
        base.OnSpawnUnit();
        if (Battle.isGameEnd)
            return;
        Battle.SpawnUnitFromUi(UnitTypeEnum.Hero, UnitName);
        // Until the hero lesson is over, every press that summons or takes the reins shows how to steer.
        if (Battle.isPlayGame)
            Hub.Refs.uITutorial.LoadSpawnHeroStep3();
    }
}
