namespace com.norvane.games.veyrion;

/// <summary>Scales the map, places and all, so that it covers its parent without losing a place over the edge.</summary>
sealed class MapFit : VexaLayoutParticipant
{
    public static readonly Vector2 PaintingSize = new(1680, 720);

    static readonly Vector2 PlacesSize = new(960, 580);

    public override bool CatchUp()
    {
        var room = Node.Parent!.RectTransform.Size;
        var (covering, showingAll) = (room / PaintingSize, room / PlacesSize);
        var scale = new Vector3(MathF.Min(MathF.Max(covering.X, covering.Y), MathF.Min(showingAll.X, showingAll.Y)));
        if (Transform.LocalScale != scale)
            Transform.LocalScale = scale;
        return false;
    }
}
