using System.Globalization;

namespace com.norvane.workbench.sound;

/// <summary>Note names such as "A4", "F#5" or "Bb3", and keys counted in semitones with A4 at 69.</summary>
static class Pitch
{
    public const int Octave = 12;

    const string Letters = "C D EF G A B";

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / (double)Octave);

    public static double Hertz(string note) => Hertz(Key(note));

    /// <summary>The frequencies of notes written with spaces between them.</summary>
    public static double[] Row(string notes) => [.. notes.Split(' ').Select(Hertz)];

    public static int Key(string note)
    {
        var (semitone, octave) = SplitLetter(note);
        return semitone + Octave * (int.Parse(octave, CultureInfo.InvariantCulture) + 1);
    }

    /// <summary>Reads the letter and any sharp or flat as semitones above C, and returns what follows them.</summary>
    public static (int Semitone, string Remainder) SplitLetter(string name)
    {
        var semitone = Letters.IndexOf(name[0], StringComparison.Ordinal);
        if (semitone < 0)
            throw new FormatException($"\"{name}\" does not begin with a note.");
        var shift = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        return (semitone + shift, name[(1 + Math.Abs(shift))..]);
    }
}
