namespace com.norvane.engine;

/// <summary>One shape of a font, and how far it moves the pen, in ems.</summary>
readonly record struct Glyph(Font Font, int Index, float Advance);
