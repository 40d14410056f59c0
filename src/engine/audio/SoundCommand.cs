namespace com.norvane.engine;

/// <summary>One order to the host's sound device.</summary>
/// <param name="Kind">What to do.</param>
/// <param name="Voice">A small number that stands for one sound at a time.</param>
/// <param name="Source">The sound group or playlist that asks.</param>
/// <param name="Clip">The sound file's name, without folder or extension.</param>
/// <param name="Volume">The final volume, with bus and fades applied.</param>
/// <param name="Pitch">The playing speed; 2 is an octave up.</param>
public readonly record struct SoundCommand(
    SoundCommandKind Kind, int Voice, string Source, string Clip = "", float Volume = 0, float Pitch = 1);
