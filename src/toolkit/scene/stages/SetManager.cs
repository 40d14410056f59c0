namespace com.norvane.tools.toolkit;

/// <summary>Plays its sets one after another, from its first frame on.</summary>
public class SetManager : Component
{
    public SetController[] Sets = [];

    SetController? _activeSet;
    int _currentSetIndex = -1;

    public void NextSet()
    {
        _activeSet?.Clear();
        _activeSet = Sets.ElementAtOrDefault(++_currentSetIndex);
        if (_activeSet is not { } set)
        {
            Log.Info("SIMULATION FINISHED");
            return;
        }

        // A set without stages finishes inside Init; listening only afterwards would stall the chain on it.
        set.OnFinished.Add(NextSet);
        set.Init();
    }

    protected override void FirstFrameHook() => NextSet();
}
