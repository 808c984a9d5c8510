namespace Orvantis.DeviceMedia;

/// <summary>A paged view of a list that the device hands over whole.</summary>
public abstract class DeviceListMenu<T>(MenuView<T> view) : AbstractPaginatedMenu<T>(view) where T : Component
{
    protected abstract int Count { get; }

    protected sealed override int TotalPages
    {
        get => Count.CalculatePages(PerPage);
        set { }
    }

    protected sealed override bool IsPaginationEmulated => true;

    protected sealed override bool CheckBoundaries(int id) => id >= 0 && id < Count;

    /// <summary>Ends a page load when the list has arrived: with the page, or with the text of one of the two keys.</summary>
    protected void Answer(IPromise arrival, Action onSuccess, Action<string> onFailure, string emptyKey, string errorKey) =>
        arrival.WhenSettled(() =>
        {
            if (arrival.Error is null && Count > 0) onSuccess();
            else onFailure(LocalisationProvider.GetResourceString(arrival.Error is null ? emptyKey : errorKey));
        });
}
