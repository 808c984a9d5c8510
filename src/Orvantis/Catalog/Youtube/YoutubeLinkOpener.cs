/*
 * Offers to open a video without streams in the browser. YoutubeLinkOffer checks
 * YoutubeApi.UnplayableVideoName after each frame's updates and shows its button while a name is
 * set and the question is closed. A click calls Show, which activates the opener; its OnEnable
 * blocks the other buttons and its OnDisable releases them.
 */
namespace Orvantis.Catalog;

/// <summary>
/// Asks whether to open the last requested video in the system's browser. While it is shown, no other button reacts.
/// </summary>
public sealed class YoutubeLinkOpener(Label videoName, VRButton noButton, VRButton yesButton) : Component
{
    List<VRButton> _buttonsVR = [];
    List<AnimateOnFocusComponent> _animateOnFocus = [];

    public void Show(string name)
    {
        // The text must be set before activation, because OnEnable reads it and hides the question
        // again when it is empty.
        videoName.Text = name;
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void OpenYoutubeUrl()
    {
        if (YoutubeApi.I?.UrlToYoutybeVideo is not { } address) return;
        Log.Info($"imagine opening url: {address}");
        Runtime.OpenUrl(address);
    }

    protected override void OnEnable()
    {
        if (videoName.Text.Length == 0)
        {
            Log.Info("Text is empty");
            Hide();
            return;
        }
        // Keeps just the buttons that are free now, so that closing does not release one blocked
        // for another reason: if one of three foreign buttons is already blocked, two are listed
        // and two released. Inactive ones count too, since they may appear while the question is
        // open.
        _buttonsVR = Stage.FindAll<VRButton>(includeInactive: true).FindAll(button => !button.IsBlocked && !IsOwn(button));
        _animateOnFocus = Stage.FindAll<AnimateOnFocusComponent>(includeInactive: true)
            .FindAll(animation => animation.Enabled && !IsOwn(animation));
        BlockOthers(true);
    }

    protected override void OnDisable()
    {
        // Releasing comes before clearing, because the lists are the only record of what was
        // blocked.
        BlockOthers(false);
        (_buttonsVR, _animateOnFocus) = ([], []);
    }

    bool IsOwn(Component component) =>
        component.SceneObject == noButton.SceneObject || component.SceneObject == yesButton.SceneObject;

    void BlockOthers(bool blocked)
    {
        foreach (var button in _buttonsVR) button.IsBlocked = blocked;
        foreach (var animation in _animateOnFocus) animation.Enabled = !blocked;
    }
}

/// <summary>Shows the button that leads to the question, for as long as the player is stuck on a video without streams.</summary>
public sealed class YoutubeLinkOffer(VRButton button, YoutubeLinkOpener opener) : Component
{
    static string? VideoName => YoutubeApi.I?.UnplayableVideoName;

    protected override void OnCreate() => button.OnButtonClick.AddListener(() => opener.Show(VideoName ?? ""));

    /// <summary>
    /// Drops a name left over from an earlier video, which would otherwise bring up the button at
    /// once.
    /// </summary>
    protected override void OnEnable() => YoutubeApi.I?.UnplayableVideoName = null;

    protected override void OnLateUpdate() =>
        button.SceneObject.SetActive(VideoName is not null && !opener.SceneObject.ActiveSelf);

    protected override void OnDisable() => opener.Hide();
}
