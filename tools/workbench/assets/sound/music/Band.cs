/*
 * Renders a whole piece from its sections. Perform shifts each section's notes so that they follow
 * one another, then has Play render them, instrument by instrument, onto blank looping tracks.
 * Each take goes whole into the mix and in shares to the hall and the echo, whose returns join it
 * before the final level. Chance must be seeded on this thread first, as each note's strength is
 * drawn from it.
 */
namespace com.norvane.workbench.sound;

/// <summary>Plays a score and mixes it into a loop.</summary>
static class Band
{
    /// <summary>The music's loudest moment, in decibels. The game plays it 3 lower, which is under any blast or kill.</summary>
    const double Level = -17.5;

    const double HallTime = 2.8;
    const int EchoSixteenths = 3;

    public static Track Perform(double beatsPerMinute, params Section[] sections)
    {
        var sixteenth = 60 / beatsPerMinute / 4;
        var notes = new List<Note>();
        var length = 0;
        foreach (var section in sections)
        {
            notes.AddRange(section.Notes.Select(note => note with { Start = note.Start + length }));
            length += section.Length;
        }

        Track Blank() => new(length * sixteenth, loops: true);
        Track mix = Blank(), toHall = Blank(), toEcho = Blank();
        foreach (var part in notes.GroupBy(note => note.Instrument))
        {
            var take = Blank();
            foreach (var note in part)
                Play(note, sixteenth, take);
            // Levelled before the sends, so that Hall and Echo are shares of the level just set.
            take = take.AtLevel(part.Key.Level);
            mix.Add(take);
            toHall.Add(take, part.Key.Hall);
            toEcho.Add(take, part.Key.Echo);
        }
        mix.Add(toEcho.Through(Spaces.Echo(EchoSixteenths * sixteenth)));
        mix.Add(toHall.Through(Spaces.Hall(HallTime)));
        return mix.AtLevel(Level).Mastered();
    }

    static void Play(Note note, double sixteenth, Track take)
    {
        var instrument = note.Instrument;
        double[] sides = instrument.IsWide ? [-0.7, 0.7] : [instrument.Pan];
        foreach (var pan in sides)
        {
            // Rendered anew for each side, so that a wide instrument's random draws differ between
            // the ears.
            var wave = instrument.Play(Pitch.Hertz(note.Key), note.Length * sixteenth);
            take.Add(wave, note.Start * sixteenth, pan, Chance.Around(note.Strength, 0.07));
        }
    }
}
