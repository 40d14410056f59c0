/*
 * Schedules one delayed reveal per star, and picks the filled or the missed look by comparing the
 * score with that star's threshold. Init sets the starting look and belongs before Play, which
 * resets nothing itself. The same index stands for the same star in the thresholds and in the
 * filled and missed arrays.
 */
namespace com.norvane.tools.vexa;

/// <summary>Reveals a row of stars one after another, each filled or missed by a score.</summary>
public class VexaResultStars : Component
{
    public enum EffectEnum { None, Punch }

    const int VibratoPerStrength = 5;

    public float DelayBetween;
    public float DelayAtStart;
    public EffectEnum FulfilledEffect;
    public float FulFilledEffectDuration = 1;
    public float FulFilledEffectStrength = 1;
    public string StarFulfilledSoundGroup = "";
    public string StarMissedSoundGroup = "";

    /// <summary>Each filled star sounds so many times higher than the one before.</summary>
    public float PitchRaisePerStar = 1.1f;

    public Node[] FulfilledStars = [];
    public Node[] MissedStars = [];
    public Node[] OpenStars = [];

    public void Init()
    {
        foreach (var star in FulfilledStars.Concat(OpenStars))
            star.Active = false;
        foreach (var star in MissedStars)
            star.Active = true;
    }

    public void Play(int score, int[] neededScore)
    {
        // Thresholds beyond the number of filled stars are dropped.
        foreach (var (star, needed) in neededScore.Take(FulfilledStars.Length).Index())
        {
            // A score equal to the threshold fills the star. The choice is made now, not when the
            // delay ends.
            Action<int> reveal = score >= needed ? Fill : Miss;
            EngineTools.InvokeDelayed(this, DelayAtStart + star * DelayBetween, () => reveal(star));
        }
    }

    void Fill(int star)
    {
        FulfilledStars[star].Active = true;
        if (FulfilledEffect == EffectEnum.Punch)
        {
            var strength = FulFilledEffectStrength;
            FulfilledStars[star].Transform.TweenPunchScale(
                new(strength), FulFilledEffectDuration, vibrato: (int)(strength * VibratoPerStrength), elasticity: strength);
        }
        // The exponent is the star's position, not the number filled so far: at 1.1 the third star
        // plays at 1.21, even after a miss.
        Audio.Play(StarFulfilledSoundGroup, pitch: MathF.Pow(PitchRaisePerStar, star));
    }

    void Miss(int star)
    {
        MissedStars[star].Active = true;
        Audio.Play(StarMissedSoundGroup);
    }
}
