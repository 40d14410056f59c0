using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>What happened in the run of one seed.</summary>
sealed record SeedResult(int Seed, SaveKind Save)
{
    /// <summary>What went wrong, in its first line; null for a clean run.</summary>
    public string? Failure { get; set; }

    public double Seconds { get; set; }
    public int Frames { get; set; }
    public int FurthestWave { get; set; }
    public int BackendFaults { get; set; }

    /// <summary>How often each kind of action was taken.</summary>
    public Dictionary<string, int> Actions { get; init; } = [];

    /// <summary>Each screen that the game held, and whether the player saw it.</summary>
    public Dictionary<string, bool> Screens { get; init; } = [];

    public string Title => FormattableString.Invariant($"seed {Seed} ({Save} save, {Seconds:0.00} s, frame {Frames})");
}
