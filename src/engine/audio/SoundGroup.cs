namespace com.norvane.engine;

/// <summary>A sound that is played by name: its variations, its bus and how many may sound together.</summary>
public sealed class SoundGroup(string name, string bus)
{
    public string Name { get; } = name;
    public string Bus { get; } = bus;

    /// <summary>How many recordings there are to choose from.</summary>
    public int Variations { get; init; } = 1;

    /// <summary>How many may sound together; one more replaces the oldest.</summary>
    public int VoiceLimit { get; init; } = 2;

    /// <summary>Each playing is detuned at random by up to this share.</summary>
    public float PitchSpread { get; init; }

    /// <summary>Seconds in which a repeat is dropped: ten kills in one frame are one bang, not one ten times as loud.</summary>
    public float RestTime { get; init; }

    public bool Loops { get; init; }

    /// <summary>The group's own name for a single recording, else "name-1", "name-2" and so on.</summary>
    public IReadOnlyList<string> Clips =>
        field ??= Variations == 1 ? [Name] : [.. Enumerable.Range(1, Variations).Select(number => $"{Name}-{number}")];
}
