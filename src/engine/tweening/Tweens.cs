namespace com.norvane.engine;

/// <summary>Advances every tween once a frame, in the order of their making.</summary>
public static class Tweens
{
    static readonly List<Tween> All = [];

    public static int Count => All.Count;

    /// <summary>Stops every tween of a node where it stands.</summary>
    public static void StopTweens(this Node target)
    {
        foreach (var tween in All)
        {
            if (tween.Target == target)
                tween.Stop();
        }
    }

    internal static void Add(Tween tween) => All.Add(tween);

    internal static void Remove(Tween tween) => All.Remove(tween);

    internal static void Step()
    {
        for (int i = 0, count = All.Count; i < Math.Min(count, All.Count); i++)
        {
            var tween = All[i];
            try
            {
                tween.Advance(Clock.FrameTime);
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Exception(exception, $"{tween.Target.Path} (tween)");
            }
        }
        All.RemoveAll(tween => tween.IsOver);
    }

    internal static void Reset() => All.Clear();
}
