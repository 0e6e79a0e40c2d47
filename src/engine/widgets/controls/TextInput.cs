/*
 * Keeps one line of text and its caret, and shows both in a label. Clicks, key presses, typed text
 * and assignments to the value all end in Edit, which stores the new state, refreshes the label
 * and reports a changed value. The inputs share one static focus, set by OnSelect, and a frame's
 * typing and keys are read only by the input that holds it.
 */
namespace Durvik.Engine;

/// <summary>A line that the player types or pastes into after clicking its node's collider.</summary>
public sealed class TextInput : Component, IPressHandler, ISelectHandler
{
    private const float BlinkSeconds = 0.5f;
    private const float HintOpacity = 0.45f;

    [Setting] private string _value = "";
    [Setting] private Label? _label;
    /// <summary>
    /// A UTF-16 index into the value, from 0 to its length.
    /// </summary>
    private int _caret;
    private double _caretMovedAt;

    /// <summary>The one that takes the keyboard.</summary>
    public static TextInput? Focused { get => field.Live; private set; }

    public string Value
    {
        get => _value;
        set
        {
            var kept = Accepted(value ?? "", Limit > 0 ? Limit : int.MaxValue);
            Edit(kept, kept.Length);
        }
    }

    /// <summary>Unless given, the first label on or below the node.</summary>
    public Label Label => _label ??= Node.GetInChildren<Label>(includeHidden: true) ?? Node.Add<Label>();

    /// <summary>The most characters it takes; 0 for any number.</summary>
    [Setting]
    public int Limit { get; set; }

    /// <summary>The key of a text that shows while it is empty.</summary>
    [Setting]
    public string Hint { get; set; } = "";

    public Action? Changed { get; set; }

    /// <summary>Enter was pressed.</summary>
    public Action? Submitted { get; set; }

    public bool IsFocused => Focused == this;

    public void Focus()
    {
        Pointer.Select(Node);
        OnSelect(true);
    }

    public void OnSelect(bool selected)
    {
        // Losing selection clears the focus only if this input holds it, so a late deselect cannot
        // take the keyboard from another.
        if (selected || IsFocused)
            Focused = selected && IsRunning ? this : null;
        Edit(_value, _value.Length);
    }

    public void OnPress(bool pressed)
    {
        if (!pressed)
            return;
        OnSelect(true);
        var point = Pointer.In(Label.Node);
        // The candidates are the starts of whole characters plus the end, so a click cannot put
        // the caret inside a surrogate pair.
        Edit(_value, StringInfo.ParseCombiningCharacters(_value).Append(_value.Length).MinBy(stop => Vector2.Distance(Label.PenAt(stop), point)));
    }

    protected override void OnEnable() => Edit(_value, _value.Length);

    protected override void OnDisable() => OnSelect(false);

    protected override void OnFrame()
    {
        if (!IsFocused)
            return;
        if ((Input.WasPressed(Key.Paste) ? World.Host.Clipboard : Input.TypedText) is { Length: > 0 } typed)
        {
            // With a limit of 5 and 3 characters present, 2 more fit; a negative room accepts
            // nothing.
            typed = Accepted(typed, Limit > 0 ? Limit - _value.Length : int.MaxValue);
            Edit(_value.Insert(_caret, typed), _caret + typed.Length);
        }
        ReadKeys();
        // Focus is checked again because a Changed or Submitted handler may have moved it. The
        // caret shows at 0.2 s after the last edit, hides at 0.7 s and shows again at 1.2 s.
        Label.Caret = IsFocused && (Clock.RealTime - _caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds ? _caret : null;
    }

    /// <summary>As much of the text as fits, in whole characters and without line breaks.</summary>
    private static string Accepted(string text, int room)
    {
        text = string.Concat(text.Where(character => !char.IsControl(character)));
        // Cuts at the last character start within the room: three letters, the last with a
        // separate accent, cut to 3 leave two letters.
        return text.Length <= room ? text : text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(stop => stop <= room)];
    }

    private int StopBefore() => StringInfo.ParseCombiningCharacters(_value[.._caret]).LastOrDefault();

    /// <summary>
    /// At the end of the text the length is 0, so Delete and Right change nothing there.
    /// </summary>
    private int StopAfter() => _caret + StringInfo.GetNextTextElementLength(_value, _caret);

    private void ReadKeys()
    {
        if (Input.WasPressed(Key.Backspace))
            Edit(_value[..StopBefore()] + _value[_caret..], StopBefore());
        if (Input.WasPressed(Key.Delete))
            Edit(_value[.._caret] + _value[StopAfter()..], _caret);
        if (Input.WasPressed(Key.Left) || Input.WasPressed(Key.Home))
            Edit(_value, Input.WasPressed(Key.Left) ? StopBefore() : 0);
        if (Input.WasPressed(Key.Right) || Input.WasPressed(Key.End))
            Edit(_value, Input.WasPressed(Key.Right) ? StopAfter() : _value.Length);
        if (Input.WasPressed(Key.Enter))
            Submitted?.Invoke();
    }

    private void Edit(string value, int caret)
    {
        var changed = value != _value;
        (_value, _caret, _caretMovedAt) = (value, caret, Clock.RealTime);

        var hinting = value == "" && Hint != "" && !IsFocused;
        Label.Tags = false;
        Label.Text = hinting ? Label.Translate(Hint) : value;
        Label.Opacity = hinting ? HintOpacity : 1;
        Label.Caret = IsFocused ? caret : null;
        // Raised last, so a handler sees the value and label in step and may set the value itself.
        if (changed)
            Changed?.Invoke();
    }
}
