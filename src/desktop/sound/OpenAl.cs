/*
 * Binds the native OpenAL functions through which SoundOutput has the sound card pull frames from
 * the mixer. Opening runs device, context, current context, then a buffer with a callback and a
 * source that plays it; closing runs the other way. Handles are plain integers, and a device or
 * context of 0 means failure.
 */
using System.Runtime.InteropServices;

namespace com.norvane.desktop;

/// <summary>The few calls we need of the OpenAL that comes with the window library.</summary>
static class OpenAl
{
    public const int SourceBuffer = 0x1009;
    /// <summary>
    /// Two 32-bit floats make 8 bytes a frame, which SoundOutput.Fill relies on when it divides the
    /// byte count.
    /// </summary>
    public const int StereoFloatFormat = 0x10011;
    public const int DirectChannels = 0x1033;
    public const int RemixUnmatchedChannels = 2;

    /// <summary>
    /// Looked up at the first call, so a missing library throws inside SoundOutput.Open, which then
    /// returns null.
    /// </summary>
    const string Library = "openal";

    /// <summary>
    /// Returns the bytes written; fewer than byteCount would end the source.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int FillCallback(nint user, nint samples, int byteCount);

    [DllImport(Library, EntryPoint = "alcOpenDevice")]
    public static extern nint OpenDevice(nint name);

    [DllImport(Library, EntryPoint = "alcCloseDevice")]
    public static extern byte CloseDevice(nint device);

    [DllImport(Library, EntryPoint = "alcCreateContext")]
    public static extern nint CreateContext(nint device, nint attributes);

    /// <summary>
    /// The native boolean is one byte, whereas bool would be marshalled as four.
    /// </summary>
    [DllImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static extern byte MakeContextCurrent(nint context);

    [DllImport(Library, EntryPoint = "alcDestroyContext")]
    public static extern void DestroyContext(nint context);

    [DllImport(Library, EntryPoint = "alcDevicePauseSOFT")]
    public static extern void PauseDevice(nint device);

    [DllImport(Library, EntryPoint = "alcDeviceResumeSOFT")]
    public static extern void ResumeDevice(nint device);

    /// <summary>
    /// The out parameter has room for one name, so count must be 1.
    /// </summary>
    [DllImport(Library, EntryPoint = "alGenBuffers")]
    public static extern void CreateBuffers(int count, out int buffer);

    [DllImport(Library, EntryPoint = "alDeleteBuffers")]
    public static extern void DeleteBuffers(int count, in int buffer);

    [DllImport(Library, EntryPoint = "alBufferCallbackSOFT")]
    public static extern void SetBufferCallback(int buffer, int format, int sampleRate, FillCallback callback, nint user);

    [DllImport(Library, EntryPoint = "alGenSources")]
    public static extern void CreateSources(int count, out int source);

    [DllImport(Library, EntryPoint = "alDeleteSources")]
    public static extern void DeleteSources(int count, in int source);

    [DllImport(Library, EntryPoint = "alSourcei")]
    public static extern void SetSource(int source, int parameter, int value);

    [DllImport(Library, EntryPoint = "alSourcePlay")]
    public static extern void PlaySource(int source);
}
