/*
 * Gives each window its own open method, so that callers need neither the window objects nor the
 * stack. CommonNavigation.Init fills Windows and then calls InitWindows, which stores each window
 * in a typed field; no open method works before that. Each method passes its window and a lambda
 * with the arguments to Open, which hides the previous top, pushes the window, runs the lambda and
 * only then activates the object. Reopening the window already on top skips the hiding and pushing
 * but runs the lambda and Show again.
 */
using Orvantis.Catalog;
using Orvantis.Player;
using Orvantis.WebBrowser;

namespace Orvantis.Interaction;

/// <summary>Every way to open a window. Windows never show or hide one another directly.</summary>
public sealed partial class Navigation : CommonNavigation
{
    MainWindow _mainWindow = null!;
    BrowserComponent _browserWindow = null!;
    LocalVideoFoldersWindow _videoFoldersWindow = null!;
    LocalVideoFilesWindow _videoFilesWindow = null!;
    PhotoGalleryFoldersWindow _photoFoldersWindow = null!;
    PhotoGalleryImagesWindow _photoImagesWindow = null!;
    PhotoViewerWindow _photoViewerWindow = null!;
    ExternalVRApplicationsWindow _vrApplicationsWindow = null!;
    ExternalApplicationsWindow _applicationsWindow = null!;
    VideoPlayerComponent _videoPlayerWindow = null!;

    public void OpenMainWindow() => Open(_mainWindow, window => window.Open());

    /// <param name="url">Without one, the browser shows its active tab.</param>
    public void OpenBrowserWindow(string url = "", BrowserComponentParams browserParams = default) =>
        Open(_browserWindow, window => window.Open(url, browserParams));

    /// <summary>A Youku video plays from its own page, in the browser.</summary>
    /// <param name="eyeState">How to show the video until its streams have come.</param>
    public void OpenVideoPlayerWindow(VideoItemDescription description, EyeState? eyeState = null)
    {
        // Tested before eyeState, so a Youku video goes to the browser even when the caller gives
        // an eye state. That state is then passed along to the browser; if it is null, the
        // description's own EyeState is used. Other videos without one take the player's
        // one-argument Open.
        if (description is RemoteVideoItemDescription { Type: SourceKind.Youku } youku)
        {
            var page = VideoUrlParameterParser.FromVideoSchemeToUrl(youku.SchemeId);
            OpenBrowserWindow(page, BrowserComponentParams.LoadVideo(eyeState ?? youku.EyeState));
        }
        else if (eyeState is { } state) Open(_videoPlayerWindow, window => window.Open(description, state));
        else Open(_videoPlayerWindow, window => window.Open(description));
    }

    public void OpenLocalVideoFoldersWindow() => Open(_videoFoldersWindow, window => window.Open());

    public void OpenLocalVideoFilesWindow(IReadOnlyList<LocalVideoFileInfo> files, string folderName) =>
        Open(_videoFilesWindow, window => window.Open(files, folderName));

    public void OpenPhotoGalleryFoldersWindow() => Open(_photoFoldersWindow, window => window.Open());

    public void OpenPhotoGalleryImagesWindow(ArraySlice<ImageInfoData> images, string title) =>
        Open(_photoImagesWindow, window => window.Open(images, title));

    public void OpenPhotoViewerWindow(ArraySlice<ImageInfoData> images, int id) =>
        Open(_photoViewerWindow, window => window.Open(images, id));

    /// <summary>
    /// Nothing is handed to this window, so the lambda is empty; what it does on opening has to
    /// come from its activation or its Show.
    /// </summary>
    public void OpenExternalVRApplicationsWindow() => Open(_vrApplicationsWindow, _ => { });

    public void OpenExternalApplicationsWindow(IApplicationManager applicationManager) =>
        Open(_applicationsWindow, window => window.ShowAllApplications(applicationManager));

    /// <summary>
    /// Runs inside Init when Windows is complete but the environments are not yet collected. It may
    /// therefore look windows up but not open one, as Show would find no environment for it.
    /// </summary>
    protected override void InitWindows()
    {
        _mainWindow = Find<MainWindow>("MainWindow");
        InitCatalogWindows();
        _browserWindow = Find<BrowserComponent>("BrowserWindow");
        _videoFoldersWindow = Find<LocalVideoFoldersWindow>("LocalVideoFoldersWindow");
        _videoFilesWindow = Find<LocalVideoFilesWindow>("LocalVideoFilesWindow");
        _photoFoldersWindow = Find<PhotoGalleryFoldersWindow>("PhotoGalleryFoldersWindow");
        _photoImagesWindow = Find<PhotoGalleryImagesWindow>("PhotoGalleryImagesWindow");
        _photoViewerWindow = Find<PhotoViewerWindow>("PhotoViewerWindow");
        _vrApplicationsWindow = Find<ExternalVRApplicationsWindow>("ExternalVRApplicationsWindow");
        _applicationsWindow = Find<ExternalApplicationsWindow>("ExternalApplicationsWindow");
        _videoPlayerWindow = Find<VideoPlayerComponent>("VideoPlayerWindow");
    }

    /// <summary>
    /// Throws KeyNotFoundException if no window's object has this name and InvalidCastException if
    /// that window is of another type, so a wrong scene stops Init and not a later click.
    /// </summary>
    T Find<T>(string name) where T : IWindow => (T)Windows[name];
}
