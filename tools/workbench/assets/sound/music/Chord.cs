namespace com.norvane.workbench.sound;

/// <summary>A chord read from its symbol, such as "Dm", "Bb" or "Cmaj7".</summary>
sealed class Chord
{
    /// <summary>G#1, about the lowest note whose pitch is plain to hear.</summary>
    const int LowestBass = 32;

    readonly int _root;
    readonly int[] _intervals;

    public Chord(string symbol)
    {
        (_root, var kind) = Pitch.SplitLetter(symbol);
        _intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{symbol}\" is no chord that we know."),
        };
    }

    /// <summary>The root, down in the bass.</summary>
    public int Bass => AtOrAbove(LowestBass, _root);

    /// <summary>The chord's keys within the octave above a key, so that from chord to chord the voices move by steps.</summary>
    public int[] Above(int key) => [.. _intervals.Select(interval => AtOrAbove(key, _root + interval)).Order()];

    static int AtOrAbove(int key, int semitone) => key + ((semitone - key) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
