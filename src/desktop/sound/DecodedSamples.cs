using System.Runtime.InteropServices;

namespace com.norvane.desktop;

/// <summary>
/// A decoded clip, left and right in turn. The samples lie outside the managed heap: the effects add up to tens of
/// megabytes, and so many large arrays would bring a full collection into the first wave after a start.
/// </summary>
public sealed unsafe class DecodedSamples
{
    readonly short* _first;

    public DecodedSamples(int length)
    {
        Length = length;
        _first = length == 0 ? null : (short*)NativeMemory.Alloc((nuint)length, sizeof(short));
    }

    /// <summary>Samples, twice the frames.</summary>
    public int Length { get; }

    public Span<short> Samples => new(_first, Length);

    public short this[int index] => (uint)index < (uint)Length ? _first[index] : throw new IndexOutOfRangeException();

    // A clip is kept for as long as its library, so its memory goes back only when both are gone.
    ~DecodedSamples() => NativeMemory.Free(_first);
}
