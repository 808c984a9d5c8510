namespace Orvantis.TextEntry;

/// <summary>
/// Offers Chinese words for the phrase at the end of the text. The phrase is a committed part, from which the next word is
/// predicted, and then the Pinyin that has not been converted yet. A blank ends it.
/// </summary>
/// <param name="holderTransform">Is moved above the start of the Pinyin.</param>
/// <param name="navigationButtonsContainer">Is shown, as the group is, while there is a phrase.</param>
public sealed class PinyinCandidateProvider(
    TextFieldComponent keyboardStatus, Transform? holderTransform, SceneObject navigationButtonsContainer,
    CanvasGroup canvasGroup)
    : AbstractCandidateProvider(keyboardStatus)
{
    const int MaxHistory = 5, MaxCurrentInput = 15;

    static readonly Vector3 HolderOffset = new(-0.25f, 0, -0.025f);

    static readonly Dictionary<string, string[]> Punctuation = new()
    {
        ["."] = [".", "。"],
        [","] = [",", "、"],
        ["..."] = ["...", "……", "…"],
    };

    int _currentInputStart, _pinyinInputStart;

    public string HistoryInput => Text[Math.Max(_currentInputStart, _pinyinInputStart - MaxHistory).._pinyinInputStart];

    public string CurrentInput => Text[_pinyinInputStart..Math.Min(Text.Length, _pinyinInputStart + MaxCurrentInput)];

    string Text => KeyboardStatus.Text;

    public override void ChooseCandidate(string contentString)
    {
        KeyboardStatus.ReplaceAfterPosWithAWord(_pinyinInputStart, contentString);
        _pinyinInputStart = Text.Length;
        UpdatePositioning();
        RequestCandidates();
    }

    public override void RequestCandidates()
    {
        if (Punctuation.TryGetValue(CurrentInput, out var marks))
        {
            // An answer that is still on its way would replace the marks.
            PinyinManager.Instance?.StopRequest();
            PullCandidates(marks);
        }
        else
        {
            PinyinManager.Instance?.GetCandidates(HistoryInput, CurrentInput, PullCandidates);
        }
    }

    protected override void OnEnable()
    {
        _currentInputStart = _pinyinInputStart = Text.Length;
        UpdatePositioning();
        KeyboardStatus.OnTextChanged += OnTextChanged;
    }

    protected override void OnDisable() => KeyboardStatus.OnTextChanged -= OnTextChanged;

    void OnTextChanged()
    {
        _currentInputStart = Math.Min(_currentInputStart, Text.Length);
        _pinyinInputStart = Math.Min(_pinyinInputStart, Text.Length);
        if (Text is [.., var last] && char.IsWhiteSpace(last)) _currentInputStart = _pinyinInputStart = Text.Length;
        UpdatePositioning();
        RequestCandidates();
    }

    void PullCandidates(IReadOnlyList<string> list) => Receiver?.SetTextCandidatesList(list);

    void UpdatePositioning()
    {
        var hasPhrase = _currentInputStart < Text.Length;
        canvasGroup.Alpha = hasPhrase ? 1 : 0;
        navigationButtonsContainer.SetActive(hasPhrase);
        if (!hasPhrase) return;

        // Half a line above the first letter of the Pinyin or, without any, above the end of the text.
        var corner = _pinyinInputStart < Text.Length
            ? TextTarget.CharacterRect(_pinyinInputStart).At(new(0, 1.5f))
            : TextTarget.CharacterRect(Text.Length - 1).At(new(1, 1.5f));
        holderTransform?.Position = TextTarget.Transform.TransformPoint(new Vector3(corner, 0) + HolderOffset);
    }
}
