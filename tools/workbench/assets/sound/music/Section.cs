using System.Globalization;

namespace com.norvane.workbench.sound;

/// <summary>A note whose start and length are counted in sixteenths.</summary>
readonly record struct Note(Instrument Instrument, int Key, int Start, int Length, double Strength = 1);

/// <summary>
/// A passage of music: one chord to a bar, and the parts played over them. A pattern has a character for each sixteenth
/// and repeats: '.' rests, '-' holds the note before, and anything else strikes one.
/// </summary>
sealed class Section(string chords)
{
    public const int Bar = 16;

    const int MiddleC = 60;

    readonly Chord[] _chords = [.. chords.Split(' ').Select(symbol => new Chord(symbol))];

    public List<Note> Notes { get; } = [];

    public int Length => _chords.Length * Bar;

    /// <summary>Holds each chord for its bar.</summary>
    public Section Chords(Instrument instrument, string lowestNote = "G3")
    {
        for (var bar = 0; bar < _chords.Length; bar++)
            Notes.AddRange(_chords[bar].Above(Pitch.Key(lowestNote)).Select(key => new Note(instrument, key, bar * Bar, Bar)));
        return this;
    }

    /// <summary>'1' is the chord's root, '5' its fifth and '8' its octave.</summary>
    public Section Bass(Instrument instrument, string pattern) =>
        Pattern(instrument, pattern, (sign, chord) => (chord.Bass + sign switch { '5' => 7, '8' => Pitch.Octave, _ => 0 }, 1));

    /// <summary>Digits count the chord's notes upwards from middle C, on into the next octave.</summary>
    public Section Arpeggio(Instrument instrument, string pattern) => Pattern(instrument, pattern, (sign, chord) =>
    {
        var keys = chord.Above(MiddleC);
        var (octave, index) = Math.DivRem(sign - '0', keys.Length);
        return (keys[index] + octave * Pitch.Octave, index == 0 ? 1 : 0.8);
    });

    /// <summary>'X' is a hard stroke and 'x' a soft one.</summary>
    public Section Drum(Instrument drum, string pattern) => Pattern(drum, pattern, Stroke);

    /// <summary>A drum pattern for the last bar only, to lead into the next section.</summary>
    public Section Fill(Instrument drum, string pattern) => Pattern(drum, pattern, Stroke, from: Length - Bar);

    /// <summary>Opens the section with a cymbal.</summary>
    public Section Crash() => Add(new(Instrument.Cymbal, MiddleC, 0, Bar));

    /// <summary>Ends the section with a rush of air.</summary>
    public Section Rise() => Add(new(Instrument.Rise, MiddleC, Length - 2 * Bar, 2 * Bar));

    /// <summary>Bars between '|'; "A4:3" lasts three eighths, "A4" one, and "r" is a rest.</summary>
    public Section Tune(Instrument instrument, string bars, int octaves = 0)
    {
        var at = 0;
        foreach (var bar in bars.Split('|'))
        {
            var end = at + Bar;
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
            {
                var length = 2 * (word.Length > 1 ? int.Parse(word[1], CultureInfo.InvariantCulture) : 1);
                if (word[0] != "r")
                    Add(new(instrument, Pitch.Key(word[0]) + octaves * Pitch.Octave, at, length));
                at += length;
            }
            if (at != end || at > Length)
                throw new FormatException($"\"{bar}\" does not fill one bar of \"{chords}\".");
        }
        return this;
    }

    static (int Key, double Strength) Stroke(char sign, Chord chord) => (MiddleC, sign == 'X' ? 1 : 0.5);

    Section Add(Note note)
    {
        Notes.Add(note);
        return this;
    }

    Section Pattern(Instrument instrument, string pattern, Func<char, Chord, (int Key, double Strength)> read, int from = 0)
    {
        for (var at = from; at < Length; at++)
        {
            var place = at % pattern.Length;
            if (pattern[place] is '.' or '-')
                continue;
            var (key, strength) = read(pattern[place], _chords[at / Bar]);
            Add(new(instrument, key, at, 1 + pattern.Skip(place + 1).TakeWhile(sign => sign == '-').Count(), strength));
        }
        return this;
    }
}
