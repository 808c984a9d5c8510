namespace Orvantis.Interaction;

/// <summary>Asks the user to turn the phone over while it is upside down in the viewer.</summary>
public sealed class FlipChecker : Component
{
    bool _show;

    protected override void OnUpdate()
    {
        if (_show || !IsUpsideDown()) return;
        _show = true;
        ConditionPopup.ShowWhile(LocalisationProvider.GetResourceString("need_to_flip"), IsUpsideDown)
            .Then(() => _show = false).LogCatch();
    }

    static bool IsUpsideDown() => CameraUtils.CameraTransform.Up.Y < 0;
}
