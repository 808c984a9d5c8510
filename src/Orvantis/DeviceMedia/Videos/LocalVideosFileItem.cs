/*
 * Adds title, duration and a click action to the thumbnail tile. Attach follows the file, which
 * fills the labels at once and again whenever its data changes.
 */
namespace Orvantis.DeviceMedia;

/// <summary>A video's tile. A click plays the video with whatever is known of it by then.</summary>
public sealed class LocalVideosFileItem(VRButton button, RawImage thumbnail, Label nameText, Label durationText)
    : LocalVideoTile(thumbnail)
{
    [Inject] readonly Navigation _navigation = null!;

    public void Attach(LocalVideoFileInfo info)
    {
        Follow(info);
        button.OnButtonClick.SetListener(() => _navigation.OpenVideoPlayerWindow(new LocalVideoItemDescription(info.FileData)));
    }

    public void Deattach() => Follow(null);

    protected override void ShowData()
    {
        base.ShowData();
        // File is set here, because Follow stores it before it calls ShowData or subscribes to it.
        var record = File!.FileData;
        // Without a title the file name stands in, so "/a/clip.mp4" shows "clip.mp4".
        nameText.Text = record.Metadata?.Title is { Length: > 0 } title ? title : Path.GetFileName(record.Path);
        durationText.Text = record.Metadata?.Duration.ToTimeFormat();
    }
}
