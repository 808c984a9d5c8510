namespace Orvantis.Interaction;

/// <summary>Where a menu says what went wrong, or that there is nothing to show.</summary>
public sealed record ErrorHandlingSettings(SceneObject ErrorDataHolder, Label ErrorText);

/// <summary>The parts of the scene that a paged menu works with.</summary>
/// <param name="Holder">The parent of the items.</param>
/// <param name="Fader">Faded out and in around a change of page.</param>
/// <param name="LoadingIndicator">Active while a page is awaited.</param>
public sealed record MenuView<T>(
    BaseVRPages Pages,
    Template<T> Template,
    SceneObject Holder,
    CanvasGroup Fader,
    ErrorHandlingSettings? ErrorDisplay = null,
    SceneObject? LoadingIndicator = null) where T : Component;

/// <summary>
/// The base of every paged list. A change of page fades the old items out, loads the page, binds pooled items to it and
/// fades them in. Every enabling loads the present page afresh.
/// </summary>
public abstract class AbstractPaginatedMenu<T>(MenuView<T> view) : AbstractMonoFSM where T : Component
{
    const string NetworkErrorText =
        "Error occured while loading.\nIt was probably caused by networking instability.\n Please check your connection";

    readonly PromiseTimer _promiseTimer = new();
    readonly List<T> _currentActiveItems = [];
    TemplatePool<T>? _templatePool;
    States? _stateAfterLoad;
    int _pageCandidate, _latestLoad;
    bool _invalidateCurrentPage;

    public enum States { Entry, Ready, Hide, Show, Loading, Error }

    public int CurrentPage { get; private set; }

    public int PreviousPage { get; private set; }

    public States State { get => (States)CurrentState; private set => CurrentState = (int)value; }

    protected MenuView<T> View => view;

    protected abstract int PerPage { get; }

    /// <summary>Read after every successful load.</summary>
    protected virtual int TotalPages { get; set; }

    /// <summary>
    /// True when the subclass holds all items and ids run on across pages; false when each page's ids start at 0.
    /// </summary>
    protected abstract bool IsPaginationEmulated { get; }

    /// <summary>The length of each fade, in seconds.</summary>
    protected virtual float AnimationDuration => 0.5f;

    protected override int InitialState => (int)States.Entry;

    protected override IReadOnlyDictionary<int, Action?> StateEnterHandlers => new Dictionary<int, Action?>
    {
        [(int)States.Entry] = LoadUnseen,
        [(int)States.Hide] = () => Animate(AnimateBeforeLoad).Then(() => State = States.Loading).LogCatch(),
        [(int)States.Loading] = BeginLoad,
        [(int)States.Show] = () => Animate(AnimateAfterLoad).Then(() => State = States.Ready).LogCatch(),
    };

    protected override IReadOnlyDictionary<int, Action?> StateTickHandlers => new Dictionary<int, Action?>
    {
        [(int)States.Ready] = () => { if (TakePageCandidate()) State = States.Hide; },
        [(int)States.Loading] = () => { if (_stateAfterLoad is { } next) State = next; },
        [(int)States.Error] = () => { if (TakePageCandidate()) LoadUnseen(); },
    };

    protected override IReadOnlyDictionary<int, Action?>? StateQuitHandlers => null;

    protected bool IsErrorShown => view.ErrorDisplay?.ErrorDataHolder.ActiveSelf == true;

    /// <summary>Loads the present page again, or the one before it when that no longer exists.</summary>
    public void UpdateActivePage()
    {
        _invalidateCurrentPage = true;
        if (CurrentPage >= 1 && CurrentPage >= view.Pages.TotalPages) view.Pages.PrevPage();
        else view.Pages.UpdateActivePage();
    }

    /// <summary>Goes to the first page and loads it, even if it is the present one.</summary>
    public void ResetPageToZero()
    {
        (_pageCandidate, _invalidateCurrentPage) = (0, true);
        view.Pages.ToBeginning();
    }

    public void RefreshActiveItems(Action<T> action) => _currentActiveItems.ForEach(action);

    /// <summary>Starts an active menu again, on the same page.</summary>
    public void Refresh()
    {
        if (!IsActiveAndEnabled) return;
        OnDisable();
        OnEnable();
    }

    /// <summary>
    /// Calls one of the two, at once or later on the main thread. An answer that comes after the menu was disabled or
    /// asked for another page is ignored.
    /// </summary>
    protected abstract void LoadPage(int page, Action onSuccess, Action<string> onFailure);

    /// <summary>Whether there is an item with this id.</summary>
    protected abstract bool CheckBoundaries(int id);

    protected abstract void Bind(T item, int id);

    protected abstract void Unbind(T item);

    /// <summary>Runs once, before the first load.</summary>
    protected virtual void Init() { }

    /// <summary>Runs at the end of every frame's step.</summary>
    protected virtual void Tick() { }

    protected virtual void AnimateBeforeLoad(float t) => view.Fader.Alpha = 1 - t;

    protected virtual void AnimateAfterLoad(float t) => view.Fader.Alpha = t;

    protected override string ConvertStateIdToString(int id) => ((States)id).ToString();

    protected override void PreInit()
    {
        if (_templatePool is null)
        {
            _templatePool = new(view.Template, view.Holder, 2 * PerPage);
            Init();
        }
        view.Pages.OnPageChanged.AddListener(SetPageCandidate);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _promiseTimer.Advance(Time.Delta);
        Tick();
    }

    protected override void OnDisable()
    {
        view.Pages.OnPageChanged.RemoveListener(SetPageCandidate);
        _promiseTimer.Clear();
        _latestLoad++;
        ShowError(null);
        ClearItems();
    }

    /// <summary>Returns to the first page without loading it.</summary>
    protected void ResetPageSilently()
    {
        view.Pages.ResetPageAndDotSilently();
        PreviousPage = CurrentPage = _pageCandidate = 0;
    }

    protected void ClearItems()
    {
        for (var i = _currentActiveItems.Count - 1; i >= 0; i--)
        {
            _templatePool!.RecycleTemplateInstance(_currentActiveItems[i]);
            Unbind(_currentActiveItems[i]);
        }
        _currentActiveItems.Clear();
    }

    /// <summary>Shows a failure in place of the items, and leaves the pager one page.</summary>
    protected virtual void OnError(string text)
    {
        ShowFailure(text);
        if (view.ErrorDisplay is null) return;
        // A pager that stayed on the failed page would name that page when the first is loaded next.
        ResetPageSilently();
        view.Pages.TotalPages = 1;
    }

    protected void ShowFailure(string text)
    {
        if (view.ErrorDisplay is null)
            OvLog.e(GetTag(), "It appears that menu panel is not configured to handle errors properly yet");
        ShowError(text.Contains("Object reference not set", StringComparison.OrdinalIgnoreCase) ? NetworkErrorText : text);
        EndLoad(view.ErrorDisplay is null ? States.Ready : States.Error);
    }

    void SetPageCandidate(int page) => _pageCandidate = Math.Clamp(page, 0, Math.Max(view.Pages.TotalPages - 1, 0));

    bool TakePageCandidate()
    {
        if (CurrentPage == _pageCandidate && !_invalidateCurrentPage) return false;
        (_invalidateCurrentPage, PreviousPage, CurrentPage) = (false, CurrentPage, _pageCandidate);
        return true;
    }

    void LoadUnseen()
    {
        TakePageCandidate();
        ShowError(null);
        AnimateBeforeLoad(1);
        State = States.Loading;
    }

    void BeginLoad()
    {
        ClearItems();
        _stateAfterLoad = null;
        view.LoadingIndicator?.SetActive(true);
        var load = ++_latestLoad;
        LoadPage(
            CurrentPage,
            () => { if (load == _latestLoad) OnPageLoaded(); },
            text => { if (load == _latestLoad) OnError(text); });
    }

    // The next tick changes the state: a load may end inside the enter action of Loading, where a change would be lost.
    void EndLoad(States next)
    {
        view.LoadingIndicator?.SetActive(false);
        _stateAfterLoad = next;
    }

    void OnPageLoaded()
    {
        ShowError(null);
        view.Pages.TotalPages = TotalPages;
        ClearItems();
        var first = IsPaginationEmulated ? CurrentPage * PerPage : 0;
        for (var id = first; id < first + PerPage && CheckBoundaries(id); id++)
        {
            var item = _templatePool!.ObtainTemplateInstance();
            _currentActiveItems.Add(item);
            Bind(item, id);
        }
        EndLoad(States.Show);
    }

    void ShowError(string? text)
    {
        view.ErrorDisplay?.ErrorDataHolder.SetActive(text is not null);
        view.ErrorDisplay?.ErrorText.Text = text;
    }

    IPromise Animate(Action<float> callback) => _promiseTimer.WaitUntil(timing =>
    {
        callback(Interpolation.Clamp01(timing.Elapsed / MathF.Max(AnimationDuration, 0.00001f)));
        return timing.Elapsed >= AnimationDuration;
    });
}
