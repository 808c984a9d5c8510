/*
 * Stores a pose relative to the parent and derives world values from it on demand. Setters route
 * through a change check that marks the cached matrices of this node and its descendants stale;
 * the next read rebuilds them, pulling the parent's matrix up to date first. Reparenting unlinks
 * the node, links it to a parent or to the stage, restores the world pose if asked, and then lets
 * the scene object work out its activity.
 */
using System.Runtime.InteropServices;

namespace Orvantis.Engine;

/// <summary>An object's place in the hierarchy and in space. Space is left-handed: +x right, +y up, +z forward.</summary>
public class Transform
{
    readonly List<Transform> _children = [];
    Vector3 _localPosition, _localScale = Vector3.One;
    Quaternion _localRotation = Quaternion.Identity;
    Matrix4x4 _localToWorld, _worldToLocal;
    bool _worldStale = true, _inverseStale = true;

    internal Transform() { }

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    /// <summary>A view that does not survive a change of the hierarchy; copy it before making one.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            MoveTo(value);
            OnMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        // Normalizing stops repeated products, as in Rotate, from drifting away from unit length,
        // which the matrix and the inverse rely on.
        set => Change(ref _localRotation, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // The world point is brought into the parent's space; a root's local and world positions
        // are the same.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        // Solves parent * local = value for local, the reverse of the getter.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales up to the root: exact unless a rotated child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Angles.Euler(value);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    /// <summary>
    /// The reference points at the cache itself, so copy the matrix if it must outlast a later
    /// move.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_worldStale)
            {
                // Row vectors apply the leftmost factor first: scale, rotation, translation, then
                // the parent. With scale 2 and position (5, 0, 0), local (1, 0, 0) lands at (7, 0,
                // 0) in the parent.
                _localToWorld = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                _localToWorld.Translation = _localPosition;
                if (Parent is not null) _localToWorld *= Parent.LocalToWorld;
                _worldStale = false;
            }
            return ref _localToWorld;
        }
    }

    /// <summary>Holds NaN while a scale is zero.</summary>
    public ref readonly Matrix4x4 WorldToLocal
    {
        get
        {
            if (_inverseStale) Matrix4x4.Invert(LocalToWorld, out _worldToLocal);
            _inverseStale = false;
            return ref _worldToLocal;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Angles.Euler(x, y, z);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Angles.AroundAxis(axis, degrees);
        // Swings the offset from the pivot, then turns the object equally. Half a turn about +y
        // around (1, 0, 0) takes (3, 0, 0) to (-1, 0, 0).
        Position = point + turn.Rotate(Position - point);
        Rotation = turn * Rotation;
    }

    /// <summary>Turns +z towards a point of the world.</summary>
    public void LookAt(Vector3 target) => Rotation = Angles.LookRotation(target - Position);

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of the stage when that is null.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        // Starting at the new parent itself also catches self-parenting, and checking before any
        // change leaves the hierarchy intact on a throw.
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this) throw new ArgumentException($"{SceneObject} cannot be put below itself.", nameof(parent));
        }
        // Must be read before detaching, while the old parent still counts.
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;

        Detach();
        Parent = parent;
        if (parent is null) Stage.AddRoot(SceneObject);
        else parent._children.Add(this);
        parent?.InvalidateLayout();
        InvalidateWorld();
        OnParentChanged();

        // These setters work against the new parent: a world scale of 2 under a parent scaled by 4
        // becomes 0.5 locally.
        if (keepWorldPose) (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.WorldScale ?? Vector3.One));
        // Comes last so that hooks run by the activation see the final parent and pose.
        SceneObject.RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent._children.Remove(this);
        // The limit is the count after removal, so with three siblings an index of 5 becomes 2,
        // the last place.
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        Parent.InvalidateLayout();
    }

    /// <summary>
    /// Leaves the node under no parent and off the stage, without refreshing matrices or activity;
    /// SetParent does both afterwards.
    /// </summary>
    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
        Stage.RemoveRoot(SceneObject);
    }

    internal void InvalidateLayout() => SceneObject.Get<LayoutGroup>()?.Invalidate();

    /// <summary>
    /// Moves without calling OnMoved, which the LocalPosition setter adds.
    /// </summary>
    private protected void MoveTo(Vector3 localPosition) => Change(ref _localPosition, localPosition);

    private protected virtual void OnMoved() { }

    private protected virtual void OnParentChanged() { }

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        InvalidateWorld();
    }

    void InvalidateWorld()
    {
        // A stale node has only stale descendants, since reading a child's matrix refreshes its
        // parent's, so the walk can stop here.
        if (_worldStale) return;
        _worldStale = _inverseStale = true;
        foreach (var child in Children) child.InvalidateWorld();
    }
}
