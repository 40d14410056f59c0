namespace com.norvane.tools.vexa;

/// <summary>Shows a value as a line of tiles. Its node also carries a panel, and a row or column layout.</summary>
public class VexaTiledProgressBar : VexaLayoutParticipant
{
    public enum valueTypeEnum { Relative, Absolute }

    /// <summary>Whether the values are shares of <see cref="Tiles"/> or numbers of tiles.</summary>
    public valueTypeEnum ValueTpye = valueTypeEnum.Absolute;

    /// <summary>The tile of the positions up to <see cref="Value"/>.</summary>
    public Node TileBlueprint = null!;

    /// <summary>The tile of the further positions up to <see cref="AvailableValue"/>.</summary>
    public Node? AvailableBlueprint;

    public Node? UnavailableBlueprint;
    public Node? HighlightedBlueprint;
    public int Tiles = 10;
    public VexaTools.Border Padding = new();
    public float Spacing;
    public Vector2 AlternateOffset;
    public bool ResizeTiles = true;
    public float Value = 3;
    public float AvailableValue = 7;
    public bool FloorDisplayValue;

    /// <summary>In the development editor: refreshes in every frame.</summary>
    public bool RefreshInEditor;

    readonly List<Position> _positions = [];
    (float Value, float AvailableValue) _shown;
    int _runningFlashes;

    public List<Node> TilesList => TilesOf(position => position.Tile);
    public List<Node> AvailableTileList => TilesOf(position => position.Available);
    public List<Node> UnavailableTileList => TilesOf(position => position.Unavailable);
    public List<Node> HighlightedTileList => TilesOf(position => position.Highlighted);

    bool HasAllPositions => _positions.Count == Math.Max(Tiles, 0);

    /// <summary>Builds the tiles anew.</summary>
    public void Init()
    {
        VexaPanel.DestroyChildren(Node, skipped: 0, spareMarked: false);
        _positions.Clear();
        _runningFlashes = 0;
        for (var i = 0; i < Tiles; i++)
        {
            _positions.Add(new(
                AddTile(TileBlueprint)!,
                AddTile(AvailableBlueprint),
                AddTile(UnavailableBlueprint),
                AddTile(HighlightedBlueprint)));
        }
        Refresh();
    }

    public void Refresh()
    {
        if (!HasAllPositions || _positions.Exists(position => position.Tile.IsDestroyed))
        {
            Init();
            return;
        }

        var tilesPerUnit = ValueTpye == valueTypeEnum.Relative ? Tiles : 1;
        var (value, available) = (Value * tilesPerUnit, AvailableValue * tilesPerUnit);
        for (var number = 1; number <= _positions.Count; number++)
        {
            var position = _positions[number - 1];
            var isFilled = value >= number;
            var isAvailable = !isFilled && position.Available != null && available >= number;
            position.Show(isFilled ? position.Tile : isAvailable ? position.Available : position.Unavailable);
        }
        _shown = (Value, AvailableValue);
    }

    public void SetValue(float value)
    {
        Value = value;
        Refresh();
    }

    /// <summary>Shows the highlighted tile at one position, from the end of this frame until the next refresh.</summary>
    public void SetHighlightedIndex(int index) => PromiseAction.WaitForEndOfFrame(this).Then(() =>
    {
        if (_positions.ElementAtOrDefault(index) is { Highlighted: { } highlighted } position)
            position.Show(highlighted);
    });

    public void SetTilesColor(Color color)
    {
        foreach (var position in _positions)
            position.Tile.Find<ImageWidget>()?.Color = color;
    }

    /// <summary>Flashes the value tiles to a colour and back, unless they are flashing already.</summary>
    public void YoyoColor(Color color, float duration)
    {
        if (_runningFlashes > 0)
            return;

        foreach (var image in _positions.Select(position => position.Tile.Find<ImageWidget>()).OfType<ImageWidget>())
        {
            _runningFlashes++;
            image.TweenColor(color, duration)
                .Eased(Ease.InOutSine)
                .Looped(2, LoopType.Yoyo)
                .WhenComplete(() => _runningFlashes--);
        }
    }

    public override bool CatchUp()
    {
        if (HasAllPositions && _shown.Equals((Value, AvailableValue)))
            return false;

        Refresh();
        return true;
    }

    protected override void FirstFrameHook() => CatchUp();

    protected override void FrameHook()
    {
        if (!CatchUp() && RefreshInEditor && App.IsDevelopmentEditor)
            Refresh();
    }

    List<Node> TilesOf(Func<Position, Node?> kind) => [.. _positions.Select(kind).OfType<Node>()];

    Node? AddTile(Node? blueprint)
    {
        if (blueprint == null)
            return null;

        var tile = Node.Get<VexaPanel>().InstantiateChild(blueprint);
        VexaFlexConstraint.SetFlexible(tile, Node.Find<VexaFlowLayoutBase>() is not { FitToContent: true });
        return tile;
    }

    /// <summary>The tiles that can stand at one position.</summary>
    sealed record Position(Node Tile, Node? Available, Node? Unavailable, Node? Highlighted)
    {
        public void Show(Node? shown)
        {
            foreach (var tile in (ReadOnlySpan<Node?>)[Tile, Available, Unavailable, Highlighted])
                tile?.Active = tile == shown;
        }
    }
}
