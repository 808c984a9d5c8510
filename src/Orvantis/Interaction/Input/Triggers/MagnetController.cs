namespace Orvantis.Interaction;

/// <summary>Turns a pull of the viewer's magnet switch into a click.</summary>
public sealed class MagnetController : IMagnetControllerListener
{
    static IMagnetController? _detector;

    static MagnetController() => RunState.OnReset(() => Interlocked.Exchange(ref _detector, null)?.Stop());

    MagnetController() { }

    /// <summary>Starts listening; a second call does nothing.</summary>
    public static void Init()
    {
        if (_detector is not null) return;
        _detector = Platform.Device.CreateMagnetController(new MagnetController());
        _detector.Start();
    }

    public void OnClick() =>
        AsyncManager.ExecuteOnMainThread(static () => EventPipe.Post(new InputEvent(InputType.Magnet, InputEventType.Click)));
}
