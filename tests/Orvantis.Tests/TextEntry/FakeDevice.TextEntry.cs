/*
 * Replaces the device's speech recogniser and Pinyin decoder with fakes that a test can steer and
 * question. The hub gets them from the Create methods here. A test fills Words or sends speech
 * events through Report, and afterwards reads the counts and queries. FakePinyin holds one search
 * at a time: a lookup fills _found, and later reads index into it.
 */
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Orvantis.Tests;

public sealed partial class FakeDevice
{
    public FakeSpeech Speech { get; } = new();

    public FakePinyin Pinyin { get; } = new();

    public bool HasMicrophone { get; set; }

    public ISpeechRecognition CreateSpeechRecognition(IOnResultListener listener)
    {
        // The latest listener replaces the one before. Report needs one, so the recogniser must
        // have been created first.
        Speech.Listener = listener;
        return Speech;
    }

    public IPinyinNativeLibWrapper CreatePinyinDecoder() => Pinyin.IsInstalled ? Pinyin : throw new DllNotFoundException();

    public IPinyinDictionaries CreatePinyinDictionaries() => Pinyin;
}

public sealed class FakeSpeech : ISpeechRecognition
{
    public IOnResultListener? Listener { get; set; }

    public int Starts { get; private set; }

    public void StartListening() => Starts++;

    /// <summary>
    /// Runs on the device's thread, not the caller's, so a test has to step the hub before it looks
    /// for the effect.
    /// </summary>
    public void Report(Action<IOnResultListener> report) => FakeDevice.OnDeviceThread(() => report(Listener!));
}

public sealed class FakePinyin : IPinyinNativeLibWrapper, IPinyinDictionaries
{
    string[] _found = [];

    public bool IsInstalled { get; set; } = true;

    /// <summary>The choices for a spelling, and the predictions for a history.</summary>
    public Dictionary<string, string[]> Words { get; set; } = [];

    public List<string> Queries { get; } = [];

    public int EntriesRead { get; private set; }

    public bool IsSearching { get; private set; }

    public bool IsOpen { get; private set; }

    public string GetFileStreamPath(string name) => name;

    public AssetFileDescriptor OpenRawResourceFd(string name) => new(new(), 0, 0);

    public bool NativeImOpenDecoderFd(SafeFileHandle fd, long startOffset, long length, byte[] fnUsrDict) => IsOpen = true;

    /// <summary>
    /// Spellings and histories share one table and one log, so Queries holds both in the order they
    /// came.
    /// </summary>
    public int NativeImSearch(byte[] pyBuf, int pyLen) => NativeImGetPredictsNum(Encoding.UTF8.GetString(pyBuf));

    public string NativeImGetChoice(int choiceId) => NativeImGetPredictItem(choiceId);

    public int NativeImGetPredictsNum(string fixedStr)
    {
        // An unknown text finds nothing, yet the search counts as running until it is reset.
        Queries.Add(fixedStr);
        (IsSearching, _found) = (true, Words.GetValueOrDefault(fixedStr, []));
        return _found.Length;
    }

    public string NativeImGetPredictItem(int predictNo)
    {
        // Counts choices and predictions alike, which lets a test see how many entries are read in
        // a frame.
        EntriesRead++;
        return _found[predictNo];
    }

    public void NativeImResetSearch() => IsSearching = false;

    public bool NativeImCloseDecoder()
    {
        IsOpen = false;
        return true;
    }
}
