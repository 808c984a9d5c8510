/*
 * Shows the videos as one flat list, without grouping. The base class hands the loaded files to
 * Rebuild, and each tile attaches to the file at its index.
 */
namespace Orvantis.DeviceMedia;

/// <summary>Every video of the device, as a tab of the home window.</summary>
public sealed class LocalVideoPanel(MenuView<LocalVideosFileItem> view) : LocalVideoSearchMenu<LocalVideosFileItem>(view)
{
    List<LocalVideoFileInfo> _files = [];

    protected override int Count => _files.Count;

    protected override void AnimateBeforeLoad(float t) { }

    protected override void AnimateAfterLoad(float t) { }

    protected override void Rebuild(List<LocalVideoFileInfo> files) => _files = files;

    /// <summary>
    /// Where a path is listed more than once, the first entry alone takes the record.
    /// </summary>
    protected override IEnumerable<LocalVideoFileInfo> UpdatedBy(
        LocalVideoFileData record, IEnumerable<LocalVideoFileInfo> samePath) =>
        samePath.Take(1);

    protected override void Bind(LocalVideosFileItem item, int id) => item.Attach(_files[id]);

    protected override void Unbind(LocalVideosFileItem item) => item.Deattach();
}
