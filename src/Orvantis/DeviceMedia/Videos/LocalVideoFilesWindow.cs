namespace Orvantis.DeviceMedia;

/// <summary>The videos of one folder.</summary>
public sealed class LocalVideoFilesWindow(
    MenuView<LocalVideosFileItem> view, Label folderNameText, Transform bottomPanelTransform)
    : DeviceListMenu<LocalVideosFileItem>(view), IWindow
{
    IReadOnlyList<LocalVideoFileInfo> _files = [];

    public float ComfortRotateAngle => 40;

    protected override int PerPage => 9;

    protected override int Count => _files.Count;

    protected override float AnimationDuration => 1;

    public void Open(IReadOnlyList<LocalVideoFileInfo> files, string folderName)
    {
        // Another folder may not have the page that was shown last.
        if (files != _files) ResetPageSilently();
        (_files, folderNameText.Text) = (files, folderName);
    }

    protected override void Init() => new BottomPanel(bottomPanelTransform).CreateButtons();

    protected override void LoadPage(int page, Action onSuccess, Action<string> onFailure) => onSuccess();

    protected override void Bind(LocalVideosFileItem item, int id) => item.Attach(_files[id]);

    protected override void Unbind(LocalVideosFileItem item) => item.Deattach();
}
