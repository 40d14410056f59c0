namespace com.norvane.games.veyrion;

// Pictures and ornaments. None of them takes the pointer.
public static partial class Kit
{
    /// <summary>One of the white icons, to be tinted; without a name, its controller supplies the sprite.</summary>
    public static VexaImage Icon(string? name, float size = 32) =>
        Art(name == null ? null : $"icon/{name}", size, size).Tinted(Palette.Text);

    /// <summary>Any sprite, as large as fits the given box.</summary>
    public static VexaImage Art(string? sprite, float width, float height)
    {
        var art = ImageOf(sprite ?? "kit/clear").Size(width, height);
        art.Image!.KeepAspect = true;
        return art;
    }

    /// <summary>A picture that fills its parent at any shape, and is cut off where it sticks out.</summary>
    public static VexaImage Cover(string sprite)
    {
        var cover = ImageOf(sprite).Fill();
        cover.Image!.Covers = true;
        return cover;
    }

    /// <summary>A soft light around the middle of its parent; list it before what it lights.</summary>
    public static VexaImage Glow(Color color, float size) =>
        Art("effect/glow", size, size).Tinted(color).Shining().Pin(Anchor.Center);

    /// <summary>Keeps a glow gentle even when its controller turns it up to full opacity.</summary>
    public static VexaImage Softened(this VexaImage glow) => glow.With(new CanvasGroup { Alpha = 0.45f });

    /// <summary>Glints that come and go over an emblem of the given size; list it after the emblem.</summary>
    public static VexaPanel Twinkles(float size)
    {
        Vector2[] places =
            [new(-0.3f, 0.28f), new(0.33f, 0.2f), new(0, 0.4f), new(-0.36f, -0.16f), new(0.26f, -0.28f), new(0.04f)];
        var glints = Array.ConvertAll(places, place =>
            Art("effect/flash", size / 3, size / 3).Tinted(Color.White.WithAlpha(0))
                .Pin(Anchor.Center, place.X * size, place.Y * size));
        return Layers([.. glints]).ExemptFromFades().With(new VexaBlingBling
        {
            BlingBlingImages = Array.ConvertAll(glints, glint => glint.Image!),
            BlingDelay = new(0.2f, 0.6f),
            BlingDuration = new(0.25f, 0.5f),
            BlingOpacity = new(0.7f, 1),
        });
    }

    /// <summary>A bare glass shape with cut corners; give it a size, or let it fill its parent.</summary>
    public static VexaImage Plate(Color color) => Shape("glass").Tinted(color).With(new Sizing());

    /// <summary>A thin line across a column.</summary>
    public static VexaImage Divider() => Shape("rule").Tinted(Palette.Steel).Height(2);

    public static VexaImage[] Stars(int count, float size) =>
        [.. Enumerable.Range(0, count).Select(_ => Icon("star", size).Tinted(Palette.Reward))];

    /// <summary>The light that spills from the edge of a button-shaped parent.</summary>
    static VexaImage Halo(Color color)
    {
        const float Reach = 24;

        return Shape("halo").Tinted(color).Shining().Fill(-Reach);
    }

    static VexaImage Shape(string name) => ImageOf($"kit/{name}");

    static VexaImage ImageOf(string sprite) =>
        Piece(sprite, new VexaImage()).With(new ImageWidget { Sprite = Sprites.Named(sprite), TakesPointer = false });

    static VexaImage Shining(this VexaImage image)
    {
        image.Image!.Blend = Blend.Additive;
        return image;
    }
}
