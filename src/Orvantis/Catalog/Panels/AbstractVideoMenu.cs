namespace Orvantis.Catalog;

/// <summary>A paged list of catalog items. Only the answer to its latest request can change it.</summary>
public abstract class AbstractVideoMenu(MenuView<VideoElementButton> view) : AbstractPaginatedMenu<VideoElementButton>(view)
{
    /// <summary>The most items that a list asks its source for.</summary>
    protected const int MaxItems = 100;

    [Inject] readonly Navigation _navigation = null!;

    List<RemoteVideoItemDescription> _items = [];
    ListRequest? _latest;

    protected Navigation Navigation => _navigation;

    protected override int PerPage => 9;

    protected override bool IsPaginationEmulated => true;

    /// <summary>Whether the items are still the whole answer to what the list is asked to show.</summary>
    protected bool HasWholeList { get; private set; }

    protected virtual bool ShowsInfo => false;

    /// <summary>Ends <paramref name="request"/>, at once or later on the main thread.</summary>
    protected abstract void Load(ListRequest request);

    /// <summary>Sets what the list knows better than the source, before an item is shown.</summary>
    protected virtual void Prepare(RemoteVideoItemDescription item) { }

    protected virtual void Choose(RemoteVideoItemDescription item) => _navigation.OpenVideoPlayerWindow(item);

    /// <summary>
    /// The list is to show something else: it forgets what it has and what it waits for, and loads its first page.
    /// </summary>
    protected void Restart()
    {
        (_latest, HasWholeList) = (null, false);
        ResetPageToZero();
        if (State == States.Loading) Refresh();
    }

    protected sealed override void LoadPage(int page, Action onSuccess, Action<string> onFailure) =>
        Load(_latest = new(this, page, onSuccess, onFailure));

    protected sealed override bool CheckBoundaries(int id) => id < _items.Count;

    protected sealed override void Bind(VideoElementButton button, int id)
    {
        var item = _items[id];
        Prepare(item);
        button.Init(item, ShowsInfo);
        button.OnButtonClick.SetListener(() => Choose(item));
    }

    protected sealed override void Unbind(VideoElementButton button)
    {
        button.Unbind();
        button.OnButtonClick.RemoveAllListeners();
    }

    /// <summary>One load of one page. Once a newer one has replaced it, whatever it is told is dropped.</summary>
    protected sealed class ListRequest(AbstractVideoMenu menu, int page, Action onSuccess, Action<string> onFailure)
    {
        bool _hasFailed;

        public int Page => page;

        public bool IsLatest => menu._latest == this;

        /// <summary>Takes the page out of the list that the menu holds already.</summary>
        public void Keep() => onSuccess();

        /// <param name="pageCount">Given when the items are only the page asked for.</param>
        public void Complete(List<RemoteVideoItemDescription>? items, int? pageCount = null, string? whenEmpty = null)
        {
            if (!IsLatest) return;
            if (items is not { Count: > 0 })
            {
                // A source that could read nothing of an answer reports the failure and then an empty list.
                if (!_hasFailed) onFailure(whenEmpty is null ? ListMessages.Empty() : ListMessages.Empty(whenEmpty));
                return;
            }
            (menu._items, menu.HasWholeList) = (items, pageCount is null);
            menu.TotalPages = pageCount ?? items.Count.CalculatePages(menu.PerPage);
            onSuccess();
        }

        public void Fail(string text)
        {
            OvLog.e(menu.GetTag(), text);
            Refuses(ListMessages.Failure(text));
        }

        /// <summary>Ends the request with that message, if there is one, and says whether it did.</summary>
        public bool Refuses(string? message)
        {
            if (message is null) return false;
            _hasFailed = true;
            if (IsLatest) onFailure(message);
            return true;
        }

        /// <summary>The status callback for a source's bridge.</summary>
        public Action<RequestResult<RemoteVideoItemDescription>> OrFail(string text) => result =>
        {
            if (result.Status == RequestStatus.Complete) Complete(result.ResultList);
            else if (result.Status == RequestStatus.Failed && !Refuses(result.SetupHint)) Fail(text);
        };
    }
}
