/*
 * Ties the tweens to the widget's node, so that they are dropped when it is destroyed and
 * StopTweens on it ends them.
 */
namespace com.norvane.engine;

/// <summary>Tweens of what widgets look like.</summary>
public static class WidgetTweens
{
    public static Tween TweenAlpha(this Widget widget, float end, float seconds) =>
        Tween.Of(widget.Node, () => widget.Alpha, alpha => widget.Alpha = alpha, end, seconds);

    /// <summary>
    /// Writes alpha too, so beside a running TweenAlpha the one made later wins each frame.
    /// </summary>
    public static Tween TweenColor(this Widget widget, Color end, float seconds) =>
        Tween.Of(widget.Node, () => widget.Color, color => widget.Color = color, end, seconds);
}
