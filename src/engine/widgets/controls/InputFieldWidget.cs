namespace com.norvane.engine;

/// <summary>A line of text that the player edits while it is the selected element.</summary>
public sealed class InputFieldWidget : ControlWidget, IDragListener
{
    const float CaretWidth = 2;
    const float BlinkSeconds = 1.1f;
    const float SelectionAlpha = 0.35f;

    readonly LineEditor _editor = new();
    readonly ImageWidget _caret = new() { TakesPointer = false, Enabled = false };
    double _lastTouched;

    /// <summary>Raised for every real change, whether the player or the program made it.</summary>
    public event Action<string>? OnValueChanged;

    /// <summary>Raised by the enter key.</summary>
    public event Action? OnSubmit;

    /// <summary>Shows the text; left-aligned, not wrapping, and below a <see cref="Mask"/> if the text may grow long.</summary>
    public TextWidget? TextWidget { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public TextWidget? Placeholder { get; set; }

    public Color CaretColor { get; set; } = Color.White;

    /// <inheritdoc cref="LineEditor.Limit"/>
    public int MostCharacters
    {
        get => _editor.Limit;
        set => _editor.Limit = value;
    }

    public string Text
    {
        get => _editor.Text;
        set
        {
            // A binding echoes each key back; taking that as new text would throw the caret to the end.
            var before = Text;
            if ((value ?? "") == before)
                return;

            _editor.Replace(value ?? "");
            ReportChangeFrom(before);
        }
    }

    bool HasFocus => PointerEvents.Selected == Node && IsUsable;

    public override void PointerDown(Pointer pointer)
    {
        base.PointerDown(pointer);
        MoveCaretTo(pointer, selecting: Input.IsHeld(Key.Shift));
    }

    public void DragBegan(Pointer pointer) { }

    public void Dragged(Pointer pointer) => MoveCaretTo(pointer, selecting: true);

    public void DragEnded(Pointer pointer) { }

    protected override void FirstFrameHook() => TextWidget?.Node.With(Node.Interface("Caret", _caret));

    protected override void FrameHook()
    {
        for (var i = 0; i < Input.Typing.Count && HasFocus; i++)
        {
            var before = Text;
            _lastTouched = Clock.Elapsed;
            if (Input.Typing[i] is InputEvent.Typed(var character) && !char.IsControl(character))
                _editor.Insert(character.ToString());
            else if (Input.Typing[i] is InputEvent.KeyChanged { Key: Key.Enter })
                OnSubmit?.Invoke();
            else if (Input.Typing[i] is InputEvent.KeyChanged(var key, _))
                _editor.Press(key, Input.IsHeld(Key.Shift), Input.IsHeld(Key.Control));
            ReportChangeFrom(before);
        }
    }

    protected override void AfterUpdateHook()
    {
        base.AfterUpdateHook();
        Placeholder?.Enabled = Text.Length == 0;
        if (TextWidget is not { } shown)
            return;

        shown.Text = Text;
        var (caret, mark) = (shown.Layout.DistanceTo(_editor.Caret), shown.Layout.DistanceTo(_editor.Mark));
        var room = MathF.Max(shown.RectTransform.Size.X - CaretWidth, 0);
        var hidden = MathF.Max(shown.Layout.DistanceTo(Text.Length) - room, 0);
        shown.Scroll = HasFocus ? MathF.Min(Math.Clamp(shown.Scroll, caret - room, caret), hidden) : 0;
        ShowCaret(shown.Extent, caret, mark);
    }

    /// <summary>One image serves as the blinking caret and, widened, as the selection.</summary>
    void ShowCaret(Rect line, float caret, float mark)
    {
        var selects = caret != mark;
        _caret.Enabled = HasFocus && (selects || (Clock.Elapsed - _lastTouched) % BlinkSeconds < BlinkSeconds / 2);
        _caret.Color = CaretColor.WithAlpha(selects ? SelectionAlpha : 1);
        _caret.RectTransform.Size = new(MathF.Max(MathF.Abs(caret - mark), CaretWidth), line.Height);
        _caret.Transform.LocalPosition = new(line.X + (caret + mark + CaretWidth) / 2, line.Center.Y, 0);
    }

    void MoveCaretTo(Pointer pointer, bool selecting)
    {
        _lastTouched = Clock.Elapsed;
        if (TextWidget is { } shown && shown.Text == Text)
            _editor.MoveTo(shown.Layout.OffsetAt(pointer.In(shown.Node).X - shown.Extent.X) ?? Text.Length, selecting);
    }

    void ReportChangeFrom(string before)
    {
        if (Text != before)
            OnValueChanged?.Invoke(Text);
    }
}
