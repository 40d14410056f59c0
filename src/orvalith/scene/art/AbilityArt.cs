/*
 * Builds a fresh tree of particle emitters and one sound for each ability. What belongs on the
 * ground goes through AlongTheGround, which shifts it down from the origin, and the rest is placed
 * around the origin itself. Haze and Rising are shared recipes; a Tuned call chained after them
 * overrides what they have set, so the order of the calls counts.
 */
using static com.norvane.games.veyrion.Particles;

namespace com.norvane.games.veyrion;

/// <summary>What each special ability looks and sounds like while its node lives at the world's origin.</summary>
public static class AbilityArt
{
    /// <summary>
    /// The burst of 20 crosses comes on top of the stream that Rising already sets, so the repair
    /// shows at once instead of building up.
    /// </summary>
    public static Node InstantRepair() =>
        new Node("Instant repair", new EffectSound(Sounds.InstantRepair)).With(
            AlongTheGround(
                Haze(Glows.Repair),
                Rising("effect/cross", Glows.Repair, speed: 1.2f).Tuned(crosses => crosses.Burst = 20),
                Light("effect/pillar", Glows.Repair.WithAlpha(0.5f), (0.4f, 0.9f), 0.7f).Across(Stage.Width).Streaming(22)));

    public static Node ShieldOverload() =>
        new Node("Shield overload", new EffectSound(Sounds.ShieldOverload)).With(
            AlongTheGround(
                Haze(Glows.Player),
                Light("effect/shield", Glows.Player.WithAlpha(0.55f), Stage.Width, 0.9f).InLayer(DrawOrder.Trails)
                    .Tuned(dome => dome.SizeOverLife = Swell),
                Rising("effect/hex", Glows.Player.WithAlpha(0.7f), speed: 0.6f)));

    /// <summary>
    /// One bright dial swells first; half a second in, faint ones follow and turn the other way.
    /// They live 2.5 seconds and come every 2 seconds, so neighbours overlap. The ripples shrink
    /// from 20 units to 8, which draws them inwards.
    /// </summary>
    public static Node TimeBomb() => new("Time bomb",
        Light("effect/dial", Glows.Stasis.Core(), 10, 1.1f).Tuned(dial => (dial.SizeOverLife, dial.Spin) = (Swell, 40)),
        Light("effect/dial", Glows.Stasis.WithAlpha(0.16f), 10, 2.5f).InLayer(DrawOrder.Weather).After(0.5f).Streaming(0.5f)
            .Tuned(dial => (dial.ColorOverLife, dial.Spin) = (FadeInAndOut, -6)),
        Light("effect/shockwave", Glows.Stasis.WithAlpha(0.3f), 20, 2).InLayer(DrawOrder.Weather).Streaming(0.9f)
            .Tuned(ripple => (ripple.SizeOverLife, ripple.ColorOverLife) = (new(1, 0.4f), FadeInAndOut)),
        Light("effect/flash", Glows.Stasis.Core(), (0.12f, 0.3f), 1.2f).Across(Stage.Width, 2 * Stage.HalfHeight).Streaming(30)
            .Tuned(motes => motes.ColorOverLife = FadeInAndOut),
        new EffectSound(Sounds.TimeBomb));

    public static Node RandomBomb() =>
        new Node("Random bomb", new EffectSound(Sounds.RandomBomb)).With(
            AlongTheGround(
                Shockwave(Glows.Storm.Core().WithAlpha(0.7f), 30, 0.9f),
                Glow(Glows.Storm.WithAlpha(0.6f), 14, 0.5f)),
            new Node("Discharges",
                Light("effect/bolt", Glows.Storm.Core(), (1.6f, 3.2f), (0.15f, 0.3f)).Across(Stage.Width, 4).Streaming(26)
                    .Tuned(bolts => bolts.Angle = (-35, 35))).At(0, 1.5f));

    /// <summary>
    /// The pillars have a burst but no stream, so the surge is over within 0.9 seconds while the
    /// sparks and chevrons go on.
    /// </summary>
    public static Node WeaponOverload() =>
        new Node("Weapon overload", new EffectSound(Sounds.WeaponOverload)).With(
            AlongTheGround(
                Haze(Glows.Overload),
                Light("effect/pillar", Glows.Overload.WithAlpha(0.6f), (0.6f, 1.3f), (0.5f, 0.9f)).Across(Stage.Width)
                    .Tuned(surge => (surge.Burst, surge.SizeOverLife) = (30, Swell)),
                Sparks(Glows.Overload, 0, 11).Upwards(4).Across(Stage.Width).Streaming(90),
                Rising("effect/chevron", Glows.Overload, speed: 2.2f)));

    static Node AlongTheGround(params ReadOnlySpan<Component> parts) => new Node("Ground", parts).At(0, Stage.GroundLine);

    /// <summary>
    /// The burst of 4 lays some mist at the start, before the stream has built up.
    /// </summary>
    static ParticleEmitter Haze(Color color) =>
        Light("effect/mist", color.WithAlpha(0.45f), (7, 11), 1.2f).Across(Stage.Width).InLayer(DrawOrder.Weather).Streaming(8)
            .Tuned(haze => (haze.Burst, haze.ColorOverLife) = (4, FadeInAndOut));

    /// <summary>
    /// Speeds range from 60% of the given value up to all of it: 1.2 gives 0.72 to 1.2, so the
    /// signs spread out as they climb.
    /// </summary>
    static ParticleEmitter Rising(string sprite, Color color, float speed) =>
        Light(sprite, color, (0.25f, 0.5f), (0.7f, 1.2f)).Upwards(0).Across(Stage.Width).Streaming(34)
            .Tuned(signs => (signs.Speed, signs.ColorOverLife) = ((speed * 0.6f, speed), FadeInAndOut));
}
