/*
 * Builds a loop of 48 bars, about 94 seconds at 122 beats a minute, from six sections of eight
 * bars. Riff and Chorus both start from Motor, which supplies pad, bass, kick and hat, so a change
 * there reaches five of the six sections.
 */
using static com.norvane.workbench.sound.Instrument;

namespace com.norvane.workbench.sound;

/// <summary>Fast and mechanical, in G minor, over a bass that never lets up.</summary>
static class IronRain
{
    const string RiffChords = "Gm Gm Eb F Gm Gm Cm D";

    const string RiffTune =
        "G4 r G4 Bb4 D5:2 C5 Bb4 | D5:3 G4:3 r:2 | G4 r G4 Bb4 Eb5:2 D5 Bb4 | C5:3 A4:3 r:2 |"
        + "G4 r G4 Bb4 D5:2 C5 Bb4 | D5:3 G5:3 F5:2 | Eb5:3 D5 C5:2 G4:2 | A4:2 D5:2 F#5:4";

    const string ChorusChords = "Eb F Gm Bb Cm Eb F D";

    const string ChorusTune =
        "G5:4 Bb5:2 G5:2 | A5:3 F5:3 C5:2 | D5:2 G5:2 A5 Bb5:3 | F5:6 D5:2 |"
        + "Eb5:2 G5:2 C6:3 Bb5 | Bb5:3 G5:3 Eb5:2 | F5:2 A5:2 C6:2 A5:2 | A5:4 F#5:2 D5:2";

    public static Track Perform() => Band.Perform(122,
        Motor("Gm Gm Eb F Gm Gm Eb D").Arpeggio(Pluck, "0..2..3.").Fill(Snare, "....x...x.x.XxXX"),
        Riff().Tune(Lead, RiffTune).Fill(Tom, "..........x.X.XX").Rise(),
        Chorus(),
        new Section("Cm7 Gm7 Ebmaj7 Bb Cm7 Gm7 Eb D").Chords(Pad).Bass(DeepBass, "1-------------1-")
            .Arpeggio(Droplet, "0.2.4.2.5.2.4.2.").Drum(Hat, "..x.").Fill(Snare, "x.x.x.x.xxxxXXXX").Rise()
            .Tune(Bell, "G5:6 Eb5:2 | D5:8 | G5:6 Bb5:2 | F5:8 | G5:6 Eb5:2 | D5:4 Bb4:4 | Eb5:4 G5:4 | F#5:8"),
        Riff().Tune(Brass, RiffTune).Crash().Fill(Tom, "........x.x.XxXX"),
        Chorus().Tune(Bell, ChorusTune));

    /// <summary>
    /// Over Gm the bass strikes G2 for '1', D3 for '5' and G3 for '8', as G1 lies one semitone
    /// under the lowest bass key. The hat's '-' makes its second stroke two sixteenths long, so its
    /// noise runs about 0.2 seconds instead of 0.1.
    /// </summary>
    static Section Motor(string chords) =>
        new Section(chords).Chords(Pad).Bass(DrivingBass, "1.111.181.111.85").Drum(Kick, "X...").Drum(Hat, "x.X-");

    static Section Riff() => Motor(RiffChords).Arpeggio(Pluck, "0..2..3.").Drum(Snare, "....X...");

    static Section Chorus() =>
        Motor(ChorusChords).Tune(Lead, ChorusTune).Chords(Strings, "D4").Arpeggio(Pluck, "01234321").Crash()
            .Drum(Snare, "....X.......X..x");
}
