namespace Orvantis.TextEntry;

/// <summary>The strip of candidates, as buttons. It leaves out those that are not written in standard characters.</summary>
public sealed class CandidateMenuPanel(
    AbstractCandidateProvider candidateProvider, Template<TextButton> template, SceneObject contentPanel,
    ScrollView? scrollRect = null)
    : Component, ITextButtonListener, ICandidateReceiver
{
    const int MaxButtons = 100, EntriesPerFrame = 25;

    readonly List<TextButton> _currentActiveItems = new(MaxButtons);

    // A copy, because the provider refills its own list over several frames before it says so.
    readonly List<string> _candidates = [];

    bool _isCandidatesChanged;
    Routine? _filling;

    TemplatePool<TextButton> Pool => field ??= new(template, contentPanel, MaxButtons);

    public void SetTextCandidatesList(IReadOnlyList<string> list)
    {
        _candidates.Clear();
        _candidates.AddRange(list);
        _isCandidatesChanged = true;
    }

    public void OnTextButtonClicked(string textContent)
    {
        candidateProvider.ChooseCandidate(textContent);
        candidateProvider.RequestCandidates();
    }

    protected override void OnEnable()
    {
        candidateProvider.SetReceiver(this);
        candidateProvider.RequestCandidates();
    }

    protected override void OnUpdate()
    {
        if (_isCandidatesChanged && _filling is not { IsDone: false })
            _filling = AsyncManager.EvaluateRoutine(PopulateCandidatesList());
    }

    protected override void OnDisable()
    {
        AsyncManager.CancelRoutine(_filling);
        _isCandidatesChanged = false;
        ClearCurrentCandidatesList();
        candidateProvider.SetReceiver(null);
    }

    IEnumerator PopulateCandidatesList()
    {
        _isCandidatesChanged = false;
        ClearCurrentCandidatesList();

        // The end of an empty strip is also its start, where the best candidates are about to appear.
        contentPanel.RectTransform.Height = 0;
        scrollRect?.VerticalNormalizedPosition = 0;

        for (var i = 0; !_isCandidatesChanged && i < _candidates.Count && _currentActiveItems.Count < MaxButtons; i++)
        {
            // The first entry is the Pinyin as it was typed.
            if (i > 0 && !StandardChinese.Accepts(_candidates[i])) continue;
            var button = Pool.ObtainTemplateInstance();
            button.SetListenerAndText(this, _candidates[i]);
            _currentActiveItems.Add(button);
            if (i % EntriesPerFrame == 0) yield return null;
        }
    }

    void ClearCurrentCandidatesList()
    {
        for (var i = _currentActiveItems.Count - 1; i >= 0; i--) Pool.RecycleTemplateInstance(_currentActiveItems[i]);
        _currentActiveItems.Clear();
    }
}
