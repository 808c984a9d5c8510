using System.Runtime.InteropServices;

namespace Orvantis.Desktop;

/// <summary>Recognises English, one utterance at a time. Loading it takes a good part of a second.</summary>
sealed class SpeechDecoder : IDisposable
{
    public const int SampleRate = 16000;

    const string Model = "/usr/share/pocketsphinx/model/en-us";

    // The pause that ends an utterance, in hundredths of a second.
    const string ClosingPause = "90";

    static readonly Lazy<bool> Installed = new(() =>
    {
        var isThere = NativeLibrary.TryLoad(SphinxNative.Library, out _) && Directory.Exists(Model);
        if (!isThere) Log.Error("Dictation needs the packages libpocketsphinx3 and pocketsphinx-en-us.");
        return isThere;
    });

    readonly SphinxNative.DecoderHandle _handle;

    SpeechDecoder(SphinxNative.DecoderHandle handle) => _handle = handle;

    /// <summary>If it is not, the first call tells the user what to install.</summary>
    public static bool IsInstalled => Installed.Value;

    /// <summary>Whether the latest samples were speech, or only a short pause in it.</summary>
    public bool IsInSpeech => SphinxNative.IsInSpeech(_handle);

    /// <summary>Null when the library or its model is missing or damaged.</summary>
    public static SpeechDecoder? Load()
    {
        if (!IsInstalled) return null;
        SphinxNative.SetLogStream(0);
        string[] arguments =
        [
            "-hmm", $"{Model}/en-us", "-lm", $"{Model}/en-us.lm.bin", "-dict", $"{Model}/cmudict-en-us.dict",
            "-vad_postspeech", ClosingPause,
        ];
        var options = SphinxNative.ParseOptions(0, SphinxNative.OptionDefinitions(), arguments.Length, arguments, strict: 1);
        var handle = SphinxNative.Init(options);
        _ = SphinxNative.FreeOptions(options);
        return handle.IsInvalid ? null : new(handle);
    }

    public void Begin() => SphinxNative.StartUtterance(_handle);

    public void Feed(ReadOnlySpan<short> samples) =>
        SphinxNative.Process(_handle, samples, (nuint)samples.Length, noSearch: 0, isWholeUtterance: 0);

    /// <summary>Ends the utterance and gives its words, which may be none.</summary>
    public string End()
    {
        SphinxNative.EndUtterance(_handle);
        return Marshal.PtrToStringUTF8(SphinxNative.Hypothesis(_handle, out _)) ?? "";
    }

    public void Dispose() => _handle.Dispose();
}
