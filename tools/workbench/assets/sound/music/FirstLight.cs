/*
 * Builds a loop of 44 bars, about 98 seconds at 108 beats a minute. Perform strings six sections
 * together and leaves the sound to Band. Verse adds bass and drums to Ground, while Chorus sets a
 * lead, strings and a driving bass over the same pad and pluck. Each helper call makes a new
 * Section, so parts added to one verse or chorus do not reach the other.
 */
using static com.norvane.workbench.sound.Instrument;

namespace com.norvane.workbench.sound;

/// <summary>Hopeful and steady, in A minor with a chorus that leans to C major.</summary>
static class FirstLight
{
    const string VerseChords = "Am F C G Am F Dm G";

    const string VerseTune =
        "E5:3 A4 C5:2 E5:2 | F5:3 E5 C5:4 | E5:3 G4 C5:2 E5:2 | D5:6 r:2 |"
        + "E5:3 A4 C5:2 E5:2 | A5:3 G5 F5:2 C5:2 | D5:3 E5 F5:2 A5:2 | G5:6 r:2";

    const string ChorusChords = "F G C Am F G Am E";

    const string ChorusTune =
        "A5:3 G5:3 F5:2 | G5:3 D5:3 B4:2 | C5:2 E5:2 G5:2 C6:2 | B5 A5:5 E5:2 |"
        + "A5:3 G5:3 F5:2 | G5:3 A5:3 B5:2 | C6:3 B5 A5:4 | B5:3 G#5:3 E5:2";

    public static Track Perform() => Band.Perform(108,
        Ground("Am F C G").Bass(DeepBass, "1-----1-----1---").Drum(Kick, "x.......").Drum(Hat, "..x."),
        Verse().Tune(Bell, VerseTune),
        Verse().Tune(Flute, VerseTune).Arpeggio(Droplet, "......4.......5.").Fill(Snare, "..........x.xxXX").Rise(),
        Chorus(),
        new Section("Dm7 Am7 Fmaj7 C Dm7 Am7 F G").Chords(Pad).Bass(DeepBass, "1-----------5---")
            .Arpeggio(Droplet, "0.2.4.3.5.3.4.2.").Drum(Rim, "............X...").Fill(Tom, "X..x..X.x.X.XxXX").Rise()
            .Tune(Flute, "r:2 F5:2 A5:4 | G5:4 E5:4 | r:2 C5:2 A5:4 | G5:8 | r:2 F5:2 A5:4 | C6:4 G5:4 | A5:8 | B5:8"),
        Chorus().Tune(Bell, ChorusTune, octaves: -1));

    /// <summary>
    /// Digits count from the lowest chord note at or above middle C, not from the root: over Am, 0
    /// to 3 strike C4, E4, A4 and C5.
    /// </summary>
    static Section Ground(string chords) => new Section(chords).Chords(Pad).Arpeggio(Pluck, "0.12.13.0.12.32.");

    static Section Verse() =>
        Ground(VerseChords).Bass(DeepBass, "1--1--1-1--1--5-")
            .Drum(Kick, "X.....x.X.......").Drum(Rim, "....X...").Drum(Hat, "x.X.x.Xx");

    static Section Chorus() =>
        Ground(ChorusChords).Tune(Lead, ChorusTune).Chords(Strings, "C4").Bass(DrivingBass, "1-1-8-1-").Crash()
            .Drum(Kick, "X...").Drum(Snare, "....X...").Drum(Hat, "xxX-");
}
