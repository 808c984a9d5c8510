using Orvantis.Catalog;
using Orvantis.Player;

namespace Orvantis.Interaction;

/// <summary>Every way to open a window. Windows never show or hide one another directly.</summary>
public sealed class Navigation : CommonNavigation
{
    MainWindow _mainWindow = null!;
    VideoPlayerComponent _videoPlayerWindow = null!;

    public void OpenMainWindow() => Open(_mainWindow, window => window.Open());

    /// <param name="eyeState">How to show the video until its streams have come.</param>
    public void OpenVideoPlayerWindow(VideoItemDescription description, EyeState? eyeState = null)
    {
        if (eyeState is { } state) Open(_videoPlayerWindow, window => window.Open(description, state));
        else Open(_videoPlayerWindow, window => window.Open(description));
    }

    protected override void InitWindows()
    {
        _mainWindow = Find<MainWindow>("MainWindow");
        _videoPlayerWindow = Find<VideoPlayerComponent>("VideoPlayerWindow");
    }

    protected override bool IsLaunchWindow(IWindow window) => false;

    T Find<T>(string name) where T : IWindow => (T)Windows[name];
}
