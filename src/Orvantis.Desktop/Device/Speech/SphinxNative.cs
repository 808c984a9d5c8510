/*
 * Declares the PocketSphinx calls behind SpeechDecoder. Options are parsed against
 * OptionDefinitions, given to Init and then freed. An utterance runs from StartUtterance through
 * Process to EndUtterance, after which Hypothesis gives its text.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Orvantis.Desktop;

static partial class SphinxNative
{
    public const string Library = "libpocketsphinx.so.3";

    const string BaseLibrary = "libsphinxbase.so.3";

    [LibraryImport(BaseLibrary, EntryPoint = "err_set_logfp")]
    public static partial void SetLogStream(nint stream);

    [LibraryImport(BaseLibrary, EntryPoint = "cmd_ln_parse_r", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint ParseOptions(nint existing, nint definitions, int count, string[] arguments, int strict);

    [LibraryImport(BaseLibrary, EntryPoint = "cmd_ln_free_r")]
    public static partial int FreeOptions(nint options);

    [LibraryImport(Library, EntryPoint = "ps_args")]
    public static partial nint OptionDefinitions();

    /// <summary>
    /// A null pointer from the library becomes an invalid handle, not an exception, so the caller
    /// has to check IsInvalid.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "ps_init")]
    public static partial DecoderHandle Init(nint options);

    [LibraryImport(Library, EntryPoint = "ps_start_utt")]
    public static partial int StartUtterance(DecoderHandle decoder);

    /// <summary>
    /// The count is in samples, not bytes: a chunk from Dictation has 16000 / 20 = 800.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "ps_process_raw")]
    public static partial int Process(
        DecoderHandle decoder, ReadOnlySpan<short> samples, nuint count, int noSearch, int isWholeUtterance);

    [LibraryImport(Library, EntryPoint = "ps_get_in_speech")]
    [return: MarshalAs(UnmanagedType.U1)]
    public static partial bool IsInSpeech(DecoderHandle decoder);

    [LibraryImport(Library, EntryPoint = "ps_end_utt")]
    public static partial int EndUtterance(DecoderHandle decoder);

    /// <summary>The text stays the decoder's.</summary>
    [LibraryImport(Library, EntryPoint = "ps_get_hyp")]
    public static partial nint Hypothesis(DecoderHandle decoder, out int score);

    /// <summary>
    /// Takes the bare pointer because ReleaseHandle runs once the handle is closed, when it can no
    /// longer be marshalled.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "ps_free")]
    private static partial int Free(nint decoder);

    public sealed class DecoderHandle() : SafeHandleZeroOrMinusOneIsInvalid(ownsHandle: true)
    {
        /// <summary>
        /// The library returns the number of references left, so 0 means that the decoder is freed.
        /// </summary>
        protected override bool ReleaseHandle() => Free(handle) == 0;
    }
}
