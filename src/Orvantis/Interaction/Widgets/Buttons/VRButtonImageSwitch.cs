namespace Orvantis.Interaction;

/// <summary>A button that shows another sprite while it has the focus.</summary>
public class VRButtonImageSwitch(Image image, Sprite outImage, Sprite overImage) : VRButton
{
    protected override void InteractiveItem_OnOver() => image.Sprite = overImage;

    protected override void InteractiveItem_OnOut() => image.Sprite = outImage;
}
