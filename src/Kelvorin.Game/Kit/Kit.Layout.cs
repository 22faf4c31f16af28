namespace Kelvorin.Game;

// Rows, columns and grids place their active children and leave their sizes alone.
public static partial class Kit
{
    public static Widget Row(float gap, params IEnumerable<SceneObject> children) => Row(gap, Anchor.Centre, children);

    public static Widget Row(float gap, Vector2 align, params IEnumerable<SceneObject> children) =>
        new Widget("Row").With(new StackLayout { Gap = gap, Align = align }).With(children);

    public static Widget Column(float gap, params IEnumerable<SceneObject> children) => Column(gap, Anchor.Centre, children);

    public static Widget Column(float gap, Vector2 align, params IEnumerable<SceneObject> children) =>
        new Widget("Column").With(new StackLayout { Gap = gap, Align = align, IsColumn = true }).With(children);

    /// <summary>As tall as its rows. With 0 columns, as many as fit its width.</summary>
    public static Widget Grid((float Width, float Height) cell, int columns, float gap, params IEnumerable<SceneObject> children) =>
        new Widget("Grid").With(new GridLayout { Cell = new(cell.Width, cell.Height), Columns = columns, Gap = gap, FitsContent = true })
            .With(children);

    /// <summary>Children, now or later, go under the view's content.</summary>
    public static Widget ScrollColumn(out ScrollView view, float gap = 20, Insets padding = default, params IEnumerable<SceneObject> children) =>
        ScrollArea(out view, horizontal: false, new StackLayout { Gap = gap, Padding = padding, IsColumn = true, FitsContent = true }, children);

    public static Widget ScrollRow(out ScrollView view, float gap = 20, Insets padding = default, params IEnumerable<SceneObject> children) =>
        ScrollArea(out view, horizontal: true, new StackLayout { Gap = gap, Padding = padding, FitsContent = true }, children);

    /// <summary>Without an arranger, its content is left to a <see cref="RecyclingList"/> that is added to the returned widget.</summary>
    public static Widget ScrollArea(out ScrollView view, bool horizontal, Arranger? arranger = null, params IEnumerable<SceneObject> children)
    {
        var content = new Widget("Content") { Pivot = Anchor.TopLeft }
            .Stretch(horizontal ? Anchor.BottomLeft : Anchor.TopLeft, horizontal ? Anchor.TopLeft : Anchor.TopRight).With(children);
        if (arranger is not null)
            content.Add(arranger);

        var track = DarkWell(0.25f).With(Image(Skins.Rounded).Tinted(Palette.Gold).As(out var thumb));
        return new Widget("Scroll").With(new ScrollView { Content = content, Thumb = thumb, IsHorizontal = horizontal }, out view)
            .With(content, horizontal ? track.AlongBottom(10, new(16, 3)) : track.AlongRight(10, new(3, 16)));
    }
}
