/*
 * Makes a tween of a float, vector or colour by pairing its getter and setter with a mix for the
 * type. The base constructor adds it to Tweens, so it plays without a further call.
 */
namespace com.norvane.engine;

public abstract partial class Tween
{
    public static Tween Of(Node target, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(target, get, set, end, seconds, float.Lerp);

    public static Tween Of(Node target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(target, get, set, end, seconds, Vector2.Lerp);

    public static Tween Of(Node target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(target, get, set, end, seconds, Vector3.Lerp);

    /// <summary>
    /// The weights are not clamped, so incremental loops carry on past the end: from 0.2 to 0.4,
    /// progress 2 gives 0.2 * -1 + 0.4 * 2 = 0.6.
    /// </summary>
    public static Tween Of(Node target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(target, get, set, end, seconds, (from, to, progress) => from * (1 - progress) + to * progress);

    /// <summary>A tween that reports its progress, from 0 to 1.</summary>
    public static Tween OfProgress(Node target, Action<float> show, float seconds) => Of(target, () => 0, show, 1, seconds);
}
