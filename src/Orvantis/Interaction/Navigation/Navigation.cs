namespace Orvantis.Interaction;

/// <summary>Every way to open a window. Windows never show or hide one another directly.</summary>
public sealed class Navigation : CommonNavigation
{
    MainWindow _mainWindow = null!;

    public void OpenMainWindow() => Open(_mainWindow, window => window.Open());

    protected override void InitWindows()
    {
        _mainWindow = Find<MainWindow>("MainWindow");
    }

    protected override bool IsLaunchWindow(IWindow window) => false;

    T Find<T>(string name) where T : IWindow => (T)Windows[name];
}
