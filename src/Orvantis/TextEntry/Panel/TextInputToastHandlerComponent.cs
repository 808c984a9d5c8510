namespace Orvantis.TextEntry;

/// <summary>Sits on the panel and keeps the toast with it while it is open, however it comes to be closed.</summary>
public sealed class TextInputToastHandlerComponent : Component
{
    protected override void OnEnable() => ToastReparentingComponent.SetParent(Transform);

    protected override void OnDisable() => ToastReparentingComponent.SetDefault();
}
