namespace Orvantis.Interaction;

/// <summary>A pager with a fixed set of dots. With more pages than dots, the last dot stays lit while the pages go on.</summary>
public sealed class VRPages(
    Image[] dotImages, Color inactiveColor, Color activeColor, VRButton? leftButton, VRButton? rightButton)
    : BaseVRPages(leftButton, rightButton)
{
    protected override int MaxDots => dotImages.Length;

    protected override void DrawPages() => DrawActiveDot();

    protected override void DrawActiveDot()
    {
        for (var i = 0; i < dotImages.Length; i++)
        {
            dotImages[i].SceneObject.SetActive(i < DotCount);
            dotImages[i].Color = i == ActiveDotId ? activeColor : inactiveColor;
        }
    }
}
