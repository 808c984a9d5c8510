/*
 * Copies the master renderer's scale, rotation, mesh, enabled state and material to a second
 * renderer, then writes one shader parameter into the copied material. This happens a few frames
 * after enabling and again at each ExoEyeMaterialChanged, while UpdateVideoMatrix goes straight to
 * the current material. Both events are received between OnEnable and OnDisable.
 */
namespace Orvantis.Player;

/// <summary>Makes a renderer mirror another, with one shader parameter of its own: by default, the other eye's share.</summary>
public sealed class SlaveMaterial(MeshRenderer masterRenderer, MeshRenderer renderer)
    : Component, IEventHandler<ExoEyeMaterialChanged>, IEventHandler<UpdateVideoMatrix>
{
    const int SettlingFrames = 5;

    public string PropertyName { get; init; } = "_stereoEyeIndex";

    public int ValueToSet { get; init; } = 1;

    public void OnEvent(ExoEyeMaterialChanged message) => CopyMaster();

    public void OnEvent(UpdateVideoMatrix message) => renderer.Material.SetMatrix(message.PropertyId, message.MatrixValue);

    protected override void OnEnable()
    {
        StartRoutine(CopyOnceSettled());
        EventPipe.Register<ExoEyeMaterialChanged>(this);
        EventPipe.Register<UpdateVideoMatrix>(this);
    }

    protected override void OnDisable()
    {
        EventPipe.Unregister<ExoEyeMaterialChanged>(this);
        EventPipe.Unregister<UpdateVideoMatrix>(this);
    }

    IEnumerator CopyOnceSettled()
    {
        for (var frame = 0; frame < SettlingFrames; frame++) yield return null;
        CopyMaster();
    }

    void CopyMaster()
    {
        var (own, master) = (renderer.Transform, masterRenderer.Transform);
        (own.LocalScale, own.LocalRotation) = (master.LocalScale, master.LocalRotation);
        (renderer.Enabled, renderer.Mesh) = (masterRenderer.Enabled, masterRenderer.Mesh);
        // The copy keeps the parameter below off the master's own material. It also replaces this
        // renderer's previous material, so the parameter has to be written again after each copy.
        renderer.Material = masterRenderer.Material.Copy();
        renderer.Material.SetFloat(PropertyName, ValueToSet);
    }
}
