using com.norvane.platform;
using com.norvane.testing;
using com.norvane.tools.playfab;

namespace com.norvane.workbench;

/// <summary>The pace of the frames, the window and the health of the backend. They change, and outlast a restart.</summary>
sealed class Surroundings(Random dice)
{
    const float ShortestFrame = 0.004f;
    const float LongestFrame = 0.25f;
    const float ShareOfStalls = 0.005f;
    const float ShareOfDrawnSpells = 0.1f;

    static readonly (float Min, float Max) SpellSeconds = (2, 20);
    static readonly IntVector2 SmallestWindow = new(960, 540);
    static readonly IntVector2 LargestWindow = new(3840, 2160);
    static readonly float[] Paces =
        [ShortestFrame, 1 / 60f, 1 / 30f, 1 / 30f, 1 / 30f, 1 / 30f, 0.05f, 0.05f, 0.1f, LongestFrame];
    static readonly float[] SharesOfFailingRequests = [0, 0, 0, 0, 0, 0.1f, 0.5f, 1];

    static readonly (BackendFault Kind, string Error)[] Faults =
    [
        (BackendFault.Unreachable, "The backend cannot be reached: No route to host"),
        (BackendFault.Hanging, "The backend did not answer in time"),
        (BackendFault.Refusing, "Try later"),
        (BackendFault.Garbage, "The backend's reply (OK) cannot be read"),
    ];

    readonly HashSet<string> _errorsCaused = [];
    WindowlessHost _host = null!;
    IntVector2 _window = new(1280, 720);
    float _pace;
    float _shareOfFailingRequests;
    float _secondsOfSpell;

    /// <summary>Off while a save is being prepared.</summary>
    public bool AreRough { get; set; }

    public int BackendFaults { get; private set; }

    /// <summary>The game time at which a request of this start was last made to fail.</summary>
    public double? LastBackendFault { get; private set; }

    /// <summary>Takes over a host before its game starts.</summary>
    public void Surround(WindowlessHost host)
    {
        (_host, LastBackendFault) = (host, null);
        _errorsCaused.Clear();
        host.ScreenSize = _window;
        host.OnStepped += PlanNextFrame;
        OutsideServices.ForThisGame(new FaultyBackend { Fault = DrawFault }).Install();
    }

    /// <summary>Whether a logged error tells of a request that was made to fail in this start of the game.</summary>
    public bool AccountFor(string error) => _errorsCaused.Any(cause => error.EndsWith(cause, StringComparison.Ordinal));

    /// <summary>Gives the window any size that a player can drag it to.</summary>
    public IntVector2 Resize() => _host.ScreenSize = _window =
        new(dice.Next(SmallestWindow.X, LargestWindow.X + 1), dice.Next(SmallestWindow.Y, LargestWindow.Y + 1));

    void PlanNextFrame()
    {
        if (!AreRough)
            return;

        _secondsOfSpell -= Clock.FrameTime;
        if (_secondsOfSpell <= 0)
        {
            _secondsOfSpell = dice.Range(SpellSeconds.Min, SpellSeconds.Max);
            (_pace, _shareOfFailingRequests) = (dice.OneOf(Paces), dice.OneOf(SharesOfFailingRequests));
            _host.Draws = dice.Chance(ShareOfDrawnSpells);
        }

        // As in the real window, no time passes in the background.
        _host.FrameTime = Input.IsInBackground ? 0 : dice.Chance(ShareOfStalls) ? dice.Range(ShortestFrame, LongestFrame) : _pace;
    }

    BackendFault DrawFault(BackendRequest request)
    {
        if (!dice.Chance(_shareOfFailingRequests))
            return BackendFault.None;

        BackendFaults++;
        LastBackendFault = Clock.Elapsed;
        var (kind, error) = dice.OneOf(Faults);
        _errorsCaused.Add(error);
        if (request.Name.StartsWith("Login", StringComparison.Ordinal))
            _errorsCaused.Add(PlayFabService.NotLoggedIn);
        return kind;
    }
}
