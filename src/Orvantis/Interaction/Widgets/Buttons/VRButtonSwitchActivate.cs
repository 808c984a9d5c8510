/*
 * Keeps an active and a hover flag, and passes each change of either through Show, which stores
 * both and picks one of three sprites.
 */
namespace Orvantis.Interaction;

/// <summary>A button that can look unavailable. Only its look changes: it still raises its click event.</summary>
public sealed class VRButtonSwitchActivate(Image image, Sprite normalSprite, Sprite hoverSprite, Sprite inactiveSprite) : VRButton
{
    bool _active = true, _hover;

    public void Focus() => Show(_active, hover: true);

    public void Unfocus() => Show(_active, hover: false);

    /// <summary>
    /// The hover flag is kept, so a button reactivated under the ray shows its hover sprite at
    /// once.
    /// </summary>
    public void SetActive(bool active) => Show(active, _hover);

    public void Activate() => SetActive(true);

    public void Deactivate() => SetActive(false);

    protected override void OnEnable()
    {
        Unfocus();
        // A click drops the hover look until the next focus.
        OnButtonClick.AddListener(Unfocus);
        base.OnEnable();
    }

    protected override void OnDisable() => OnButtonClick.RemoveListener(Unfocus);

    protected override void InteractiveItem_OnOver() => Focus();

    protected override void InteractiveItem_OnOut() => Unfocus();

    void Show(bool active, bool hover)
    {
        (_active, _hover) = (active, hover);
        // Inactive wins over hover, so focusing an unavailable button does not change its sprite.
        image.Sprite = !active ? inactiveSprite : hover ? hoverSprite : normalSprite;
    }
}
