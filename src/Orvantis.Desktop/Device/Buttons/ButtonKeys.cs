using SDL;

namespace Orvantis.Desktop;

/// <summary>A key of the keyboard that stands in for a button of the viewer.</summary>
abstract class ButtonKey(GameWindow window, CallbackThread callbacks, SDL_Scancode key)
{
    public void Start() => window.KeyChanged += OnKeyChanged;

    public void Stop() => window.KeyChanged -= OnKeyChanged;

    protected abstract void Report(bool isDown);

    void OnKeyChanged(SDL_Scancode changed, bool isDown)
    {
        if (changed == key) callbacks.Post(() => Report(isDown));
    }
}

sealed class MagnetKey(GameWindow window, CallbackThread callbacks, IMagnetControllerListener listener)
    : ButtonKey(window, callbacks, SDL_Scancode.SDL_SCANCODE_SPACE), IMagnetController
{
    protected override void Report(bool isDown)
    {
        if (isDown) listener.OnClick();
    }
}

sealed class HeadphoneKey(GameWindow window, CallbackThread callbacks, IHeadphonesEventListener listener)
    : ButtonKey(window, callbacks, SDL_Scancode.SDL_SCANCODE_MEDIA_PLAY_PAUSE), IHeadphoneController
{
    protected override void Report(bool isDown) => listener.OnEvent(isDown ? "ACTION_DOWN" : "ACTION_UP", "KEYCODE_HEADSETHOOK");
}
