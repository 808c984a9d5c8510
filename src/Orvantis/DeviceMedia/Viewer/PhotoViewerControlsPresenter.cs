/*
 * Connects the controls' buttons and progress bar to the viewer's methods. TryConnectViews is
 * repeated until the container holds both sides, and it adds listeners only on the attempt that
 * succeeds, so no attempt before it leaves half the controls connected.
 */
namespace Orvantis.DeviceMedia;

/// <summary>Joins the photo viewer's controls to the viewer.</summary>
public static class PhotoViewerControlsPresenter
{
    /// <summary>Waits until both have registered themselves.</summary>
    public static void ConnectWhenReady() => AsyncManager.WaitUntil(TryConnectViews).LogCatch();

    static bool TryConnectViews()
    {
        if (Container.GetInstance<IPhotoViewerControlsView>() is not { } controls) return false;
        if (Container.GetInstance<IAdvancedPhotoViewer>() is not { } viewer) return false;
        foreach (var pane in new[] { controls.FlatPane, controls.NonFlatPane })
        {
            pane.NextButton.OnButtonClick.AddListener(viewer.ScrollForward);
            pane.PrevButton.OnButtonClick.AddListener(viewer.ScrollBackward);
            pane.SwitchViewModeButton.OnButtonClick.AddListener(viewer.ScrollViewMode);
        }
        // The bar's value goes in unscaled; SetAspect limits it to the range from 2 to 10.
        controls.AspectProgressbar.OnScrollEvent.AddListener(viewer.SetAspect);
        return true;
    }
}
