namespace Orvantis.DeviceMedia;

/// <summary>The user's VR applications. A click launches one.</summary>
public sealed class ExternalVRApplicationsWindow(MenuView<AppItemView> view, Transform bottomPanelTransform)
    : ApplicationsWindow(view, "vr_apps_empty")
{
    [Inject] readonly Navigation _navigation = null!;

    ApplicationManagerWrapperObject? _manager;

    ApplicationManagerWrapperObject AppManager => _manager ??= new();

    public override void Show() => RequestLocalCacheForVRApps();

    public override void Hide()
    {
        base.Hide();
        _manager?.Dismiss();
        _manager = null;
    }

    public void AddApplications() => _navigation.OpenExternalApplicationsWindow(AppManager.Inner);

    public void RequestVRApps(string[]? allVrApplications) =>
        AppManager.RequestVRApplications(allVrApplications, Awaiting(AppManager.GetResultArrayVRApplications));

    public void RequestLocalCacheForVRApps() => RequestVRApps(null);

    protected override void Init() =>
        new BottomPanel(bottomPanelTransform, [new SimpleBottomButtonInfo(BottomButtonType.Add, AddApplications)])
            .CreateButtons();

    protected override void Bind(AppItemView item, AppItem application) =>
        item.OnButtonClick.SetListener(() => LaunchNotice.Around(() => AppManager.OpenApplication(application.PackageName)));
}
