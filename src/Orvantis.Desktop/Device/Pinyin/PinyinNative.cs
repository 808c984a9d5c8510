using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Orvantis.Desktop;

/// <summary>The decoder library. It keeps one decoder per process, and has no handle for it.</summary>
static unsafe partial class PinyinNative
{
    /// <summary>The UTF-16 units of one prediction, its terminating zero included.</summary>
    public const int PredictionLength = 8;

    public const string Library = "libgooglepinyin.so.0";

    /// <summary>Closes the descriptor.</summary>
    [LibraryImport(Library, EntryPoint = "im_open_decoder_fd")]
    [return: MarshalAs(UnmanagedType.U1)]
    public static partial bool OpenDecoder(int descriptor, CLong startOffset, CLong length, ReadOnlySpan<byte> userDictionary);

    [LibraryImport(Library, EntryPoint = "im_close_decoder")]
    public static partial void CloseDecoder();

    [LibraryImport(Library, EntryPoint = "im_search")]
    public static partial nuint Search(ReadOnlySpan<byte> spelling, nuint length);

    [LibraryImport(Library, EntryPoint = "im_reset_search")]
    public static partial void ResetSearch();

    [LibraryImport(Library, EntryPoint = "im_get_candidate")]
    public static partial char* GetCandidate(nuint index, char* buffer, nuint capacity);

    [LibraryImport(Library, EntryPoint = "im_get_predicts", StringMarshalling = StringMarshalling.Utf16)]
    public static partial nuint GetPredicts(string history, out char* predictions);

    [LibraryImport("libc", EntryPoint = "dup")]
    public static partial int Duplicate(SafeFileHandle descriptor);
}
