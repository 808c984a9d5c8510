/*
 * Switches tabs by index. Each switch walks the whole list, so the pass that lights one tab also
 * darkens the others and hides their content.
 */
namespace Orvantis.Interaction;

/// <summary>A tab strip: one tab at a time is lit and has its content shown.</summary>
public class Tabs(IReadOnlyList<Tabs.TabInfo> tabs, Scrollbar? scrollbar = null) : Component
{
    public virtual void SwitchActiveTab(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, tabs.Count);
        // Spreads the tabs evenly from 0 to 1: with 5 tabs, index 2 gives 2 / 4 = 0.5. A single
        // tab gives 0, as the divisor would be 0.
        scrollbar?.Value = tabs.Count > 1 ? (float)index / (tabs.Count - 1) : 0;
        for (var i = 0; i < tabs.Count; i++)
        {
            tabs[i].ActivatedImage.Enabled = i == index;
            tabs[i].ContentToControl?.SetActive(i == index);
        }
    }

    public void Reset() => SwitchActiveTab(0);

    protected override void OnCreate()
    {
        scrollbar?.NumberOfSteps = tabs.Count;
        OvLog.i(nameof(Tabs), $"{tabs.Count}");
    }

    public readonly record struct TabInfo(VRButton TabButton, Image ActivatedImage, SceneObject? ContentToControl);
}
