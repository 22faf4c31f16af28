/*
 * Checks where anchors, stacks, grids and recycling lists put their widgets. Each test hangs
 * widgets under a fresh canvas, steps the world so that layouts settle, and compares positions,
 * which are measured from the canvas's centre with Y upwards.
 */
namespace Kelvorin.Engine.Tests;

public class LayoutTests : WorldTest
{
    readonly Widget canvas;

    public LayoutTests() => canvas = World.SceneRoot.Adopt(Canvas.Create("Canvas"));

    /// <summary>
    /// The canvas scales so that 1920 x 1080 always fits, and grows along the other axis: 960 x 720
    /// gives 1920 x 1440, whose half extents are 960 and 720.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 960, 540)]
    [InlineData(960, 720, 960, 720)]
    [InlineData(2520, 1080, 1260, 540)]
    public void AWidgetKeepsItsCornerInAWindowOfAnyShape(float width, float height, float right, float top)
    {
        var badge = canvas.Adopt(new Widget("Page").Fill()).Adopt(Cell().In(Anchor.TopRight, 10, 20));
        Assert.Equal(new(100), badge.CanvasRect.Size);
        World.Resize(new(width, height));
        Step();
        Assert.Equal(0, Vector2.Distance(new(right - 10, top - 20), badge.CanvasRect.Max), 0.01f);
    }

    [Fact]
    public void ARowClosesUpAroundHiddenChildren()
    {
        var row = canvas.Adopt(new Widget("Row").With(new StackLayout { Gap = 20, FitsContent = true }).With(Cell(), Cell().Inactive(), Cell()));
        Step();
        // Two cells and one gap make 100 + 20 + 100 = 220, so the centres lie 60 to either side;
        // the hidden cell takes neither room nor gap.
        Assert.Equal((220, -60, 60), (row.Size.X, row.Children[0].Position.X, row.Children[2].Position.X));
    }

    [Fact]
    public void AGridWrapsAtItsWidth()
    {
        var layout = new GridLayout { Cell = new(100), Gap = 20, FitsContent = true };
        var grid = canvas.Adopt(new Widget("Grid").Sized(300, 0).With(layout).With(Cell(), Cell(), Cell()));
        Step();
        // Two columns need 220 of the 300, three would need 340, so the third cell starts a second
        // row at the left.
        Assert.Equal([new(-60, 60), new(60, 60), new(-60, -60)], grid.Children.Select(cell => cell.Position.XY()));
    }

    [Fact]
    public void ALongListKeepsOnlyAFewViews()
    {
        var (content, list) = (new Widget("Content").AlongTop(0).Pivoted(Anchor.Top), new Numbers { Pitch = 100 });
        canvas.Adopt(new Widget("List").Sized(100, 400).With(new ScrollView { Content = content }).With(list).With(content));
        list.Reset(1000);
        list.ScrollTo(500, itemShare: 0.5f, viewShare: 0.5f);
        Step();
        Assert.Equal("500", list.ViewOf(500)!.Name);
        Assert.Equal(0, list.ViewOf(500)!.Position.Y, 0.1f);
        // With item 500 centred, a view 400 high touches five items of 100; the rest of the range
        // allows a few spare views.
        Assert.InRange(content.Children.Count, 5, 8);
    }

    [Fact]
    public void ItemsComeAndGoAnywhereInTheList()
    {
        var (content, list) = (new Widget("Content").AlongTop(0).Pivoted(Anchor.Top), new Numbers { Pitch = 100 });
        canvas.Adopt(new Widget("List").Sized(100, 400).With(new ScrollView { Content = content }).With(list).With(content));
        list.SetItems(3);
        list.AddItemsAt(1, 4);
        list.OnDataRetrieved(2);
        // 3 + 4 + 2 = 9 items at a pitch of 100.
        Assert.Equal((9, 900f), (list.Count, content.Size.Y));
        list.RemoveItemsFrom(2, 6);
        Step();
        // Sorted, because recycled views need not come in the order of their items.
        Assert.Equal(["0", "1", "2"], list.Views.Select(view => view.Name).Order());

        // Both calls reach past the three items, and a refused call must leave the count as it
        // was.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.AddItemsAt(4, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveItemsFrom(1, 3));
        Assert.Equal(3, list.Count);
    }

    static Widget Cell() => new Widget("Cell").Sized(100, 100);

    sealed class Numbers : RecyclingList
    {
        protected override Widget CreateView() => Cell();
        /// <summary>
        /// The name records which item a view shows, so tests can tell after it has been reused.
        /// </summary>
        protected override void Bind(Widget view, int index) => view.Name = $"{index}";
    }
}
