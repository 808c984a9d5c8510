using System.Text;

namespace Orvantis.TextEntry;

/// <summary>Opens the device's Pinyin decoder and reads its candidates. Main thread only.</summary>
public static class PinyinWrapper
{
    const string Tag = nameof(PinyinWrapper);

    // The most entries that are read in one frame.
    const int Slice = 100;

    static IPinyinNativeLibWrapper? _wrapper;

    static PinyinWrapper() => RunState.OnReset(() => _wrapper = null);

    /// <summary>Whether the decoder opened. A failure is logged, never thrown.</summary>
    public static bool InitPinyin()
    {
        try
        {
            _wrapper ??= Platform.Device.CreatePinyinDecoder();
            var dictionaries = Platform.Device.CreatePinyinDictionaries();
            using var system = dictionaries.OpenRawResourceFd("dict_pinyin");
            if (dictionaries.GetFileStreamPath("usr_dict.dat") is not { } user) return Fail("usrDict is null!");
            var userDictionary = Encoding.UTF8.GetBytes(user);
            if (!_wrapper.NativeImOpenDecoderFd(system.FileDescriptor, system.StartOffset, system.Length, userDictionary))
                return Fail("nativeImOpenDecoderFD returned false");
            OvLog.d(Tag, "dictionaries are loaded");
            return true;
        }
        catch (Exception error)
        {
            return Fail($"Error occured: {error.Message}");
        }
    }

    public static void Cleanup()
    {
        if (_wrapper?.NativeImCloseDecoder() == false) OvLog.e(Tag, "Closing pinyin decoder failed");
        _wrapper = null;
    }

    /// <summary>
    /// A routine that refills <paramref name="outList"/> with the input itself and the decoder's choices for it or, without
    /// an input, with the words that may follow the history. The decoder must be open.
    /// </summary>
    public static IEnumerator ReadCandidates(
        List<string> outList, string history, string currentInput, Action<IReadOnlyList<string>>? onCandidatesReceived)
    {
        var decoder = _wrapper ?? throw new InvalidOperationException("The Pinyin decoder is not open.");
        outList.Clear();
        if (currentInput.Length > 0) outList.Add(currentInput);

        if (currentInput.Length > 1)
            yield return Read(
                decoder.NativeImSearch(Encoding.UTF8.GetBytes(currentInput), currentInput.Length), decoder.NativeImGetChoice);
        else if (currentInput.Length == 0 && history.Length > 0)
            yield return Read(decoder.NativeImGetPredictsNum(history), decoder.NativeImGetPredictItem);
        yield return null;
        onCandidatesReceived?.Invoke(outList);

        IEnumerator Read(int count, Func<int, string> entry)
        {
            for (var start = 0; start < count; start += Slice)
            {
                outList.AddRange(Enumerable.Range(start, Math.Min(count - start, Slice)).Select(entry));
                yield return null;
            }
            decoder.NativeImResetSearch();
        }
    }

    static bool Fail(string message)
    {
        OvLog.e(Tag, message);
        return false;
    }
}
