namespace com.norvane.tools.vexa;

/// <summary>Makes random images of a set twinkle at random intervals.</summary>
public class VexaBlingBling : VexaBaseElement
{
    public bool Active = true;

    /// <summary>Seconds from one twinkle to the next.</summary>
    public MinMax BlingDelay = new();

    /// <summary>Seconds of the way up; the way down takes as long.</summary>
    public MinMax BlingDuration = new();

    public MinMax BlingOpacity = new();
    public ImageWidget[] BlingBlingImages = [];

    readonly List<ImageWidget> _resting = [];
    float _delayTimer;

    public void Init()
    {
        _resting.Clear();
        foreach (var image in BlingBlingImages)
            PutToRest(image);
    }

    /// <summary>Starts one of the images that are not twinkling, if there is any.</summary>
    public void ActivateBling()
    {
        if (_resting.Count == 0)
            return;

        var image = _resting[RandomSource.Cosmetic.Next(_resting.Count)];
        _resting.Remove(image);
        image.Alpha = 0;
        image.TweenAlpha(BlingOpacity.Value, BlingDuration.Value)
            .Eased(Ease.InOutSine)
            .Looped(2, LoopType.Yoyo)
            .WhenComplete(() => PutToRest(image));
    }

    protected override void FirstFrameHook() => Init();

    protected override void FrameHook()
    {
        if (!Active)
            return;

        if (_delayTimer > 0)
            _delayTimer -= Clock.FrameTime;
        if (_delayTimer > 0)
            return;

        ActivateBling();
        _delayTimer += BlingDelay.Value;
    }

    void PutToRest(ImageWidget image)
    {
        image.Alpha = 0;
        if (!_resting.Contains(image))
            _resting.Add(image);
    }
}
