namespace norvane.tools.vexa;

/// <summary>Colours and scales all the children of a node at once.</summary>
public class VexaEffectSequencer : Component
{
    /// <summary>The node whose children are affected.</summary>
    public Node Sequence = null!;

    public float SequenceDelay = 0.25f;
    public float Duration = 0.5f;
    public bool DoFadeColor;
    public Color FadeColor = Color.White;
    public bool DoScale;
    public float Scaling = 1.2f;

    public void Run()
    {
        foreach (var child in Sequence.Children)
        {
            if (DoFadeColor)
            {
                child.Find<ImageWidget>()?.TweenColor(FadeColor, Duration);
                child.Find<TextWidget>()?.TweenColor(FadeColor, Duration);
            }
            if (DoScale)
                child.Transform.TweenScale(child.Transform.LocalScale * Scaling, Duration);
        }
    }
}
