namespace Orvantis.Core;

/// <summary>A pool whose idle items wait outside the parent; an item handed out becomes the parent's last child.</summary>
/// <param name="affectLocalScaleOnObtain">Gives an item a local scale of one, instead of keeping its size in the world.</param>
public sealed class TemplatePool<T>(
    Template<T> template,
    SceneObject parent,
    int initialSize = 0,
    bool affectLocalScaleOnObtain = true,
    int growth = 1,
    int availableItemsMaximum = int.MaxValue)
    : AbstractTemplatePool<T>(template, parent, initialSize, growth, availableItemsMaximum, setAsChild: false)
    where T : Component
{
    protected override void OnHandleObtainTemplate(T item)
    {
        item.Transform.SetParent(Parent);
        var scale = item.Transform.LocalScale;
        TemplatePoolUtils.ResetTransform(item.Transform);
        if (!affectLocalScaleOnObtain) item.Transform.LocalScale = scale;
        item.SceneObject.SetActive(true);
    }

    protected override void OnHandleRecycleTemplate(T item)
    {
        item.SceneObject.SetActive(false);
        item.Transform.SetParent(null);
    }
}
