namespace Orvantis.Catalog;

/// <summary>Toggles one filter of the curated feed: the reaction that its object is named after, or "trending".</summary>
/// <param name="active">Shown while the filter is on.</param>
/// <param name="inActive">Shown while it is off.</param>
public sealed class VRReactionButton(VeskPanel2 veskPanel, SceneObject active, SceneObject inActive) : VRButton
{
    protected override void OnClick()
    {
        var (name, isOn) = (SceneObject.Name.ToLowerInvariant(), inActive.ActiveSelf);
        active.SetActive(isOn);
        inActive.SetActive(!isOn);
        if (name == "trending") veskPanel.Trending = isOn;
        else if (isOn) veskPanel.AddReactionFlag(name);
        else veskPanel.RemoveReactionFlag(name);
    }
}
