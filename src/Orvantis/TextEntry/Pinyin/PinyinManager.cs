namespace Orvantis.TextEntry;

/// <summary>Owns the Pinyin decoder and serves one request for candidates at a time.</summary>
public sealed class PinyinManager : Singleton<PinyinManager>
{
    readonly List<string> _candidateList = [];
    Routine? _request;
    bool _isAvailable;

    public void Init() => _isAvailable = PinyinWrapper.InitPinyin();

    /// <summary>
    /// Calls back some frames later, with a list that the next request refills. It never does if that request comes
    /// first, or while the decoder is not open.
    /// </summary>
    public void GetCandidates(string history, string currentInput, Action<IReadOnlyList<string>>? onCandidatesReceived)
    {
        StopRequest();
        if (!_isAvailable) return;
        _request = AsyncManager.EvaluateRoutine(
            PinyinWrapper.ReadCandidates(_candidateList, history, currentInput, onCandidatesReceived));
    }

    public void StopRequest() => AsyncManager.CancelRoutine(_request);

    protected override void OnDestroy()
    {
        StopRequest();
        PinyinWrapper.Cleanup();
        _isAvailable = false;
        base.OnDestroy();
    }
}
