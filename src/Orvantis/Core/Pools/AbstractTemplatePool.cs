/*
 * Lends out copies of a template and keeps returned ones on a stack, so the last one returned is
 * the first to go out again. The base class does the counting, creation and limits; a subclass
 * decides in its two hooks how an item is placed and switched on or off. The maximum limits idle
 * items only, not how many can be lent out.
 */
namespace Orvantis.Core;

public interface ITemplatePool<T>
{
    /// <summary>Items handed out and not yet given back.</summary>
    int UnrecycledTemplateCount { get; }

    int AvailableTemplateCount { get; }

    int AvailableTemplateCountMaximum { get; }

    T ObtainTemplateInstance();

    void RecycleTemplateInstance(T item);
}

/// <summary>Hands out copies of a template and keeps those given back. It never destroys one.</summary>
public abstract class AbstractTemplatePool<T> : ITemplatePool<T> where T : class, ISceneNode
{
    readonly Stack<T> _availableInstances;
    readonly Template<T> _template;
    readonly int _growth;
    readonly bool _setAsChild;

    /// <param name="growth">How many copies an empty pool makes at once.</param>
    protected AbstractTemplatePool(
        Template<T> template, SceneObject parent, int initialSize, int growth, int availableItemsMaximum, bool setAsChild)
    {
        if (growth < 1) throw new ArgumentOutOfRangeException(null, "growth must be greater than 0!");
        if (availableItemsMaximum < 0) throw new ArgumentOutOfRangeException(null, "availableItemsMaximum must be at least 0!");
        (_template, Parent, _growth, _setAsChild) = (template, parent.Transform, growth, setAsChild);
        AvailableTemplateCountMaximum = availableItemsMaximum;
        _availableInstances = new(Math.Max(initialSize, 0));
        // Must come last, since building items reads the fields set above. The maximum caps it: an
        // initial size of 10 with a maximum of 4 makes 4, and a negative size makes none.
        BatchAllocatePoolItems(initialSize);
    }

    public int UnrecycledTemplateCount { get; private set; }

    public int AvailableTemplateCount => _availableInstances.Count;

    public int AvailableTemplateCountMaximum { get; }

    protected Transform Parent { get; }

    public T ObtainTemplateInstance()
    {
        // With a growth of 5, an empty pool makes five, lends one and keeps four. A growth of 1
        // skips the stack, as does a maximum of 0, and the next line builds the single item
        // directly.
        if (_availableInstances.Count == 0 && _growth != 1) BatchAllocatePoolItems(_growth);
        var item = _availableInstances.TryPop(out var idle) ? idle : AllocatePoolItem();
        OnHandleObtainTemplate(item);
        UnrecycledTemplateCount++;
        return item;
    }

    public void RecycleTemplateInstance(T item)
    {
        if (item is not { IsDestroyed: false }) throw new ArgumentNullException(null, "Cannot recycle null item!");
        OnHandleRecycleTemplate(item);
        // A full pool does not keep the item, which stays as the hook left it; the count of lent
        // items falls all the same.
        if (_availableInstances.Count < AvailableTemplateCountMaximum) _availableInstances.Push(item);
        UnrecycledTemplateCount--;
    }

    protected abstract void OnHandleObtainTemplate(T item);

    protected abstract void OnHandleRecycleTemplate(T item);

    // A new copy enters the scene inactive, so its hooks first run where it is used.
    T AllocatePoolItem()
    {
        var item = _template.Build();
        item.SceneObject.SetActive(false);
        item.SceneObject.Transform.SetParent(_setAsChild ? Parent : null, keepWorldPose: false);
        return item;
    }

    void BatchAllocatePoolItems(int count)
    {
        for (var i = 0; i < count && _availableInstances.Count < AvailableTemplateCountMaximum; i++)
            _availableInstances.Push(AllocatePoolItem());
    }
}
