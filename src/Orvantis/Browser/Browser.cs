using Orvantis.Player;

namespace Orvantis.WebBrowser;

public interface IBrowserDisplayView : ExternalTexture.ITextureReadyListener
{
    /// <summary>Hidden while the text panel is up.</summary>
    SceneObject DeactivatedObject { get; }

    void UrlChanged(string url);

    void SetTitle(string title);

    void SetProgress(int sessionId, int progressPercent);

    void HideProgress();

    void SetCanGoForward(bool canGoForward);

    void SetCanGoBack(bool canGoBack);

    /// <summary>Says why there is no page; null takes that back.</summary>
    void ShowFailure(WebEngineFailure? failure);
}

/// <summary>The browser's presenter: it starts the web engine, and turns what the user does into calls of it.</summary>
public sealed partial class Browser : Injected, IWebEngineListener, IEventHandler<GeckoTextureAttachmentResponse>, IDisposable
{
    /// <summary>The page's size in pixels.</summary>
    public const int Width = 1024, Height = 512;

    public const string TextureConsumerId = "BROWSER_DISPLAY";

    const string Tag = nameof(Browser);

    // The part of the page, at each edge, in which the gaze scrolls it.
    const float ScrollFrameWidth = 0.2f;
    const float ScrollSpeed = 0.2f;

    [Inject] readonly TextInput _textInput = null!;
    [Inject] readonly IExternalTexturesPool _externalTexturesPool = null!;

    readonly IWebEngine _engine = Platform.Device.CreateWebEngine();
    readonly IBrowserDisplayView _view;
    readonly BrowserTabsController _tabsController;
    readonly GeckoEventHandlerWrapperProxy _eventHandlerProxy;

    /// <param name="url">What the first tab opens, if no tabs were stored.</param>
    public Browser(
        IBrowserDisplayView view, ExternalTexture.ITextureReadyListener videoTextureView, BrowserListAdapter tabsListAdapter,
        BrowserListAdapter historyListAdapter, string? url)
    {
        _view = view;
        _tabsController = new(this, _engine, tabsListAdapter, historyListAdapter) { ExplicitUrl = url };
        tabsListAdapter.SetController(_tabsController);
        historyListAdapter.SetController(_tabsController);
        _eventHandlerProxy = new(this);
        _engine.InitConfiguration(
            Width, Height, url ?? Platform.Settings.BrowserStartUrl, TextureConsumerId,
            _eventHandlerProxy, new GeckoSessionListenerWrapperProxy(_tabsController), new BrowserLifecycleWrapperProxy(this),
            _externalTexturesPool.DevicePool,
            _externalTexturesPool.ObtainTexIdListener(view, "browser view"),
            _externalTexturesPool.ObtainTexIdListener(videoTextureView, "video texture view"));
        EventPipe.Register(this);

        // After the tabs controller's handlers, so the files are written first.
        AsyncManager.OnApplicationClose += _engine.ShutdownRuntime;
    }

    /// <summary>The engine runs and the stored tabs have been dealt with.</summary>
    public bool IsBrowserReady { get; private set; }

    /// <inheritdoc cref="GeckoEventHandlerWrapperProxy.BusyUpdaterCount"/>
    public int BusyEventHandlerUpdaterCount => _eventHandlerProxy.BusyUpdaterCount;

    public bool IsTabAutomaticallyAttaching => _tabsController.CurrentTabAutomaticallyAttaching;

    public EyeState? CurrentTabEyeState => _tabsController.CurrentTabEyeState;

    IPageInput InputInteraction => field ??= _engine.GetInputInteraction();

    IPageDelegate DelegateBridge => field ??= _engine.GetDelegateBridge();

    /// <summary>A point of the page is given in fractions of it, from its top left corner.</summary>
    public void ClickDown(float x, float y) => InputInteraction.SendTouchDownEvent(x * Width, y * Height);

    /// <inheritdoc cref="ClickDown"/>
    public void ClickUp(float x, float y) => InputInteraction.SendTouchUpEvent(x * Width, y * Height);

    /// <summary>Scrolls one step if the point is near an edge; in a corner, up or down.</summary>
    public void Focus(float x, float y)
    {
        if (y < ScrollFrameWidth) Swipe(Interaction.Swipe.Up);
        else if (y > 1 - ScrollFrameWidth) Swipe(Interaction.Swipe.Down);
        else if (x < ScrollFrameWidth) Swipe(Interaction.Swipe.Left);
        else if (x > 1 - ScrollFrameWidth) Swipe(Interaction.Swipe.Right);
    }

    public void Swipe(Swipe swipe)
    {
        var step = ScrollSpeed * swipe switch
        {
            Interaction.Swipe.Left => new Vector2(-1, 0),
            Interaction.Swipe.Right => new Vector2(1, 0),
            Interaction.Swipe.Down => new Vector2(0, -1),
            Interaction.Swipe.Up => new Vector2(0, 1),
            _ => throw new ArgumentOutOfRangeException(nameof(swipe), swipe, null),
        };
        InputInteraction.SendScrollEvent(step.X, step.Y);
    }

    /// <summary>Lets the user type an address. The engine completes it.</summary>
    public void EditUrl() => AskForText().Then(result =>
    {
        if (result is { Canceled: false, Text: { } url })
            WhenReady().Then(() => { LoadUrl(url, inNewTab: false, default); }).LogCatch();
    }).LogCatch();

    public IPromise WhenReady() => AsyncManager.WaitUntil(() => IsBrowserReady);

    /// <summary>Gives the tab that loads it.</summary>
    public TabInfo LoadUrl(string url, bool inNewTab, SessionDetails sessionDetails) =>
        inNewTab ? _tabsController.OpenUrlInNewTab(url, details: sessionDetails) : _tabsController.OpenUrl(url, sessionDetails);

    public void Back()
    {
        EventPipe.Post(new BrowserEvent(BrowserEventType.BackArrow));
        _engine.Back();
    }

    public void Forward()
    {
        EventPipe.Post(new BrowserEvent(BrowserEventType.ForwardArrow));
        _engine.Forward();
    }

    public void OnBrowserReady() => AsyncManager.ExecuteOnAnotherThread(() =>
        {
            _tabsController.LoadTabsFromLocal(DataFolder.Path);
            _tabsController.LoadHistoryFromLocal(DataFolder.Path);
        })
        .Then(_tabsController.OpenFirstTab)
        .Finally(() => IsBrowserReady = true)
        .LogCatch();

    public void OnFailure(WebEngineFailure failure) => _view.ShowFailure(failure);

    public void OnEvent(GeckoTextureAttachmentResponse message) => _engine.SetTextureAttachment(message.Answer, message.HandleId);

    public void Dispose()
    {
        EventPipe.Unregister(this);
        AsyncManager.OnApplicationClose -= _engine.ShutdownRuntime;
    }

    IPromise<TextInputResult> AskForText() => _textInput.ShowTextInputPanel("", false, _view.DeactivatedObject, null);

    void EditText()
    {
        // A page that is out of sight must not raise the keyboard, nor be given what is being typed for something else.
        if (!_view.DeactivatedObject.ActiveInHierarchy)
        {
            DelegateBridge.CloseInput();
            return;
        }
        AskForText().Then(result =>
        {
            if (result is { Canceled: false, Text: { } text }) DelegateBridge.SendTextAndCloseInput(text);
            else DelegateBridge.CloseInput();
        }).Catch(error =>
        {
            OvLog.e(Tag, error.Message);
            DelegateBridge.CloseInput();
        });
    }
}
