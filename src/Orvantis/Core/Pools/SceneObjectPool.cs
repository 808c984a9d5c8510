namespace Orvantis.Core;

/// <summary>A pool whose items stay children of the parent and are only switched on and off.</summary>
public sealed class SceneObjectPool(
    Template<SceneObject> template, SceneObject parent, int initialSize = 0, int growth = 1,
    int availableItemsMaximum = int.MaxValue)
    : AbstractTemplatePool<SceneObject>(template, parent, initialSize, growth, availableItemsMaximum, setAsChild: true)
{
    protected override void OnHandleObtainTemplate(SceneObject item)
    {
        item.Transform.LocalRotation = Quaternion.Identity;
        item.SetActive(true);
    }

    protected override void OnHandleRecycleTemplate(SceneObject item) => item.SetActive(false);
}
