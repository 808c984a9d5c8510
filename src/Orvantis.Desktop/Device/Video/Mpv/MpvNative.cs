/*
 * Declares the part of libmpv's C interface that the player uses: client calls for MpvCore, and
 * render calls for drawing its frames. Nothing checks the enum numbers and struct layouts against
 * the library, so they must match its headers exactly. The two handle classes own the native
 * objects and are what calls the private freeing functions; a renderer has to be freed before its
 * core.
 */
using System.Runtime.InteropServices;

namespace Orvantis.Desktop;

enum MpvEventId
{
    None = 0, StartFile = 6, EndFile = 7, FileLoaded = 8, VideoReconfig = 17, PlaybackRestart = 21, PropertyChange = 22,
}

/// <summary>
/// Other codes arrive as unnamed values, which PlaybackError.Of handles in its default case.
/// </summary>
enum MpvError { None = 0, NoMemory = -2, LoadingFailed = -13, UnknownFormat = -17 }

/// <summary>
/// Tells libmpv what the value pointer refers to: a 4-byte int for Flag, an 8-byte double for
/// Double.
/// </summary>
enum MpvFormat { None = 0, Flag = 3, Double = 5 }

enum MpvRenderKey
{
    ApiType = 1, OpenGlInit = 2, OpenGlTarget = 3, BlockForTargetTime = 12, SkipRendering = 13,
    SoftwareSize = 17, SoftwareFormat = 18, SoftwareStride = 19, SoftwarePixels = 20,
}

/// <summary>A list of these ends with a default one.</summary>
readonly unsafe struct MpvRenderParameter(MpvRenderKey key, void* value)
{
    /// <summary>
    /// Field order is part of the native layout. The struct only borrows the pointer, so its target
    /// must outlive the call.
    /// </summary>
    public readonly MpvRenderKey Key = key;
    public readonly void* Value = value;
}

/// <summary>libmpv's client and render calls.</summary>
static unsafe partial class MpvNative
{
    /// <summary>
    /// The name includes the major version of the binary interface. If it cannot be found, the
    /// first call throws DllNotFoundException.
    /// </summary>
    const string Library = "libmpv.so.2";

    [LibraryImport(Library)]
    public static partial CoreHandle mpv_create();

    [LibraryImport(Library)]
    public static partial int mpv_initialize(CoreHandle core);

    /// <summary>
    /// The array holds UTF-8 strings and must end with a null pointer, which MpvCore.Command
    /// appends.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int mpv_command(CoreHandle core, nint* arguments);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int mpv_set_property_string(CoreHandle core, string name, string value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int mpv_get_property(CoreHandle core, string name, MpvFormat format, void* value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int mpv_observe_property(CoreHandle core, ulong reply, string name, MpvFormat format);

    /// <summary>
    /// The event belongs to libmpv and lasts only until the next call for the same core, so
    /// TryTakeEvent copies what it needs. A timeout of 0 returns at once.
    /// </summary>
    [LibraryImport(Library)]
    public static partial Event* mpv_wait_event(CoreHandle core, double timeout);

    [LibraryImport(Library)]
    public static partial void mpv_set_wakeup_callback(CoreHandle core, nint callback, nint context);

    [LibraryImport(Library)]
    public static partial int mpv_render_context_create(
        out RenderHandle renderer, CoreHandle core, MpvRenderParameter* parameters);

    [LibraryImport(Library)]
    public static partial void mpv_render_context_set_update_callback(RenderHandle renderer, nint callback, nint context);

    [LibraryImport(Library)]
    public static partial ulong mpv_render_context_update(RenderHandle renderer);

    [LibraryImport(Library)]
    public static partial int mpv_render_context_render(RenderHandle renderer, MpvRenderParameter* parameters);

    /// <summary>FFmpeg's own, found through libmpv so that it is the same copy.</summary>
    [LibraryImport(Library)]
    public static partial void av_log_set_level(int level);

    [LibraryImport(Library)]
    private static partial void mpv_render_context_free(nint renderer);

    [LibraryImport(Library)]
    private static partial void mpv_terminate_destroy(nint core);

    /// <summary>Whoever hands this to the library must keep it alive for as long as it may be called.</summary>
    public delegate void Notification(nint context);

    /// <summary>
    /// Mirrors mpv_event, with fields at offsets 0, 4, 8 and 16.
    /// </summary>
    public readonly record struct Event(MpvEventId Id, int Error, ulong Reply, nint Data);

    /// <summary>
    /// Just the start of the native struct, which is enough because it is read through a pointer.
    /// </summary>
    public readonly record struct EndOfFile(int Reason, MpvError Error);

    /// <summary>
    /// The generated calls hold a reference while they run, so disposing during one delays the
    /// release until it returns.
    /// </summary>
    public sealed class CoreHandle() : SafeHandle(0, ownsHandle: true)
    {
        public override bool IsInvalid => handle == 0;

        protected override bool ReleaseHandle()
        {
            mpv_terminate_destroy(handle);
            return true;
        }
    }

    public sealed class RenderHandle() : SafeHandle(0, ownsHandle: true)
    {
        public override bool IsInvalid => handle == 0;

        protected override bool ReleaseHandle()
        {
            mpv_render_context_free(handle);
            return true;
        }
    }
}
