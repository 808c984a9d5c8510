namespace Orvantis.Interaction;

/// <summary>
/// Keeps a widget that has scrolled out of sight from being hit. Both parts default to those on its own object.
/// </summary>
public sealed class DisableColliderOnCull(Collider? collider = null, Graphic? graphic = null) : Component
{
    Graphic Graphic => graphic ??= SceneObject.Get<Graphic>()!;

    protected override void OnEnable()
    {
        collider ??= SceneObject.Get<Collider>();
        Graphic.CullStateChanged.AddListener(isCulled => collider?.Enabled = !isCulled);
    }

    protected override void OnDisable() => Graphic.CullStateChanged.RemoveAllListeners();
}
