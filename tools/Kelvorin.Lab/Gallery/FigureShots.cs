/*
 * Lays every unit and boss figure out on one sheet, each playing its idle clip above its name, and
 * shoots it over a running game.
 */
namespace Kelvorin.Lab;

static class FigureShots
{
    /// <summary>
    /// Nine stands of 200 with eight gaps of 8 take 1864, which fits the grid's width of 1880.
    /// </summary>
    const int Columns = 9;

    [Shots]
    static void Sheet(Gallery gallery)
    {
        var game = gallery.Veteran();
        var figures = Enum.GetValues<UnitNameEnum>().Where(RecordFaults.IsUnit).Select(unit => Figures.Unit($"{unit}"))
            .Concat(Enum.GetNames<BoosType>().Select(Figures.Boss));
        game.Refs.canvasCamera.Adopt(Kit.Screen("Sheet", Kit.Backdrop(Palette.Sand), Kit.Grid((200, 330), Columns, gap: 8, figures.Select(Stand))
            .Sized(1880, 0))
            .With(new DrawOrder(DrawOrders.Toast)));
        gallery.Shoot(game, nameof(Figures));
    }

    static Widget Stand(Figure figure)
    {
        var view = new FigureView { Figure = figure, Team = Palette.Player };
        view.Clips.Play(nameof(AnimationEnum.clipIdle));
        return Kit.Group(new Widget(figure.Name).Fill(new(0, 0, 0, 60)).With(view), Kit.Number(figure.Name, 26).AlongBottom(44)).Sized(200, 330);
    }
}
