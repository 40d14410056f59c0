/*
 * Builds a loop of 32 bars, about 91 seconds at 84 beats a minute. Night and Pulse lay pad, bass
 * and droplets over the chords they are given, Pulse with drums as well, and Perform adds the
 * tunes. The piece ends on Night as it begins, and what still sounds after the last bar runs on
 * under the first.
 */
using static com.norvane.workbench.sound.Instrument;

namespace com.norvane.workbench.sound;

/// <summary>The menu: a calm night watch in D minor.</summary>
static class Vigil
{
    /// <summary>
    /// LastStand plays these chords and the theme as well. Both run to eight bars, and Tune throws
    /// if the theme outgrows the chords.
    /// </summary>
    public const string ThemeChords = "Dm Bb F C Dm Bb Gm A";

    public const string Theme =
        "A4:2 D5:2 E5 F5:3 | F5:2 E5 D5:5 | C5:2 F5:2 G5 A5:3 | G5:6 r:2 |"
        + "A5:2 G5 F5:3 D5:2 | F5:3 D5 Bb4:4 | G4:2 Bb4:2 D5:2 F5:2 | E5:6 C#5:2";

    const string AnswerChords = "Bb C Am Dm Gm C F A";

    const string Answer =
        "D5:3 F5 Bb5:4 | G5:3 E5 C5:2 G5:2 | A5:3 G5 E5:4 | F5:2 E5:2 D5:4 |"
        + "Bb4:2 D5:2 G5:3 A5 | G5:3 F5 E5:4 | F5:2 A5:2 C6:2 A5:2 | A5:4 E5:2 C#5:2";

    public static Track Perform() => Band.Perform(84,
        Night("Dm Bbmaj7 Gm7 A"),
        Night(ThemeChords).Tune(Bell, Theme).Drum(Kick, "x.........x.....").Drum(Hat, "..x...x...x...xx").Rise(),
        Pulse(AnswerChords).Tune(Flute, Answer).Crash(),
        Pulse(ThemeChords).Tune(Bell, Theme).Tune(Strings, Theme, octaves: -1).Arpeggio(Pluck, "0..2..1.3..2..1."),
        Night("Bbmaj7 F Gm7 A").Tune(Flute, "D5:6 F5:2 | C5:8 | Bb4:4 D5:4 | A4:8"));

    static Section Night(string chords) =>
        new Section(chords).Chords(Pad, "F3").Bass(DeepBass, "1---------------").Arpeggio(Droplet, "0.1.2.3.4.3.2.1.");

    static Section Pulse(string chords) =>
        new Section(chords).Chords(Pad, "F3").Bass(DeepBass, "1-----1---1---5-").Arpeggio(Droplet, "0.2.1.3.2.4.3.1.")
            .Drum(Kick, "X.....x...X.....").Drum(Rim, "....X.......X..x").Drum(Hat, "x.X.x.Xx");
}
