namespace Durvik.Engine;

/// <summary>
/// Shows a text. Without a size it grows with the text; with a width it wraps and grows downward; with both it wraps and shrinks to fit.
/// The text is laid out only when something asks how large it is or draws it.
/// </summary>
public sealed partial class Label : Graphic
{
    private readonly TextLayout _layout = new();

    [Setting] private string _text = "";
    [Setting] private string _key = "";
    [Setting] private float _font = 24;
    private bool _shaped;
    private Vector2? _fittedTo;

    /// <summary>Looks a key up in the game's texts.</summary>
    public static Func<string, string> Translate { get; set; } = key => key;

    /// <summary>May hold colour tags and emoticons. Setting it drops the key.</summary>
    public string Text
    {
        get => _key != "" && !IsAwake ? Translate(_key) : _text;
        set
        {
            _key = "";
            Reshape(ref _text, value ?? "");
        }
    }

    /// <summary>The key of a text, looked up each time the label is shown and when the language changes.</summary>
    public string Key
    {
        get => _key;
        set
        {
            _key = value;
            LookUp();
        }
    }

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => Tags ? Markup.Strip(Text) : Text;

    /// <summary>The size that is asked for; the text may be drawn smaller to fit.</summary>
    public float FontSize
    {
        get => _font;
        set => Reshape(ref _font, value);
    }

    [Setting]
    public bool Bold { get; set => Reshape(ref field, value); } = true;

    /// <summary>False shows brackets as they are, for what players type.</summary>
    [Setting]
    public bool Tags { get; set => Reshape(ref field, value); } = true;

    /// <summary>The text shrinks rather than take more lines than this; 0 for any number.</summary>
    [Setting]
    public int Lines { get; set => Reshape(ref field, value); }

    /// <summary>For a label without a width: it grows up to this one.</summary>
    [Setting]
    public float MaxWidth { get; set => Reshape(ref field, value); }

    /// <summary>In font sizes.</summary>
    [Setting]
    public float LineHeight { get; set => Reshape(ref field, value); } = 1.3f;

    /// <summary>Where the text lies in the rectangle; at the pivot unless given.</summary>
    [Setting]
    public Pivot? Align { get; set => Restyle(ref field, value); }

    /// <summary>The room the text takes up.</summary>
    public Vector2 TextSize => Arranged.Size;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Arranged.FontSize;

    /// <summary>
    /// Whether fitting shrank the text below the smallest size that is still read. A text drawn smaller than that on purpose
    /// (a badge's word) may stand at its own size.
    /// </summary>
    public bool ShrunkBelow(float floor) => FittedFontSize < MathF.Min(FontSize, floor);

    public int LineCount => Arranged.Lines.Count;

    /// <summary>Whether the text needs more room than its box, even shrunk as far as it may, or has a word cut in two.</summary>
    public bool Overflows => Arranged.Overflowed;

    /// <summary>Where the letters lie, in the label's own space.</summary>
    public Rect TextRect
    {
        get
        {
            var (rect, align, size) = (LocalRect, (Align ?? Pivot).Fraction, TextSize);
            return new Rect(rect.X + (rect.Width - size.X) * align.X, rect.Y + (rect.Height - size.Y) * align.Y, size.X, size.Y);
        }
    }

    /// <summary>
    /// Where the letters themselves lie, in the label's own space: its lines without the air that spaces them, above the first and below
    /// the last, which a neighbour may touch and leave every letter in sight.
    /// </summary>
    public Rect LetterRect
    {
        get
        {
            var rect = TextRect;
            var air = MathF.Max(0, LineHeight - 1) / 2 * FittedFontSize;
            return rect.Height > 2 * air ? new Rect(rect.X, rect.Y + air, rect.Width, rect.Height - 2 * air) : rect;
        }
    }

    /// <summary>Characters without the tags.</summary>
    public int Length => Arranged.Text.Characters.Count;

    /// <summary>The first character that no font has a glyph for, which would draw as the empty box of a font; none when all draw.</summary>
    public int? MissingGlyph
    {
        get
        {
            var text = Arranged.Text;
            if (text.Glyphs.Find(glyph => glyph.Face is not null && glyph.Id == 0) is not { Face: not null } missing)
                return null;
            var (at, characters) = (missing.Character, text.Characters);
            return char.IsHighSurrogate(characters[at]) && at + 1 < characters.Count ? char.ConvertToUtf32(characters[at], characters[at + 1]) : characters[at];
        }
    }

    internal TextLayout Arranged
    {
        get
        {
            var box = GivenSize;
            box.X = box.X > 0 ? box.X : MaxWidth;
            if (!_shaped)
                _layout.Text.Set(Text, Bold, Tags, 2 * Outline / _font);
            if (!_shaped || _fittedTo != box)
                _layout.Fit(_font, box, Lines, LineHeight);
            (_shaped, _fittedTo) = (true, box);
            return _layout;
        }
    }

    /// <summary>Has every label look its key up and choose its fonts anew.</summary>
    public static void RefreshAll()
    {
        foreach (var label in World.Roots.SelectMany(root => root.GetAllInChildren<Label>(includeHidden: true)))
        {
            if (label.IsRunning)
                label.LookUp();
            label.NoteNewText();
        }
    }

    protected override Vector2 Measure(Vector2 given) =>
        given.X * given.Y > 0 ? given : new Vector2(given.X > 0 ? given.X : TextSize.X, given.Y > 0 ? given.Y : TextSize.Y);

    protected override void OnEnable()
    {
        LookUp();
        base.OnEnable();
    }

    private void LookUp()
    {
        if (_key != "")
            Reshape(ref _text, Translate(_key));
    }

    private void Reshape<T>(ref T setting, T value)
    {
        if (Restyle(ref setting, value))
            NoteNewText();
    }

    private void NoteNewText()
    {
        _shaped = false;
        NoteRestyle();
        if (IsAwake && GivenSize.X * GivenSize.Y == 0)
            NoteResize();
    }
}
