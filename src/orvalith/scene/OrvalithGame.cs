namespace com.norvane.games.veyrion;

/// <summary>The game's entry. A host calls it once the engine runs.</summary>
public static class OrvalithGame
{
    public static void Start()
    {
        var stars = new ParticleEmitter(Sprites.Named("effect/glow"))
        {
            Blend = Blend.Additive,
            Loops = true,
            Prewarm = true,
            Rate = 40,
            Area = new(24, 10),
            Lifetime = (2, 5),
            Size = (0.05f, 0.25f),
            ColorOverLife = new(Color.Clear, Color.White, Color.Clear),
        };
        Scenes.Active.AddAll(
            new Node("Camera", new Camera { Background = Color.Hex(0x070B18) }).At(0, 0, -10),
            new Node("Stars", stars),
            new Node("Logo", new SpriteRenderer(Sprites.Named("brand/logo")) { SortingOrder = 1 }));
    }
}
