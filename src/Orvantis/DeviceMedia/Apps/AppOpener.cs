namespace Orvantis.DeviceMedia;

/// <summary>A yes-or-no question before an application is launched. While it is shown, no other button reacts.</summary>
public sealed class AppOpener(VRButton noButton, VRButton yesButton) : Component
{
    const string Tag = nameof(AppOpener);

    List<VRButton> _buttons = [];
    List<AnimateOnFocusComponent> _animations = [];

    /// <summary>If the application does not start, its store page opens instead.</summary>
    public void OpenUrl(string packageName)
    {
        OvLog.i(Tag, "imagine opening url");
        try
        {
            new ApplicationManagerWrapperObject().OpenApplication(packageName);
        }
        catch (IOException error)
        {
            OvLog.w(Tag, $"Failed to Opeen App: {error.Message}");
            if (Platform.Settings.PartnerStoreUrl is { Length: > 0 } store) Runtime.OpenUrl(store);
        }
    }

    protected override void OnEnable()
    {
        (_buttons, _animations) = (Stage.FindAll<VRButton>(), Stage.FindAll<AnimateOnFocusComponent>());
        Block(target => target != noButton.SceneObject && target != yesButton.SceneObject);
    }

    protected override void OnDisable() => Block(_ => false);

    void Block(Func<SceneObject, bool> isBlocked)
    {
        foreach (var button in _buttons) button.IsBlocked = isBlocked(button.SceneObject);
        foreach (var animation in _animations) animation.Enabled = !isBlocked(animation.SceneObject);
    }
}
