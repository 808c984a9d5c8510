/*
 * Groups the videos that the base class finds by folder and shows one tile for each group. Every
 * list that loads reaches Rebuild, which replaces the groups; tiles are then bound by their index
 * in that array. Clicking a tile opens the files window with the folder's own list.
 */
namespace Orvantis.DeviceMedia;

/// <summary>The folders that hold videos, in the order in which each was first seen.</summary>
public sealed class LocalVideoFoldersWindow(
    MenuView<LocalVideosFolderItem> view, Transform bottomPanelTransform, SimpleTutorialView tutorialView)
    : LocalVideoSearchMenu<LocalVideosFolderItem>(view), IWindow, IModalContainedWindow
{
    [Inject] readonly Navigation _navigation = null!;

    (string Name, List<LocalVideoFileInfo> Files)[] _folders = [];

    public float ComfortRotateAngle => 40;

    protected override int Count => _folders.Length;

    protected override float AnimationDuration => 1;

    public void Open()
    {
        SceneObject.SetActive(true);
        TutorialOnceOpenChecker.OpenSimpleTutorial(tutorialView, SimpleTutorialType.VideoTutorial);
    }

    public bool TryCloseModalWindows() => tutorialView.TryClose();

    protected override void Init() =>
        new BottomPanel(bottomPanelTransform,
            [new SimpleBottomButtonInfo(BottomButtonType.Tutorial, tutorialView.OpenVideoTutorial)]).CreateButtons();

    protected override void AnimateBeforeLoad(float t) { }

    protected override void AnimateAfterLoad(float t) { }

    /// <summary>
    /// GroupBy keeps the files of a group in list order, so the first of them gives the tile its
    /// picture. It compares whole folder strings, so two folders with the same last segment stay
    /// apart although they show the same name.
    /// </summary>
    protected override void Rebuild(List<LocalVideoFileInfo> files) =>
        _folders = [.. files.GroupBy(file => file.FileData.Folder, (folder, inside) => (DisplayName(folder), inside.ToList()))];

    /// <summary>
    /// A path may be listed under more than one folder; just the entries in the record's own folder
    /// take it.
    /// </summary>
    protected override IEnumerable<LocalVideoFileInfo> UpdatedBy(
        LocalVideoFileData record, IEnumerable<LocalVideoFileInfo> samePath) =>
        samePath.Where(file => file.FileData.Folder == record.Folder);

    protected override void Bind(LocalVideosFolderItem item, int id)
    {
        var (name, files) = _folders[id];
        item.Bind(name, files, () => _navigation.OpenLocalVideoFilesWindow(files, name));
    }

    protected override void Unbind(LocalVideosFolderItem item) => item.Unbind();

    /// <summary>
    /// "/storage/Movies/" is shown as "Movies". A string without segments, such as "/", is shown as
    /// it is.
    /// </summary>
    static string DisplayName(string folder) => folder.Split('/', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(folder);
}
