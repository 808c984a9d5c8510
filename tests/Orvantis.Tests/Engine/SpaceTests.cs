/*
 * Checks rotations, parenting and ray casts against values worked out by hand. Angles are in
 * degrees, with Z as forward and Y as up. The collider test puts its targets on the stage through
 * `Place`; the others need no stage, as transforms work out their world pose when asked.
 */
using CsCheck;

namespace Orvantis.Tests;

public sealed class SpaceTests : IDisposable
{
    readonly Sandbox _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y_and_read_back_unsigned()
    {
        Near.Equal(-Vector3.UnitY, Angles.Euler(90, 0, 0).Rotate(Vector3.UnitZ));
        Near.Equal(Vector3.UnitX, Angles.Euler(0, 90, 0).Rotate(Vector3.UnitZ));
        // Z takes X to Y, X takes that to Z, and Y takes that back to X. The reverse order would
        // end at -X.
        Near.Equal(Vector3.UnitX, Angles.Euler(90, 90, 90).Rotate(Vector3.UnitX));
        Near.Equal(new(330, 270, 10), Angles.Euler(-30, -90, 10).ToEuler(), 0.01f);

        Gen.Float[-360, 360].Array[3].Sample(angles =>
        {
            var rotation = Angles.Euler(new(angles));
            // Rotations are compared, not angles, since different triples can mean the same
            // rotation.
            Assert.True(Angles.Between(rotation, Angles.Euler(rotation.ToEuler())) < 1);
        });
    }

    [Fact]
    public void Reparenting_keeps_either_the_world_pose_or_the_local_one()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.LocalPosition, parent.LocalRotation, parent.LocalScale) = (new(10, 0, 0), Angles.Euler(0, 90, 0), new(2));
        var (kept, moved) = (new SceneObject("kept").Transform, new SceneObject("moved").Transform);
        kept.Position = moved.Position = Vector3.UnitZ;

        kept.SetParent(parent);
        moved.SetParent(parent, keepWorldPose: false);

        Near.Equal(Vector3.UnitZ, kept.Position);
        Near.Equal(Vector3.UnitZ, kept.Forward);
        Near.Equal(new(0.5f), kept.LocalScale);
        // The local Z of 1 is doubled by the parent's scale, turned to X by its yaw and moved by
        // 10, giving 12.
        Near.Equal(new(12, 0, 0), moved.Position);
        parent.LocalPosition = Vector3.Zero;
        Near.Equal(new(2, 0, 0), moved.Position);
        // `moved` is already a child of `parent`, so this would close a loop.
        Assert.Throws<ArgumentException>(() => parent.SetParent(moved));
    }

    [Fact]
    public void A_ray_hits_rotated_and_scaled_colliders_nearest_first()
    {
        var quad = Place(new QuadCollider(), new(10, 1, 0), yaw: 90, new(8, 4, 1));
        var box = Place(new BoxCollider(), new(5, 0, 2), yaw: 90, new(1, 1, 2));
        Place(new BoxCollider(), new(0, 0, 2), yaw: 0, Vector3.One);
        Place(new QuadCollider(), new(7, 0, 2), yaw: -90, Vector3.One);
        Place(new BoxCollider { Enabled = false }, new(3, 0, 2), yaw: 0, Vector3.One);
        Place(new BoxCollider(), new(2, 0, 2), yaw: 0, Vector3.Zero);
        var hits = new RayHit[4];

        // Only two targets count. The ray starts inside the box at the origin, meets the quad at 7
        // from behind, and passes over the disabled box and the one with no size.
        Assert.Equal(2, Physics.Raycast(new(0, 0, 2), Vector3.UnitX, hits, 100));

        Assert.Equal<Collider>([box, quad], hits[..2].Select(hit => hit.Collider));
        // The box is 2 deep, turned along the ray, so its near face is at 5 - 1 = 4.
        Assert.Equal(4, hits[0].Distance, 1e-3f);
        Near.Equal(-Vector3.UnitX, hits[0].Normal);
        Near.Equal(new(10, 0, 2), hits[1].Point);
        // The quad spans -1 to 3 in Y, so 0 is a quarter up; Z of 2 is likewise a quarter of its
        // width of 8.
        Near.Equal(new(0.25f, 0.25f), hits[1].TextureCoordinate);

        Assert.Equal(1, Physics.Raycast(new(0, 0, 2), Vector3.UnitX, hits, 9));
        // With room for one hit, the nearest is kept.
        Assert.Equal(1, Physics.Raycast(new(0, 0, 2), Vector3.UnitX, hits.AsSpan(0, 1), 100));
        Assert.Same(box, hits[0].Collider);
    }

    static T Place<T>(T collider, Vector3 position, float yaw, Vector3 scale) where T : Collider
    {
        var transform = Stage.Add(new SceneObject("target").With(collider)).Transform;
        (transform.Position, transform.EulerAngles, transform.LocalScale) = (position, new(0, yaw, 0), scale);
        return collider;
    }
}
