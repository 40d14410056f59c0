/*
 * Builds the particle emitters that the effects are made of. Light sets up the common base, a
 * single additive sprite that fades, and the other factories call it and override what differs
 * through Tuned. The extension methods then change one aspect of an emitter and hand the same one
 * back, so they chain inside a node's constructor list. They write at once, so where two calls set
 * the same property the later one wins, and a modifier has to follow the factory whose default it
 * replaces.
 */
namespace com.norvane.games.veyrion;

/// <summary>The emitters that effects are composed of. Each bursts once when it wakes, unless it is made a stream.</summary>
static class Particles
{
    /// <summary>
    /// Has to stay above the ramps that use it: static initialisers run in textual order, and
    /// further down it would still hold its default value when they are built.
    /// </summary>
    static readonly Color Gone = Color.White.WithAlpha(0);
    static readonly Color Soot = Color.Hex(0x3A3A4C);

    public static Ramp<Color> FadeOut { get; } = new(Color.White, Color.White.WithAlpha(0.7f), Gone);
    /// <summary>
    /// The stops are shares of a life, so a particle that lives 2 seconds is at full strength from
    /// 0.4 to 1.2 seconds.
    /// </summary>
    public static Ramp<Color> FadeInAndOut { get; } = new((0, Gone), (0.2f, Color.White), (0.6f, Color.White), (1, Gone));
    /// <summary>
    /// Most of the growth comes first: at size 2 over 0.22 seconds, a shockwave starts at 0.3 and
    /// is already 1.2 wide after 0.033 seconds.
    /// </summary>
    public static Ramp<float> Swell { get; } = new((0, 0.15f), (0.15f, 0.6f), (0.4f, 0.86f), (1, 1));

    /// <summary>A single glowing sprite that fades; the base of all the others.</summary>
    public static ParticleEmitter Light(string sprite, Color color, Spread size, Spread seconds) => new(Sprites.Named(sprite))
    {
        Burst = 1,
        Duration = 0,
        Size = size,
        Lifetime = seconds,
        StartColor = color,
        ColorOverLife = FadeOut,
        Blend = Blend.Additive,
        SortingOrder = DrawOrder.Fire,
    };

    public static ParticleEmitter Flash(Color color, float size) =>
        Light("effect/flash", color.Core(), size, 0.18f)
            .Tuned(flash => (flash.Angle, flash.SizeOverLife) = ((-20, 20), new(1, 0.5f)));

    public static ParticleEmitter Glow(Color color, float size, float seconds) => Light("effect/glow", color, size, seconds);

    /// <summary>
    /// With Swell in place, the size given is the one reached at the end of the life and not the
    /// one at birth.
    /// </summary>
    public static ParticleEmitter Shockwave(Color color, float size, float seconds) =>
        Light("effect/shockwave", color, size, seconds).Tuned(wave => wave.SizeOverLife = Swell);

    /// <summary>Billowing fire that stays within about <paramref name="reach"/>.</summary>
    public static ParticleEmitter Fireball(Color color, int count, float reach, float seconds) =>
        Light("effect/smoke", color.WithAlpha(color.A * 0.75f), (reach, reach * 1.6f), (seconds * 0.6f, seconds)).Tuned(fire =>
        {
            (fire.Burst, fire.Speed, fire.Drag) = (count, (reach * 2, reach * 5), 6);
            (fire.Angle, fire.Spin, fire.SizeOverLife) = ((0, 360), (-90, 90), Swell);
            // Mixed from StartColor and not from the parameter, so that the alpha cut made above
            // carries into the second colour too. A colour of alpha 0.4 starts at 0.3.
            fire.OtherStartColor = Color.Mix(fire.StartColor, Color.White, 0.15f);
        });

    /// <summary>
    /// The slowest sparks get 35% of the given speed, so a speed of 4 spreads them from 1.4 to 4.
    /// </summary>
    public static ParticleEmitter Sparks(Color color, int count, float speed) =>
        Light("effect/streak", color, (0.2f, 0.32f), (0.3f, 0.7f)).Tuned(sparks =>
        {
            (sparks.Burst, sparks.Speed, sparks.Drag, sparks.Gravity) = (count, (speed * 0.35f, speed), 3.5f, new(0, -2));
            (sparks.Stretch, sparks.OtherStartColor) = (0.05f, color.Core());
        });

    /// <summary>
    /// Blended by alpha, since additive soot would brighten what is behind it.
    /// EffectArt.BehindAttackers recognises smoke by the sorting order set here; with another order
    /// it would move the smoke to the layer of the blasts.
    /// </summary>
    public static ParticleEmitter Smoke(int count, float size, float seconds) =>
        Light("effect/smoke", Soot.WithAlpha(0.75f), (size * 0.7f, size), (seconds * 0.6f, seconds)).Tuned(smoke =>
        {
            (smoke.Burst, smoke.Speed, smoke.Drag, smoke.Gravity) = (count, (size * 0.3f, size * 1.2f), 2, new(0, 0.45f));
            (smoke.Angle, smoke.Spin) = ((0, 360), (-30, 30));
            (smoke.SizeOverLife, smoke.ColorOverLife) = (new(0.5f, 1, 1.3f), FadeInAndOut);
            (smoke.OtherStartColor, smoke.Blend, smoke.SortingOrder) = (Color.Hex(0x8A8CA0, 0.5f), Blend.Alpha, DrawOrder.Smoke);
        });

    public static ParticleEmitter Debris(Color color, int count, float speed) =>
        Light("effect/debris", color, (0.06f, 0.15f), (0.6f, 1)).Tuned(debris =>
        {
            (debris.Burst, debris.Speed, debris.Drag, debris.Gravity) = (count, (speed * 0.4f, speed), 1, new(0, -6));
            (debris.Angle, debris.Spin, debris.Blend) = ((0, 360), (-500, 500), Blend.Alpha);
        });

    /// <summary>Sends the particles into a fan about straight up.</summary>
    public static ParticleEmitter Upwards(this ParticleEmitter emitter, float degreesEachWay) =>
        emitter.Tuned(_ => emitter.Direction = (90 - degreesEachWay, 90 + degreesEachWay));

    /// <summary>Turns a burst into an endless stream of so many particles a second.</summary>
    public static ParticleEmitter Streaming(this ParticleEmitter emitter, float rate) =>
        emitter.Tuned(_ => (emitter.Burst, emitter.Rate, emitter.Duration, emitter.Loops) = (0, rate, 1, true));

    /// <summary>Spreads the particles' birth over a box around the node.</summary>
    public static ParticleEmitter Across(this ParticleEmitter emitter, float width, float height = 0) =>
        emitter.Tuned(_ => emitter.Area = new(width, height));

    /// <summary>
    /// EffectArt.SecondsOf adds this delay to the emitter's duration and longest lifetime, so
    /// delaying the slowest part makes the whole effect last longer.
    /// </summary>
    public static ParticleEmitter After(this ParticleEmitter emitter, float seconds) =>
        emitter.Tuned(_ => emitter.Delay = seconds);

    /// <summary>Leaves the particles behind as the node moves on.</summary>
    public static ParticleEmitter Trailing(this ParticleEmitter emitter) => emitter.Tuned(_ => emitter.InWorldSpace = true);

    public static ParticleEmitter InLayer(this ParticleEmitter emitter, int order) =>
        emitter.Tuned(_ => emitter.SortingOrder = order);

    /// <summary>Makes the emitter wait until it is told to play.</summary>
    public static ParticleEmitter OnCue(this ParticleEmitter emitter) => emitter.Tuned(_ => emitter.PlaysWhenEnabled = false);

    /// <summary>
    /// Runs the action immediately, so it can read what earlier steps have set, as Fireball does
    /// with StartColor.
    /// </summary>
    public static ParticleEmitter Tuned(this ParticleEmitter emitter, Action<ParticleEmitter> tune)
    {
        tune(emitter);
        return emitter;
    }
}
