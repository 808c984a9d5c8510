namespace Orvantis.DeviceMedia;

/// <summary>All installed applications. A click adds one to the user's VR applications.</summary>
public sealed class ExternalApplicationsWindow(MenuView<AppItemView> view, Transform bottomPanelTransform)
    : ApplicationsWindow(view, "apps_empty")
{
    ApplicationManagerWrapperObject? _manager;

    public void ShowAllApplications(IApplicationManager applicationManager)
    {
        _manager = new(applicationManager);
        _manager.RequestApplications(Awaiting(_manager.GetResultArrayApplications));
    }

    public override void Hide()
    {
        base.Hide();
        _manager = null;
    }

    protected override void Init() => new BottomPanel(bottomPanelTransform).CreateButtons();

    protected override void Bind(AppItemView item, AppItem application)
    {
        item.Added = application.IsAdded;
        item.OnButtonClick.SetListener(() =>
        {
            // The record remembers it too, or the mark would be gone after a turn of the page.
            item.Added = application.IsAdded = true;
            _manager!.AddApplication(application.PackageName);
        });
    }
}
