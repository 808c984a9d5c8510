namespace Orvantis.Player;

/// <summary>The player's status label: loading, buffering and errors. It must be active for local videos too.</summary>
/// <param name="statusHolder">What is switched on and off with the text; the label's own object unless given.</param>
public sealed class ExoPlayerBridgeObserver(
    ExoVideoPlayerComponent exoPlayerBridge, Label statusText, SceneObject? statusHolder = null)
    : Component, IEventHandler<VideoPlayerClosed>, IEventHandler<ShowStatusLabelEvent>, IEventHandler<HideStatusLabelEvent>
{
    readonly SceneObject _holder = statusHolder ?? statusText.SceneObject;
    bool _lastFrameIsBuffering;

    static string BufferingText => LocalisationProvider.GetResourceString("buffering");

    public void OnEvent(ShowStatusLabelEvent message)
    {
        statusText.Text = message.Message;
        _holder.SetActive(true);
    }

    public void OnEvent(HideStatusLabelEvent message) => Hide();

    public void OnEvent(VideoPlayerClosed message) => Hide();

    protected override void OnEnable()
    {
        EventPipe.Register<VideoPlayerClosed>(this);
        EventPipe.Register<ShowStatusLabelEvent>(this);
        EventPipe.Register<HideStatusLabelEvent>(this);
    }

    protected override void OnDisable()
    {
        EventPipe.Unregister<HideStatusLabelEvent>(this);
        EventPipe.Unregister<ShowStatusLabelEvent>(this);
        EventPipe.Unregister<VideoPlayerClosed>(this);
        Hide();
    }

    protected override void OnUpdate()
    {
        if (exoPlayerBridge.IsBuffering == _lastFrameIsBuffering) return;
        _lastFrameIsBuffering = !_lastFrameIsBuffering;
        if (_lastFrameIsBuffering) EventPipe.Post(new ShowStatusLabelEvent(BufferingText));
        // Buffering also ends with an error, whose text must stay.
        else if (statusText.Text == BufferingText) EventPipe.Post(new HideStatusLabelEvent());
    }

    void Hide()
    {
        _holder.SetActive(false);
        statusText.Text = "";
    }
}
