/*
 * Claims the world's input focus on a press, then edits through Type for characters and Press for
 * keys. Both change the text through the Text setter, which stores it in the label, ends any
 * selection and raises Changed. OnLayout then turns focus and selection into the caret and the
 * highlight.
 */
using System.Globalization;

namespace Kelvorin.Engine;

/// <summary>One line of typed text. A press gives it the keys; Enter, Escape or a press elsewhere takes them away.</summary>
public sealed class TextField : CanvasElement, IPressHandler
{
    const float BlinkSeconds = 1;

    public event Action<string>? Changed;

    public required Label Label { get; init; }

    /// <summary>Shown behind the text while all of it is selected.</summary>
    public Widget? Highlight { get; init; }
    public int CharacterLimit { get; set; } = 32;
    public bool DigitsOnly { get; init; }

    public bool HasFocus => World.Current.Input.Focus == this;

    /// <summary>All of the text, which the next key or character replaces.</summary>
    public bool IsAllSelected { get; private set; }

    public string Text
    {
        get => Label.Text;
        set
        {
            // Comes before the equality check, so that setting the same text still ends the
            // selection.
            IsAllSelected = false;
            if (value == Text)
                return;
            Label.Text = value;
            Changed?.Invoke(value);
        }
    }

    public void TakeFocus() => World.Current.Input.Focus = this;

    void IPressHandler.OnPressed(Pointer pointer) => TakeFocus();

    void IPressHandler.OnReleased(Pointer pointer, bool isClick) { }

    internal void Type(string typed)
    {
        if (IsAllSelected && typed.Length > 0)
            Text = "";
        foreach (var rune in typed.EnumerateRunes())
        {
            bool allowed = DigitsOnly ? rune.Value is >= '0' and <= '9' : !System.Text.Rune.IsControl(rune);
            // The limit counts UTF-16 units: at 31 of 32 a digit still fits, but an emoji of two
            // units does not.
            if (allowed && Text.Length + rune.Utf16SequenceLength <= CharacterLimit)
                Text += rune.ToString();
        }
    }

    internal void Press(Key key)
    {
        // The selection test in the third case covers both keys, so Backspace without a selection
        // goes on to cut the last text element, such as a letter together with its combining
        // accent. Delete without a selection leaves the text alone.
        if (key is Key.Enter or Key.Escape)
            DropFocus();
        else if (key == Key.SelectAll)
            IsAllSelected = Text.Length > 0;
        else if (key is Key.Backspace or Key.Delete && IsAllSelected)
            Text = "";
        else if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        else
            IsAllSelected = false;
    }

    protected override void OnLayout()
    {
        // A selection ends with the focus, and must do so before the highlight and caret are
        // worked out from it.
        IsAllSelected &= HasFocus;
        Highlight?.SetActive(IsAllSelected);
        Label.Style = Label.Style with { IsLiteral = true, HasCaret = HasFocus && !IsAllSelected && Clock.RealNow % BlinkSeconds < 0.6f * BlinkSeconds };
    }

    protected override void OnDisabled() => DropFocus();

    protected internal override bool Catches(Vector2 point) => Widget.Contains(point);

    void DropFocus()
    {
        // Checked so that disabling this field can't take the keys from another one.
        if (HasFocus)
            World.Current.Input.Focus = null;
    }
}
