using System.Runtime.InteropServices;

namespace Orvantis.Engine;

/// <summary>One frame's drawing, in order: the meshes, then the canvases' quads. The host draws it once per eye.</summary>
public sealed class DrawList
{
    readonly List<(float Key, MeshRenderer Item)> _meshes = [];
    readonly List<(float Key, Canvas Item)> _canvases = [];
    readonly List<MeshRenderer> _sortedMeshes = [];

    public ReadOnlySpan<MeshRenderer> Meshes => CollectionsMarshal.AsSpan(_sortedMeshes);

    public QuadList Quads { get; } = new();

    /// <summary>Fills the list from the scene as it is now.</summary>
    public void Collect()
    {
        _meshes.Clear();
        _sortedMeshes.Clear();
        foreach (var renderer in MeshRenderer.Live) InsertSorted(_meshes, renderer.Order, renderer);
        foreach (var (_, renderer) in _meshes) _sortedMeshes.Add(renderer);

        _canvases.Clear();
        Quads.Clear();
        var viewer = Camera.Main?.Transform.Position ?? Vector3.Zero;
        foreach (var canvas in Canvas.Live)
        {
            // The distance is squeezed below 1, so that it only decides among canvases of one order.
            var distance = Vector3.Distance(viewer, canvas.Transform.Position);
            InsertSorted(_canvases, canvas.Order - distance / (distance + 100), canvas);
        }
        foreach (var (_, canvas) in _canvases) canvas.Draw(Quads);
    }

    static void InsertSorted<T>(List<(float Key, T Item)> list, float key, T item)
    {
        var place = list.Count;
        while (place > 0 && list[place - 1].Key > key) place--;
        list.Insert(place, (key, item));
    }
}
