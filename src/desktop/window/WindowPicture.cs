namespace com.norvane.desktop;

/// <summary>
/// How the game's picture fills the pixels that the window really has. It is laid out at their size; where they are fewer
/// than the smallest layout, it is laid out at that size, in the window's shape, and drawn shrunk to fit whole.
/// </summary>
/// <param name="Pixels">What the graphics card draws into.</param>
/// <param name="Layout">The size that the game lays its screens out at, never smaller than the smallest layout.</param>
public readonly record struct WindowPicture(IntVector2 Pixels, IntVector2 Layout)
{
    /// <summary>The smallest size that the game's screens are laid out at.</summary>
    public static readonly IntVector2 SmallestLayout = new(960, 540);

    public static WindowPicture Of(IntVector2 pixels)
    {
        var (width, height) = (Math.Max(pixels.X, 1), Math.Max(pixels.Y, 1));
        var grown = Math.Max(1, Math.Max((double)SmallestLayout.X / width, (double)SmallestLayout.Y / height));

        // Rounded up, so that the side that set the factor is not a pixel short of the smallest.
        return new(new(width, height), new((int)Math.Ceiling(width * grown - 1e-6), (int)Math.Ceiling(height * grown - 1e-6)));
    }

    /// <summary>The pixels that the card draws for each pixel of the layout: one, or fewer where the picture is shrunk.</summary>
    public Vector2 Scale => new((float)Pixels.X / Layout.X, (float)Pixels.Y / Layout.Y);
}
