namespace Orvantis.Interaction;

public interface ISocialMenuAdapter<in TView, in TData>
{
    void Bind(TView view, TData data);

    void Unbind(TView view);
}

/// <summary>A paged list whose pages come from the server one at a time, each with the number of pages there are.</summary>
public abstract class AbstractSocialMenu<TView, TData>(MenuView<TView> view)
    : AbstractPaginatedMenu<TView>(view) where TView : Component
{
    IReadOnlyList<TData> _elements = [];
    int _latestRequest;

    protected sealed override bool IsPaginationEmulated => false;

    ISocialMenuAdapter<TView, TData> Adapter => field ??= CreateAdapter();

    /// <summary>Returns to the first page without loading it.</summary>
    public void ResetPageToZeroSilently() => ResetPageSilently();

    protected abstract ISocialMenuAdapter<TView, TData> CreateAdapter();

    protected abstract IPromise<(IReadOnlyList<TData> Elements, int TotalPages)> LoadFromSocial(int page, int perPage);

    protected sealed override void LoadPage(int page, Action onSuccess, Action<string> onFailure)
    {
        var request = ++_latestRequest;
        LoadFromSocial(page, PerPage)
            .Then(answer =>
            {
                if (request == _latestRequest) (_elements, TotalPages) = answer;
                onSuccess();
            })
            .Catch(error => onFailure(error.Message))
            .LogCatch();
    }

    // The pager keeps its pages, so the user can go on to another.
    protected sealed override void OnError(string text) => ShowFailure(text);

    protected sealed override bool CheckBoundaries(int id) => id < _elements.Count;

    protected sealed override void Bind(TView item, int id) => Adapter.Bind(item, _elements[id]);

    protected sealed override void Unbind(TView item) => Adapter.Unbind(item);
}
