namespace Orvantis.Interaction;

/// <summary>Clicking by gaze: a target is clicked after a dwell, or at once by a tap or a hardware trigger.</summary>
public sealed class Autoclick : Injected, IClickOrigin, IHitObserver, IEventHandler<InputEvent>, IDisposable
{
    /// <summary>The dwell that clicks, in seconds.</summary>
    public const float SelectionDuration = 2;

    const float TransparentDuration = 0.5f;

    // A clear reticle comes back when the user looks down this far, towards the playback controls.
    const float TransparentAngle = 25;

    [Inject] readonly OvInput _ovInput = null!;

    readonly IAutoclickView _view;
    readonly PointerTransparencyHandler _pointerTransparencyHandler = new();
    bool _clickTrigger, _hasSelection, _isNeedTransparent, _autoclickEnabled = true;

    public Autoclick(IAutoclickView view)
    {
        _view = view;
        _ovInput.RegisterOrigin(this);
        _ovInput.RegisterObserver(this);
        EventPipe.Register(this);
        _pointerTransparencyHandler.SetHandleAction(isClear => _isNeedTransparent = isClear);
    }

    /// <summary>The seconds dwelt on the present target.</summary>
    public float Selection
    {
        get;
        private set => _view.SelectionChanged((field = value) / SelectionDuration);
    }

    public float Visibility
    {
        get;
        private set => _view.VisibilityChanged(field = value);
    }

    public float Transparency
    {
        get;
        private set => _view.TransparencyChanged((field = Math.Clamp(value, 0, TransparentDuration)) / TransparentDuration);
    }

    /// <summary>Takes effect at the next change of target.</summary>
    public void ToggleAutoclick(bool autoclickEnabled) => _autoclickEnabled = autoclickEnabled;

    public void Update()
    {
        var step = Time.SmoothDelta;
        if (_hasSelection) Selection += step;
        if (_hasSelection && Visibility < 1) Visibility += step;
        if (!_hasSelection && Visibility > 0) Visibility -= step;

        if (Selection >= SelectionDuration || Input.PointerReleased) _clickTrigger = true;

        if (_isNeedTransparent) Transparency += CameraUtils.GetRotationX() >= TransparentAngle ? step : -step;
        else if (Transparency < TransparentDuration) Transparency += step;
    }

    public bool CheckTriggerHold() => _clickTrigger;

    public bool CheckTriggerDown() => _clickTrigger;

    public bool CheckTriggerUp()
    {
        if (!_clickTrigger) return false;
        (Selection, _clickTrigger) = (0, false);
        return true;
    }

    public void ObserveChangeTarget(IAutoClickTarget? newTarget)
    {
        _hasSelection = _autoclickEnabled && newTarget is { AutoClickable: true };
        Selection = 0;
    }

    public void OnEvent(InputEvent message) => _clickTrigger |= message.InputEventType == InputEventType.Click;

    public void Dispose()
    {
        EventPipe.Unregister(this);
        _pointerTransparencyHandler.Dispose();
    }
}
