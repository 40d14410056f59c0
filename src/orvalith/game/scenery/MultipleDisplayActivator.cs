namespace com.norvane.games.veyrion;

/// <summary>Switches on additional displays, as far as they are attached.</summary>
public class MultipleDisplayActivator : Component
{
    /// <summary>How many should run, the main display included.</summary>
    public int NumberOfDisplays;

    protected override void FirstFrameHook()
    {
        Log.Info($"displays connected: {Display.Additional.Count + 1}");
        foreach (var display in Display.Additional.Take(NumberOfDisplays - 1))
            display.SwitchOn();
    }
}
