/*
 * Binds the native calls that Speakers makes: it opens a device, creates a context, makes it
 * current and generates a source, then keeps filling, queueing and unqueueing buffers. Source and
 * buffer calls act on the current context, so MakeContextCurrent must come before them.
 */
using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>The few calls that streaming needs of OpenAL Soft, which ships with MonoGame on every platform.</summary>
internal static class OpenAl
{
    public const int Stereo16 = 0x1103;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersQueued = 0x1015;
    public const int BuffersProcessed = 0x1016;
    public const int DirectChannels = 0x1033;

    private const string Library = "openal";

    /// <summary>
    /// A name of 0 asks for the default device; a result of 0 means that none was opened.
    /// </summary>
    [DllImport(Library, EntryPoint = "alcOpenDevice")]
    public static extern nint OpenDevice(nint name);

    [DllImport(Library, EntryPoint = "alcCloseDevice")]
    public static extern byte CloseDevice(nint device);

    [DllImport(Library, EntryPoint = "alcCreateContext")]
    public static extern nint CreateContext(nint device, nint attributes);

    [DllImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static extern byte MakeContextCurrent(nint context);

    [DllImport(Library, EntryPoint = "alcDestroyContext")]
    public static extern void DestroyContext(nint context);

    /// <summary>
    /// The parameter holds a single uint, so count must be 1, here and in the other calls that take
    /// a count.
    /// </summary>
    [DllImport(Library, EntryPoint = "alGenSources")]
    public static extern void GenSources(int count, out uint source);

    [DllImport(Library, EntryPoint = "alDeleteSources")]
    public static extern void DeleteSources(int count, in uint source);

    [DllImport(Library, EntryPoint = "alSourcei")]
    public static extern void SetSource(uint source, int property, int value);

    [DllImport(Library, EntryPoint = "alGetSourcei")]
    public static extern void GetSource(uint source, int property, out int value);

    [DllImport(Library, EntryPoint = "alSourcePlay")]
    public static extern void Play(uint source);

    [DllImport(Library, EntryPoint = "alGenBuffers")]
    public static extern void GenBuffers(int count, out uint buffer);

    /// <summary>
    /// The size is in bytes: 256 stereo frames are 512 shorts, so 1024. The data is copied, so the
    /// array can be refilled at once.
    /// </summary>
    [DllImport(Library, EntryPoint = "alBufferData")]
    public static extern void BufferData(uint buffer, int format, short[] samples, int bytes, int sampleRate);

    [DllImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static extern void QueueBuffers(uint source, int count, in uint buffer);

    /// <summary>
    /// Only buffers that have been played through can be taken back, so BuffersProcessed is asked
    /// first.
    /// </summary>
    [DllImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static extern void UnqueueBuffers(uint source, int count, out uint buffer);
}
