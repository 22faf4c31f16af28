/*
 * Picks a projectile figure by the shooter's name and wraps it in a template that builds the
 * object Arrow flies.
 */
namespace Kelvorin.Game;

public static class ArrowTemplates
{
    public static Template For(UnitNameEnum shooter)
    {
        var figure = shooter switch
        {
            UnitNameEnum.Hunter or UnitNameEnum.TinSoldier => Props.Cork,
            UnitNameEnum.CrossbowSoldier => Props.Bolt,
            UnitNameEnum.Mage or UnitNameEnum.Monk => Props.MagicOrb,
            UnitNameEnum.Dogu => Props.Pebble,
            UnitNameEnum.Elemental => Props.PaperDart,
            UnitNameEnum.QueenBee => Props.Stinger,
            UnitNameEnum.LivingSeed => Props.Seed,
            _ => Props.Arrow,
        };
        // Named by figure, not shooter: Mage and Monk get equal names, though each call makes a
        // new template.
        return new($"Shot{figure.Name}", () =>
        {
            // Launch writes to Model and Tip, so both must be filled here.
            var arrow = new Arrow();
            return new SceneObject("Arrow").With(arrow).With(new ModelView(figure), out arrow.Model)
                .With(Trigger.Sphere(0.45f, sensor: true, fast: true), out arrow.Tip);
        });
    }
}
