using Microsoft.Win32.SafeHandles;

namespace Orvantis.Device;

/// <summary>The Pinyin decoder. It holds one search and one list of predictions at a time, and is not thread-safe.</summary>
public interface IPinyinNativeLibWrapper
{
    /// <param name="fd">The file that holds the system dictionary; it stays the caller's to close.</param>
    /// <param name="fnUsrDict">The user dictionary's path in UTF-8, without a terminating zero.</param>
    bool NativeImOpenDecoderFd(SafeFileHandle fd, long startOffset, long length, byte[] fnUsrDict);

    /// <summary>Gives the number of choices.</summary>
    int NativeImSearch(byte[] pyBuf, int pyLen);

    string NativeImGetChoice(int choiceId);

    /// <summary>Gives the number of words that may follow a text.</summary>
    int NativeImGetPredictsNum(string fixedStr);

    string NativeImGetPredictItem(int predictNo);

    void NativeImResetSearch();

    bool NativeImCloseDecoder();
}
