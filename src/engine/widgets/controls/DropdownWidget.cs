namespace com.norvane.engine;

/// <summary>Shows one of several options; a click unfolds the list of all, in front of everything else on the canvas.</summary>
public sealed class DropdownWidget : ControlWidget, IClickListener
{
    const int MostVisibleOptions = 6;
    const float ListGap = 4;

    int _value;
    Node? _sheet;
    RectTransform? _list;

    /// <summary>Raised for every real change of <see cref="Value"/>.</summary>
    public event Action<int>? OnValueChanged;

    public List<DropdownOption> Options { get; set; } = [];

    public TextWidget? Caption { get; set; }

    public ImageWidget? CaptionImage { get; set; }

    /// <summary>The blueprint of the unfolded list, without its items.</summary>
    public ScrollRect ListBlueprint { get; set; } = null!;

    /// <summary>The blueprint of one item, with a text below it; the chosen option's is on.</summary>
    public ToggleWidget ItemBlueprint { get; set; } = null!;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueSilently(value);
            if (_value != before)
                OnValueChanged?.Invoke(_value);
        }
    }

    /// <summary>The unfolded list's sheet, which covers the canvas in front of everything on it; null while folded.</summary>
    public Node? Unfolded => _sheet;

    Canvas Canvas => Node.FindAbove<Canvas>()!;

    public void SetValueSilently(int index) => _value = Math.Clamp(index, 0, Math.Max(Options.Count - 1, 0));

    public void RemoveValueListeners() => OnValueChanged = null;

    public void PointerClicked(Pointer pointer)
    {
        if (IsUsable && _sheet == null && Options.Count > 0)
            Unfold();
    }

    protected override void DisableHook() => Fold();

    protected override void AfterUpdateHook()
    {
        base.AfterUpdateHook();
        var chosen = _value < Options.Count ? Options[_value] : null;
        Caption?.Text = chosen?.Text ?? "";
        CaptionImage?.Sprite = chosen?.Image;
        CaptionImage?.Enabled = chosen?.Image != null;
        if (_list != null)
            Place(_list);
    }

    void Unfold()
    {
        var outside = new ButtonWidget();
        outside.OnClick += Fold;
        var mark = new DropdownSheet { Dropdown = this };
        _sheet = Node.Interface("Unfolded dropdown", new ImageWidget { Color = Color.Clear }, outside, mark);
        _sheet.RectTransform.Stretch();
        _sheet.SetParent(Canvas.Node);

        var list = ListBlueprint.Instantiate(_sheet);
        var itemHeight = ItemBlueprint.RectTransform.SizeDelta.Y;
        for (var i = 0; i < Options.Count; i++)
            AddItem(list.Content, i, itemHeight);
        list.Content.SizeDelta = list.Content.SizeDelta with { Y = Options.Count * itemHeight };

        var frame = list.RectTransform.Size.Y - list.Viewport.Size.Y;
        _list = list.RectTransform;
        _list.Size = _list.Size with { Y = Math.Min(Options.Count, MostVisibleOptions) * itemHeight + frame };
    }

    void AddItem(RectTransform content, int index, float height)
    {
        var item = ItemBlueprint.Instantiate(content.Node);
        (item.RectTransform.AnchorMin, item.RectTransform.AnchorMax) = (Vector2.UnitY, Vector2.One);
        item.RectTransform.SetCornerOffsets(new(0, -(index + 1) * height), new(0, -index * height));
        item.Node.FindBelow<TextWidget>()!.Text = Options[index].Text;
        item.IsOn = index == _value;
        item.OnValueChanged += _ =>
        {
            Fold();
            Value = index;
        };
    }

    /// <summary>Puts the list under the control, or over it where the screen ends too soon.</summary>
    void Place(RectTransform list)
    {
        var (canvas, height) = (Canvas, list.Size.Y);
        var onScreen = canvas.ScreenRectOf(Node);
        var own = Rect.Between(canvas.ToLocal(canvas.Node, onScreen.Min), canvas.ToLocal(canvas.Node, onScreen.Max));
        var bottom = own.Y - ListGap - height;
        if (bottom < canvas.RectTransform.Rect.Y)
            bottom = own.Max.Y + ListGap;
        list.Size = new(own.Width, height);
        list.LocalPosition = (new Vector2(own.X, bottom) + list.Size * list.Pivot).WithZ();
    }

    /// <summary>Closes the unfolded list without a choice, as a click beside it does.</summary>
    public void Fold()
    {
        _sheet?.Destroy();
        (_sheet, _list) = (null, null);
    }
}
