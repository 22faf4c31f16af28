/*
 * Checks how pointer, key and text events reach widgets on a canvas. Tests build widgets, then
 * post events through Send, which steps the world until the input is idle; buttons report their
 * clicks by name through Hear.
 */
using static Kelvorin.Engine.InputEvent;

namespace Kelvorin.Engine.Tests;

public class InputTests : WorldTest
{
    readonly Widget canvas;

    public InputTests() => canvas = World.SceneRoot.Adopt(Canvas.Create("Canvas"));

    [Fact]
    public void ClicksWithinOneFrameAllArrive()
    {
        canvas.Adopt(Button("ok"));
        Send(new PointerPressed(default), new PointerReleased(default), new PointerPressed(default), new PointerReleased(default));
        Heard("ok", "ok");
    }

    [Fact]
    public void APressGoesToTheFrontmostThatShows()
    {
        var (back, front) = (canvas.Adopt(Button("back")), canvas.Adopt(Button("front")));
        Click();
        Heard("front");
        front.Require<Button>().Interactable = false;
        Click();
        // The front button still takes the press when it can't be used, so nothing falls through
        // to the one behind.
        Heard();
        back.Add(new DrawOrder(1));
        Click();
        Heard("back");
        back.SetActive(false);
        Click();
        // With the back button gone the press meets the front one again, which is still not
        // interactable.
        Heard();
    }

    [Fact]
    public void APressIsNoClickOnceItLeavesOrTheWindowLosesTheFocus()
    {
        canvas.Adopt(Button("ok"));
        // The button is 200 wide, so a release 300 to the side lies outside it.
        Send(new PointerPressed(default), new PointerReleased(new(300, 0)));
        Send(new PointerPressed(default), new BackgroundChanged(true), new PointerReleased(default));
        Heard();
    }

    [Fact]
    public void ADragScrollsAListAndPressesNothingInIt()
    {
        var content = new Widget("Content").AlongTop(2000).Pivoted(Anchor.Top).With(Button("row").Fill());
        canvas.Adopt(new Widget("List").Sized(400, 400).With(new ScrollView { Content = content }, out var list).With(content));
        Click();
        Heard("row");
        Send(new PointerPressed(default), new PointerMoved(new(0, 100)), new PointerReleased(new(0, 100)));
        Heard();
        Assert.True(list.Offset > 50);
    }

    [Fact]
    public void AFocusedFieldTakesTheKeysFirst()
    {
        var label = new Label();
        canvas.Adopt(new Widget("Name").Sized(200, 80).With(label).With(new TextField { Label = label, CharacterLimit = 4 }));
        Click();
        // The limit counts the emoji as two chars, so c finds no room; the tab is dropped, and
        // Backspace takes the emoji whole, leaving "ab". The first Escape only ends the typing,
        // and the second reaches the game.
        Send(new TextTyped("a\tb🙂c"), new KeyPressed(Key.Backspace), new KeyPressed(Key.Escape));
        Assert.Equal(("ab", false, false), (label.Text, World.IsTyping, World.Input.WentDown(Key.Escape)));
        Send(new KeyPressed(Key.Escape));
        Assert.True(World.Input.WentDown(Key.Escape));
    }

    Widget Button(string name)
    {
        var widget = new Widget(name).Sized(200, 100).With(new Button(), out var button);
        button.Clicked += () => Hear(name);
        return widget;
    }

    void Click() => Send(new PointerPressed(default), new PointerReleased(default));

    void Send(params InputEvent[] events)
    {
        // All events are posted before the first step, so that several can fall within one frame.
        Array.ForEach(events, World.Post);
        while (!World.Input.IsIdle)
            Step();
    }
}
