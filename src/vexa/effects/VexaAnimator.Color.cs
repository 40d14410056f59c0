namespace com.norvane.tools.vexa;

// The colour effect. It is one routine rather than a chain of tweens, so that an idle screen can pulse without allocating.
public partial class VexaAnimator
{
    /// <summary>Seconds of one cycle, out and back.</summary>
    public MinMax FadeDuration = Exactly(1);

    /// <summary>Counts the ways out and the ways back alike, so an odd count ends at the fade colour.</summary>
    public int FadeLoops = Tween.Endless;

    public LoopType FadeLoopType = LoopType.Yoyo;

    /// <summary>Seconds of the pause before each cycle.</summary>
    public MinMax FadeTimeSpacing = Exactly(0);

    /// <summary>How far toward <see cref="FadeColor"/> a cycle goes.</summary>
    public MinMax FadeColorSmoothness = Exactly(1);

    Routine? _colorCycles;
    Color? _colorUnderWay;

    IEnumerator<Wait> CycleColor(ImageWidget image)
    {
        var cycleSeconds = 0f;
        var outward = true;
        for (var left = FadeLoops; left != 0 && MayGoOn && (DoFadeColor || !outward); left -= left > 0 ? 1 : 0)
        {
            var goal = _originalColor;
            var share = 1 - Maths.Clamp01(FadeInOutRatio);
            if (outward)
            {
                (cycleSeconds, share) = (FadeDuration.Value, 1 - share);
                goal = FadeGoal(_originalColor, FadeColorSmoothness.Value);
                if (FadeTimeSpacing.Value is > 0 and var pause)
                    yield return Wait.Seconds(pause);
            }

            var (start, seconds, elapsed) = (image.Color, cycleSeconds * share, 0f);
            _colorUnderWay = goal;
            do
            {
                yield return Wait.NextFrame;
                elapsed += Clock.FrameTime;
                image.Color = elapsed < seconds ? start + (goal - start) * FadeEase.At(elapsed / seconds) : goal;
            }
            while (elapsed < seconds);
            _colorUnderWay = null;
            outward = !outward;
        }
    }

    // A cycle that is still in its pause is left to make its way out.
    void StopColor(bool complete)
    {
        if (_colorUnderWay is not { } goal)
            return;

        _colorCycles?.Stop();
        _colorUnderWay = null;
        if (complete)
            _image?.Color = goal;
    }
}
