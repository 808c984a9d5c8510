/*
 * Combines the latest video state and control panel state into one yes or no for the reticle, and
 * passes it to a single callback. It listens from construction until Dispose, which must be called
 * to end all three registrations.
 */
using Orvantis.Player;

namespace Orvantis.Interaction;

/// <summary>Asks for a see-through reticle while a video plays with its controls hidden.</summary>
public sealed class PointerTransparencyHandler : IEventHandler<VideoPlayStateEvent>,
    IEventHandler<VideoPlayerControlPanelStateEvent>, IEventHandler<OpenRecommendationEvent>, IDisposable
{
    /// <summary>
    /// Null until SetHandleAction is called; events before that are remembered but not reported,
    /// and setting the action does not replay them.
    /// </summary>
    Action<bool>? _pointerClearHandlerAction;
    VideoPlayStateEvent _playState;
    bool _controlsShown;

    public PointerTransparencyHandler()
    {
        EventPipe.Register<VideoPlayStateEvent>(this);
        EventPipe.Register<VideoPlayerControlPanelStateEvent>(this);
        EventPipe.Register<OpenRecommendationEvent>(this);
    }

    /// <param name="action">Told whether the reticle should be clear.</param>
    public void SetHandleAction(Action<bool> action) => _pointerClearHandlerAction = action;

    public void OnEvent(VideoPlayStateEvent message)
    {
        _playState = message;
        CheckState();
    }

    public void OnEvent(VideoPlayerControlPanelStateEvent message)
    {
        _controlsShown = message.State;
        CheckState();
    }

    /// <summary>
    /// The stored states are left alone, so the next play or panel event works out the answer
    /// afresh and may ask for a clear reticle again.
    /// </summary>
    public void OnEvent(OpenRecommendationEvent message) => _pointerClearHandlerAction?.Invoke(false);

    public void Dispose()
    {
        EventPipe.Unregister<VideoPlayStateEvent>(this);
        EventPipe.Unregister<VideoPlayerControlPanelStateEvent>(this);
        EventPipe.Unregister<OpenRecommendationEvent>(this);
    }

    void CheckState() => _pointerClearHandlerAction?.Invoke(_playState is { State: true, IsPromo: false } && !_controlsShown);
}
