/*
 * Holds the photo viewer's buttons and progress bar and offers them through the container, where
 * the presenter looks for them.
 */
namespace Orvantis.DeviceMedia;

/// <summary>
/// Flat mode and the bent modes have a set each, and the presenter connects both alike.
/// </summary>
public sealed record PhotoViewerControlsPane(VRButton PrevButton, VRButton NextButton, VRButton SwitchViewModeButton);

public interface IPhotoViewerControlsView
{
    PhotoViewerControlsPane FlatPane { get; }

    PhotoViewerControlsPane NonFlatPane { get; }

    VRProgressBar AspectProgressbar { get; }
}

public sealed class PhotoViewerControlsView : Component, IPhotoViewerControlsView
{
    public required PhotoViewerControlsPane FlatPane { get; init; }

    public required PhotoViewerControlsPane NonFlatPane { get; init; }

    public required VRProgressBar AspectProgressbar { get; init; }

    /// <summary>
    /// Ends the presenter's wait for the controls.
    /// </summary>
    protected override void OnStart() => Container.RegisterInstance<IPhotoViewerControlsView>(this);
}
