/*
 * Builds a loop of 52 bars, about 92 seconds at 136 beats a minute. March and Storm each lay a
 * full backing over the chords they are given, and Charge is Storm with its own chords, lead and
 * fill. Two sections borrow Vigil's chords and theme, so an edit to those changes this piece too.
 */
using static com.norvane.workbench.sound.Instrument;

namespace com.norvane.workbench.sound;

/// <summary>Brass and war drums in D minor; in the eye of the storm the menu's theme returns.</summary>
static class LastStand
{
    const string CallChords = "Dm Dm Bb A Dm F Gm A";

    const string CallTune =
        "D4:3 D4 A4:4 | G4 F4 E4 F4 D4:4 | F4:3 F4 Bb4:4 | A4:3 G4 E4:4 |"
        + "D4:3 F4 A4:2 D5:2 | C5:3 A4 F4:4 | G4:2 Bb4:2 D5:2 Bb4:2 | C#5:4 A4:2 E5:2";

    const string ChargeChords = "Gm Dm Bb F Gm Dm Eb A";

    const string ChargeTune =
        "D5:3 G5:3 A5:2 | F5:3 E5 D5:4 | D5:3 F5:3 Bb5:2 | A5:6 F5:2 |"
        + "G5:3 Bb5:3 G5:2 | A5:3 F5:3 D5:2 | Eb5:2 G5:2 Bb5:4 | A5:4 E5:2 C#5:2";

    public static Track Perform() => Band.Perform(136,
        March("Dm Dm Bb A").Fill(Snare, "x..x..x.x.x.XxXX"),
        March(CallChords).Tune(Brass, CallTune).Drum(Snare, "........X.....xx").Rise(),
        Charge(),
        new Section(Vigil.ThemeChords).Tune(Bell, Vigil.Theme).Chords(Pad, "F3").Bass(DeepBass, "1---------------")
            .Drum(Tom, "x..x............").Fill(Snare, "x.x.x.x.xxxxXXXX").Rise(),
        March(CallChords).Tune(Brass, CallTune).Tune(Strings, CallTune, octaves: 1).Drum(Snare, "....X...").Crash(),
        Charge().Tune(Brass, ChargeTune, octaves: -1),
        Storm(Vigil.ThemeChords).Tune(Lead, Vigil.Theme).Fill(Tom, "X..X..X.X.X.XXXX"));

    static Section March(string chords) =>
        new Section(chords).Chords(Pad, "F3").Bass(DrivingBass, "1-11").Arpeggio(Pluck, "0.00.01.0.00.21.")
            .Drum(Kick, "X.......").Drum(Tom, "...x..X....x..x.").Drum(Hat, "X.x.");

    /// <summary>
    /// Pad and strings sit one above the other: over Dm the pad holds F3, A3 and D4, and the
    /// strings D4, F4 and A4.
    /// </summary>
    static Section Storm(string chords) =>
        new Section(chords).Chords(Pad, "F3").Chords(Strings, "D4").Bass(DrivingBass, "1-111-18").Arpeggio(Pluck, "32103212")
            .Drum(Kick, "X...X...X...X.x.").Drum(Snare, "....X...").Drum(Hat, "XxxxXxX-").Crash();

    /// <summary>
    /// The fill is added to Storm's kick and snare in the last bar and silences neither.
    /// </summary>
    static Section Charge() => Storm(ChargeChords).Tune(Lead, ChargeTune).Fill(Tom, "..........x.XxXX");
}
