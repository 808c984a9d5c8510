namespace Orvantis.DeviceMedia;

/// <summary>What the three photo lists share: nine tiles, and the need for access to the storage.</summary>
public abstract class PhotoMenu<T>(MenuView<T> view) : DeviceListMenu<T>(view) where T : Component
{
    protected sealed override int PerPage => 9;

    protected abstract void LoadPhotos(Action onSuccess, Action<string> onFailure);

    protected sealed override void LoadPage(int page, Action onSuccess, Action<string> onFailure)
    {
        if (StorageAccess.Ensure()) LoadPhotos(onSuccess, onFailure);
    }

    protected void Answer(IPromise arrival, Action onSuccess, Action<string> onFailure) =>
        Answer(arrival, onSuccess, onFailure, "photos_empty", "photos_error");
}
