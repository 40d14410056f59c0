namespace com.norvane.tools.vexa;

/// <summary>Displaces its panel at the start, and slides it back to its place on request.</summary>
public class VexaTranslatePanel : Component
{
    /// <summary>Whether <see cref="Value"/> is the way back, or the position that it starts from.</summary>
    public enum TranslationModeEnum { RelativeBackToOrigin, FromPositionBackToOrigin }

    public TranslationModeEnum TranslationMode;
    public Vector3 Value;
    public float Duration = 1;

    /// <summary>Takes the panel out of its border layout, which would put it back at once.</summary>
    public bool SetIgnoreLayout = true;

    public Ease Ease = Ease.InOutSine;

    Vector2 _originalPosition;

    public void Play() => RectTransform.TweenAnchoredPosition(_originalPosition, Duration, snapping: true).Eased(Ease);

    public void StartPanelTranslation() => Play();

    protected override void CreationHook() => _originalPosition = RectTransform.AnchoredPosition;

    protected override void FirstFrameHook()
    {
        if (SetIgnoreLayout)
            Node.Find<VexaLayoutConstraintsBase>()?.IgnoredByLayout = true;
        RectTransform.AnchoredPosition =
            TranslationMode == TranslationModeEnum.RelativeBackToOrigin ? _originalPosition - Value.XY() : Value.XY();
    }
}
