namespace com.norvane.engine;

public static class TransformTweens
{
    public static Tween TweenScale(this Transform transform, Vector3 end, float seconds) =>
        Tween.Of(transform.Node, () => transform.LocalScale, value => transform.LocalScale = value, end, seconds);

    public static Tween TweenScale(this Transform transform, float end, float seconds) =>
        transform.TweenScale(new Vector3(end), seconds);

    public static Tween TweenLocalY(this Transform transform, float end, float seconds) => Tween.Of(
        transform.Node,
        () => transform.LocalPosition.Y,
        y => transform.LocalPosition = transform.LocalPosition with { Y = y },
        end,
        seconds);

    /// <param name="snapping">Moves in whole units only.</param>
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 end, float seconds, bool snapping = false) =>
        Tween.Of(
            rect.Node,
            () => rect.AnchoredPosition,
            value => rect.AnchoredPosition = snapping ? Vector2.Round(value) : value,
            end,
            seconds);

    /// <summary>Turns to local Euler angles, each the shortest way around.</summary>
    public static Tween TweenLocalEulers(this Transform transform, Vector3 end, float seconds) => new ValueTween<Vector3>(
        transform.Node,
        () => transform.LocalEulers,
        value => transform.LocalEulers = value,
        end,
        seconds,
        (from, to, progress) => from + progress * new Vector3(
            Maths.ShortestTurn(from.X, to.X), Maths.ShortestTurn(from.Y, to.Y), Maths.ShortestTurn(from.Z, to.Z)));

    /// <summary>Knocks the scale out by <paramref name="punch"/> and lets it swing back to where it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
    public static Tween TweenPunchScale(
        this Transform transform, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
    {
        var swings = Math.Max((int)(vibrato * seconds), 2) - 1;
        return new ValueTween<Vector3>(
            transform.Node,
            () => transform.LocalScale,
            value => transform.LocalScale = value,
            punch,
            seconds,
            (from, by, progress) => from + by * Swing(progress)).Eased(Ease.Linear);

        float Swing(float progress)
        {
            var wave = MathF.Sin(progress * swings * MathF.PI) * (1 - progress * progress);
            return wave < 0 ? wave * Maths.Clamp01(elasticity) : wave;
        }
    }
}
