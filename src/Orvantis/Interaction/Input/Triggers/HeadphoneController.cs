/*
 * Links the platform's headphone detector to the event pipe. Init creates and starts one detector,
 * which reports through OnEvent, and a matching event is posted on the main thread. A run state
 * reset stops the detector so that Init can start another.
 */
namespace Orvantis.Interaction;

/// <summary>Turns the release of the headphones' call button into a click.</summary>
public sealed class HeadphoneController : IHeadphonesEventListener
{
    static IHeadphoneController? _detector;

    /// <summary>
    /// The field is emptied before Stop runs, so Init can create a new detector even if Stop
    /// throws.
    /// </summary>
    static HeadphoneController() =>
        RunState.OnReset(() => SafeCall(Interlocked.Exchange(ref _detector, null), detector => detector.Stop()));

    HeadphoneController() { }

    enum HeadphoneKey { KEYCODE_HEADSETHOOK, UNKNOW }

    enum HeadphoneInputAction { ACTION_DOWN, ACTION_UP, ACTION_MULTIPLE, ACTION_UNKNOW }

    /// <summary>Starts listening; a second call does nothing.</summary>
    public static void Init()
    {
        if (_detector is not null) return;
        _detector = Platform.Device.CreateHeadphoneController(new HeadphoneController());
        SafeCall(_detector, detector => detector.Start());
    }

    /// <summary>
    /// A press that reports ACTION_DOWN and then ACTION_UP gives one click; the fallbacks for
    /// unknown strings match neither test.
    /// </summary>
    public void OnEvent(string action, string key) => AsyncManager.ExecuteOnMainThread(() =>
    {
        if (EnumUtils.ParseEnum(key, HeadphoneKey.UNKNOW) == HeadphoneKey.KEYCODE_HEADSETHOOK
            && EnumUtils.ParseEnum(action, HeadphoneInputAction.ACTION_UNKNOW) == HeadphoneInputAction.ACTION_UP)
        {
            EventPipe.Post(new InputEvent(InputType.Headphones, InputEventType.Click));
        }
    });

    static void SafeCall(IHeadphoneController? detector, Action<IHeadphoneController> call)
    {
        try
        {
            if (detector is not null) call(detector);
        }
        catch (Exception error)
        {
            OvLog.e("HeadphonePlaginWrapper", $"Call function exception:\n{error.Message}\n");
        }
    }
}
