/*
 * Fills a folder's tile and follows its first video, whose thumbnail may arrive after binding.
 */
namespace Orvantis.DeviceMedia;

/// <summary>A folder's tile, with its first video as the picture.</summary>
public sealed class LocalVideosFolderItem(VRButton button, RawImage thumbnail, Label nameText, Label countText)
    : LocalVideoTile(thumbnail)
{
    public void Bind(string name, IReadOnlyList<LocalVideoFileInfo> folder, Action openFolder)
    {
        nameText.Text = name;
        countText.Text = LocalisationProvider.GetFormatted("video_count_format", folder.Count);
        // An empty folder yields null, which leaves the placeholder.
        Follow(folder.FirstOrDefault());
        button.OnButtonClick.SetListener(openFolder);
    }

    /// <summary>
    /// Ends the subscription, so later metadata no longer reaches this tile.
    /// </summary>
    public void Unbind() => Follow(null);
}
