/*
 * Builds a loop of 40 bars, 100 seconds at 96 beats a minute. Current supplies pad, bass and
 * droplets to all six sections; Sway and Crest each build on it with drums, and Perform adds the
 * tunes, which come back later on other instruments.
 */
using static com.norvane.workbench.sound.Instrument;

namespace com.norvane.workbench.sound;

/// <summary>Slow, strange and swaying, in E minor.</summary>
static class Undertow
{
    /// <summary>
    /// Sevenths have four notes, so arpeggio digit 4 is the lowest one an octave up: D5 over Em7.
    /// The closing B has three, and there 4 gives F#5.
    /// </summary>
    const string DeepChords = "Em7 Cmaj7 Am7 Bm7 Em7 Cmaj7 Am7 B";

    const string DeepTune =
        "B4:3 E5 F#5:2 G5:2 | E5:6 r:2 | C5:3 E5 G5:2 A5:2 | F#5:6 r:2 |"
        + "G5:3 F#5 E5:2 B4:2 | B4:2 G4:2 E5:4 | A4:2 C5:2 E5:3 C5 | D#5:4 B4:4";

    const string CrestChords = "C D Bm Em Am D G B";

    const string CrestTune =
        "G5:4 E5:2 G5:2 | A5:4 F#5:2 D5:2 | F#5:3 A5 B5:4 | G5:3 F#5 E5:4 |"
        + "E5:2 A5:2 C6:3 B5 | A5:4 F#5:2 A5:2 | B5:3 A5 G5:2 D5:2 | F#5:4 D#5:4";

    public static Track Perform() => Band.Perform(96,
        Current("Em7 Cmaj7 Em7 Bm7").Drum(Tom, "x.........x..x.."),
        Sway(DeepChords).Tune(Flute, DeepTune).Fill(Tom, "........x..x..X.").Rise(),
        Crest().Tune(Bell, CrestTune),
        Current("Am7 Em7 Cmaj7 B").Arpeggio(Pluck, "0102").Drum(Hat, "..x."),
        Sway(DeepChords).Tune(Bell, DeepTune).Arpeggio(Pluck, "0102").Fill(Snare, "............xxXX").Rise(),
        Crest().Tune(Flute, CrestTune).Tune(Strings, CrestTune, octaves: -1));

    // Three notes against four beats keep the ripple from ever quite settling.
    static Section Current(string chords) =>
        new Section(chords).Chords(Pad, "E3").Bass(DeepBass, "1-----1--.1---5-").Arpeggio(Droplet, "0..2..4..3..5.2.");

    /// <summary>
    /// The kick strikes on sixteenths 0, 6 and 10, which splits the bar into 6, 4 and 6.
    /// </summary>
    static Section Sway(string chords) =>
        Current(chords).Drum(Kick, "X.....x...X.....").Drum(Rim, "...x....X......x").Drum(Hat, "X.xxX.x.");

    static Section Crest() =>
        Current(CrestChords).Arpeggio(Pluck, "01231232").Crash()
            .Drum(Kick, "X..x..X...X.....").Drum(Snare, "........X.......").Drum(Hat, "XxxxX.X-").Drum(Tom, ".............x.x");
}
