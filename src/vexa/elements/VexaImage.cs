/*
 * Wraps the image widget on its node, which is looked up on first use and then kept. The colour is
 * recorded at creation, so later SetColor calls leave OriginalColor untouched. Without a widget,
 * creation logs an error and the setters do nothing.
 */
namespace com.norvane.tools.vexa;

/// <summary>An image element that remembers the colour it was created with.</summary>
public class VexaImage : VexaBaseElement
{
    public Color OriginalColor { get; private set; }

    public ImageWidget? Image => field ??= Node.Find<ImageWidget>();

    public Sprite? Sprite
    {
        get => Image?.Sprite;
        set => Image?.Sprite = value;
    }

    public void SetColor(Color color) => Image?.Color = color;

    public void SetColor(Color color, float alpha) => SetColor(color.WithAlpha(alpha));

    public void SetOpacity(float opacity) => Image?.Alpha = opacity;

    protected override void CreationHook()
    {
        if (Image != null)
            OriginalColor = Image.Color;
        else
            Log.Error($"No Image component found in: {Node.Name}");
    }
}
