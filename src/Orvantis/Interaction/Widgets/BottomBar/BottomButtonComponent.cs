/*
 * Binds a button to an IBottomButtonInfo, which supplies its look and click action and can change
 * or hide it later through events.
 */
namespace Orvantis.Interaction;

public sealed class BottomButtonComponent(Image image, Label text) : VRButton
{
    IBottomButtonInfo? _info;

    /// <summary>
    /// The info must already have its BottomButton; BottomButtons.CreateButton sees to that by
    /// calling info.Init first.
    /// </summary>
    public void Init(IBottomButtonInfo info)
    {
        _info = info;
        UpdateBottomButton(info.BottomButton);
        info.OnBottomButtonChanges += UpdateBottomButton;
        info.ShowEvent += Show;
        OnButtonClick.SetListener(() => info.ButtonClick());
        // Comes last, so that events the info raises from here reach the button.
        info.OnFinishInit();
    }

    public void UpdateBottomButton(BottomButton bottomButton) =>
        (image.Sprite, text.Text) = (bottomButton.NormalSprite, bottomButton.DisplayedText);

    public void Show(bool state) => SceneObject.SetActive(state);

    protected override void InteractiveItem_OnOver() => image.Sprite = _info?.BottomButton.HoverSprite;

    protected override void InteractiveItem_OnOut() => image.Sprite = _info?.BottomButton.NormalSprite;
}
