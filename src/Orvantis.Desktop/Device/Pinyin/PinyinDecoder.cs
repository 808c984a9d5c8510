/*
 * Passes pinyin searches and predictions to the native decoder and copies its UTF-16 answers into
 * managed strings. Candidates are read after a search; predictions are read by index after
 * NativeImGetPredictsNum, which stores the pointer and count they need.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Orvantis.Desktop;

sealed unsafe class PinyinDecoder : IPinyinNativeLibWrapper
{
    const int MaxChoiceLength = 256;

    // The library's own buffer, which is good until the next prediction.
    char* _predictions;
    int _predictionCount;

    public PinyinDecoder()
    {
        if (!NativeLibrary.TryLoad(PinyinNative.Library, out _)) throw PinyinDictionaries.NotInstalled();
    }

    /// <summary>
    /// The library closes the descriptor it is given, so it gets a duplicate and the caller's
    /// handle stays valid.
    /// </summary>
    public bool NativeImOpenDecoderFd(SafeFileHandle fd, long startOffset, long length, byte[] fnUsrDict) =>
        PinyinNative.OpenDecoder(PinyinNative.Duplicate(fd), new((nint)startOffset), new((nint)length), [.. fnUsrDict, 0]);

    public int NativeImSearch(byte[] pyBuf, int pyLen) =>
        (int)PinyinNative.Search([.. pyBuf, 0], (nuint)Math.Min(pyLen, pyBuf.Length));

    public string NativeImGetChoice(int choiceId)
    {
        var buffer = stackalloc char[MaxChoiceLength];
        return new(PinyinNative.GetCandidate((nuint)choiceId, buffer, MaxChoiceLength));
    }

    public int NativeImGetPredictsNum(string fixedStr) =>
        _predictionCount = (int)PinyinNative.GetPredicts(fixedStr, out _predictions);

    /// <summary>
    /// The unsigned comparison turns -1 into 4294967295, so a negative index gives an empty string
    /// too; item 2 starts 16 characters in.
    /// </summary>
    public string NativeImGetPredictItem(int predictNo) =>
        (uint)predictNo < _predictionCount ? new(_predictions + predictNo * PinyinNative.PredictionLength) : "";

    public void NativeImResetSearch() => PinyinNative.ResetSearch();

    public bool NativeImCloseDecoder()
    {
        PinyinNative.CloseDecoder();
        return true;
    }
}
