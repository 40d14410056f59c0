namespace com.norvane.tools.toolkit;

/// <summary>A grid over the play field, each cell of which holds effects up to a total weight.</summary>
public class FXLayer
{
    const float OverlayOpacity = 0.8f;
    const float OverlayDepth = 0.01f;

    int[] _activeEffects = [];
    Vector2 _playfieldExtension;

    public string Id = "";
    public bool DrawGizmos;
    public bool DebugLog;

    /// <summary>Columns and rows.</summary>
    public IntVector2 Grid = new(1, 1);

    /// <summary>A cell accepts another effect while its weight is below this.</summary>
    public int Limit = 1;

    public EffectsDefinition[] Effects = [];

    /// <summary>Empties every cell. The play field is centred on the origin and given by its half size.</summary>
    public void Init(Vector2 playfieldExtension)
    {
        _playfieldExtension = playfieldExtension;
        _activeEffects = new int[Grid.X * Grid.Y];
    }

    /// <summary>Row 0 is the top band of the field.</summary>
    public (int Row, int Column, int Index) GetGridCell(Vector3 position)
    {
        var share = (position.XY() + _playfieldExtension) / (2 * _playfieldExtension);
        var column = (int)(share.X * Grid.X);
        var row = Grid.Y - 1 - (int)(share.Y * Grid.Y);
        return (row, column, row * Grid.X + column);
    }

    /// <summary>The new effect's own weight does not count, so one heavy effect can take a cell above the limit.</summary>
    public bool SlotAvailable(FXObject blueprint, Vector3 position)
    {
        var index = GetGridCell(position).Index;
        return GetWeightOfBlueprint(blueprint) >= 0 && IsCell(index) && _activeEffects[index] < Limit;
    }

    /// <summary>−1 for a blueprint that the layer does not list.</summary>
    public int GetWeightOfBlueprint(FXObject blueprint)
    {
        foreach (var effect in Effects)
        {
            if (effect.Blueprint == blueprint)
                return effect.Weight;
        }
        return -1;
    }

    /// <summary>Charges the cell at a position and returns its index; −1 outside the grid.</summary>
    public int AddActiveEffect(FXObject blueprint, Vector3 position)
    {
        var (row, column, index) = GetGridCell(position);
        if (!IsCell(index))
            return -1;

        var weight = Math.Max(GetWeightOfBlueprint(blueprint), 0);
        _activeEffects[index] += weight;
        if (DebugLog)
            Log.Info($"Effect added to: {column}/{row}/{index} | Cell weight: {weight}/{_activeEffects[index]}/{Limit}");
        return index;
    }

    public void RemoveActiveEffect(FXObject blueprint, Vector3 position) =>
        RemoveActiveEffect(blueprint, GetGridCell(position).Index);

    public void RemoveActiveEffect(FXObject blueprint, int index)
    {
        if (!IsCell(index))
            return;

        var weight = Math.Max(GetWeightOfBlueprint(blueprint), 0);
        _activeEffects[index] = Math.Max(0, _activeEffects[index] - weight);
        if (DebugLog)
            Log.Info($"Effect removed from: {index} | Cell weight: {weight}/{_activeEffects[index]}/{Limit}");
    }

    internal void DrawGrid()
    {
        if (!DrawGizmos)
            return;

        var cellSize = 2 * _playfieldExtension / new Vector2(Grid.X, Grid.Y);
        for (var index = 0; index < _activeEffects.Length; index++)
        {
            DebugDrawing.Color = ColorOfLoad(_activeEffects[index]).WithAlpha(OverlayOpacity);
            DebugDrawing.FilledBox(new(At(index % Grid.X + 0.5f, index / Grid.X + 0.5f), cellSize.WithZ(OverlayDepth)));
        }

        DebugDrawing.Color = Color.White;
        for (var row = 0; row <= Grid.Y; row++)
            DebugDrawing.Line(At(0, row), At(Grid.X, row));
        for (var column = 0; column <= Grid.X; column++)
            DebugDrawing.Line(At(column, 0), At(column, Grid.Y));

        Vector3 At(float column, float row) =>
            new(column * cellSize.X - _playfieldExtension.X, _playfieldExtension.Y - row * cellSize.Y, 0);
    }

    Color ColorOfLoad(int weight) => weight switch
    {
        0 => Color.Green,
        _ when weight >= Limit => Color.Red,
        _ when weight > Limit / 2 => new(1, 0.5f, 0),
        _ => Color.Yellow,
    };

    bool IsCell(int index) => index >= 0 && index < _activeEffects.Length;
}
