/*
 * Turns focus and click callbacks into PlaySoundMessage posts; SFXPlayer, registered for that
 * message, does the playing and drops null clips.
 */
namespace Orvantis.Interaction;

public sealed record SFXComponentParams(AudioClip? OnFocusInSound, AudioClip? OnFocusOutSound, AudioClip? OnClickSound);

/// <summary>Gives the widget on its object its sounds. A blocked widget is silent.</summary>
public sealed class SFXComponent(SFXComponentParams sounds) : Component, IMultiFocusable, IMultiClickable
{
    public void OnFocusIn() => PlaySound(sounds.OnFocusInSound);

    public void OnFocusOut()
    {
        // An object that loses the focus by being deactivated makes no focus-out sound.
        if (SceneObject.ActiveSelf) PlaySound(sounds.OnFocusOutSound);
    }

    public void OnClick() => PlaySound(sounds.OnClickSound);

    public void PlaySound(AudioClip? clip)
    {
        // An object without a UIElement counts as unblocked, so its clip is posted.
        if (SceneObject.Get<UIElement>() is not { IsBlocked: true }) EventPipe.Post(new PlaySoundMessage(clip));
    }
}
