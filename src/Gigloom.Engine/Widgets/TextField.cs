/*
 * Keeps a single line of text and mirrors it on a label. Typed text and keys reach it through Type
 * and Press, which edit Value; its setter enforces the length and refreshes the label through
 * Show. The static Focused holds one field at a time: the last one enabled or clicked.
 */
namespace Gigloom.Engine;

/// <summary>One line that the player types or pastes, shown on a label. It has the keyboard from when it appears.</summary>
public sealed class TextField : TouchArea
{
    const string Caret = "|";

    readonly Color textColor;
    bool showsCaret;

    public TextField(float width, float height, Label label) : base(width, height)
    {
        (Label, textColor) = (label, label.Color);
        label.UsesMarkup = false;
        label.Object.Parent = Object;
        Clicked = () => Focused = this;
    }

    public static TextField? Focused { get; private set; }

    public Label Label { get; }

    public Action? Submitted { get; set; }

    public int MaxLength { get; init; } = 32;

    public string Value
    {
        get;
        set
        {
            // Never cuts a surrogate pair in half: with a limit of 32 and a pair at indices 31 and
            // 32, 31 characters stay.
            field = value.Length > MaxLength ? value[..(MaxLength - (char.IsLowSurrogate(value[MaxLength]) ? 1 : 0))] : value;
            Show();
        }
    } = "";

    /// <summary>Shown faintly while nothing has been typed.</summary>
    public string Placeholder
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    /// <summary>
    /// Dropping control characters also removes line breaks from pasted text, so the value stays on
    /// one line.
    /// </summary>
    internal void Type(string text) => Value += string.Concat(text.Where(letter => !char.IsControl(letter)));

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Value.Length > 0)
            Value = Value[..^(char.IsLowSurrogate(Value[^1]) ? 2 : 1)];
        else if (key == Key.Paste)
            Type(Services.Find<IClipboard>()?.Text.Trim() ?? "");
        else if (key == Key.Enter && Responds)
            Submitted?.Invoke();
    }

    protected override void OnEnable() => Focused = this;

    protected override void OnDisable()
    {
        // Another field may have taken the focus since, and must keep it.
        if (Focused == this)
            Focused = null;
    }

    protected override void OnUpdate()
    {
        // The caret is on for the first half of each second while focused; the label is rewritten
        // only when that flips.
        if (showsCaret == (Focused == this && Clock.RealTime % 1 < 0.5f))
            return;

        showsCaret = !showsCaret;
        Show();
    }

    void Show()
    {
        Label.Text = Value.Length == 0 ? Placeholder : showsCaret ? Value + Caret : Value;
        Label.Color = textColor.WithAlpha(Value.Length == 0 ? 0.45f : 1);
    }
}
