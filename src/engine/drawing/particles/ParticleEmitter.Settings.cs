namespace com.norvane.engine;

// Lengths are in the node's units, times in seconds, angles in degrees anticlockwise.
public sealed partial class ParticleEmitter
{
    public Sprite Sprite { get; set; } = sprite ?? Sprite.White;
    public Blend Blend { get; set; }

    /// <summary>Whether it starts anew each time its node becomes active, as a pooled effect must.</summary>
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>The pause between playing and the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>The length of one cycle of emission.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Whether it starts as if it had been playing for a particle's whole life.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Particles at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>The most particles alive at once.</summary>
    public int Capacity { get; set; } = 512;

    /// <summary>Whether particles stay behind when the node moves on.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>The size of the box around the node in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle is born: one value makes a ring, a range from zero a disc.</summary>
    public Spread Radius { get; set; }

    /// <summary>Where a particle flies: 0 is right, 90 is up.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Speed { get; set; }
    public Spread Lifetime { get; set; } = 1;

    /// <summary>A particle's width; its height follows from the sprite.</summary>
    public Spread Size { get; set; } = 1;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>With one, each particle takes a colour between this and <see cref="StartColor"/>.</summary>
    public Color? OtherStartColor { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How fast speed is lost: at 1, all but a third of it within a second.</summary>
    public float Drag { get; set; }

    /// <summary>The speed of a slow wandering from side to side, as of snow or embers.</summary>
    public float Sway { get; set; }

    /// <summary>Multiplies the size as a particle ages.</summary>
    public Ramp<float>? SizeOverLife { get; set; }

    /// <summary>Multiplies the colour as a particle ages.</summary>
    public Ramp<Color>? ColorOverLife { get; set; }

    /// <summary>Above zero, the sprite's right side leads the way, and it is longer by so many seconds of its travel.</summary>
    public float Stretch { get; set; }
}
