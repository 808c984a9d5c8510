namespace Orvantis.DeviceMedia;

/// <summary>
/// A window of application tiles. Each showing asks for its list anew, and an answer to an earlier one is ignored.
/// </summary>
/// <param name="emptyKey">The text for a list without applications.</param>
public abstract class ApplicationsWindow(MenuView<AppItemView> view, string emptyKey) : DeviceListMenu<AppItemView>(view), IWindow
{
    Promise<AppItemList> _list = new();

    public float ComfortRotateAngle => 60;

    protected sealed override int PerPage => 8;

    protected sealed override float AnimationDuration => 1;

    protected sealed override int Count => _list.State == PromiseState.Resolved ? _list.Value.List.Count : 1;

    public virtual void Show() { }

    public virtual void Hide() => _list = new();

    /// <summary>The listener for this showing's request.</summary>
    /// <param name="result">Reads the list once the manager has answered.</param>
    protected ApplicationManagerWrapperProxy Awaiting(Func<byte[]?> result) => new(new Reply(_list, result));

    protected abstract void Bind(AppItemView item, AppItem application);

    protected sealed override void LoadPage(int page, Action onSuccess, Action<string> onFailure) =>
        Answer(_list, onSuccess, onFailure, emptyKey, "apps_error");

    protected sealed override void Bind(AppItemView item, int id)
    {
        var application = _list.Value.List[id];
        (item.Title, item.IconPath) = (application.Title, application.IconPath);
        Bind(item, application);
    }

    protected sealed override void Unbind(AppItemView item)
    {
        item.OnButtonClick.RemoveAllListeners();
        item.IconPath = "";
    }

    sealed class Reply(Promise<AppItemList> list, Func<byte[]?> result) : IApplicationManagerWrapperProxy
    {
        public void OnResult() => Promise.Resolved()
            .Map(() => AppItemList.Parser.ParseFrom(result() ?? throw new IOException("The device has no list of applications.")))
            .Then(list.Resolve)
            .Catch(error =>
            {
                OvLog.e(nameof(ApplicationsWindow), error.Message);
                list.Reject(error);
            });
    }
}
