/*
 * Checks the maths of rotations, node poses, damping and ray casts. Most tests compare vectors
 * through AssertNear, which allows for rounding. The rotation round trip runs on random angles
 * from CsCheck, and the ray test builds a small scene with a camera, a floor and a box.
 */
using CsCheck;

namespace Lindmoor.Engine.Tests;

public sealed class SpaceTests : EngineTest
{
    [Fact]
    public void EulerAnglesReadBackAsTheSameRotation() =>
        Gen.OneOf(Gen.Float[-360, 360], Gen.Int[-4, 4].Select(quarter => quarter * 90f))
            .Array[3]
            .Sample(angles =>
            {
                var rotation = Rotations.Euler(new Vector3(angles));
                var read = rotation.ToEuler();
                return Rotations.Angle(rotation, Rotations.Euler(read)) < 0.2f
                    && new[] { read.X, read.Y, read.Z }.All(angle => angle is >= 0 and < 360);
            });

    [Fact]
    public void SpaceIsLeftHandedWithRollThenPitchThenYaw()
    {
        AssertNear(Vector3.UnitX, Rotations.Yaw(90).Apply(Vector3.UnitZ));
        AssertNear(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Apply(Vector3.UnitZ));
        // Roll takes X to Y, pitch takes Y to Z and yaw takes Z to X. In the opposite order X
        // would end at -X.
        AssertNear(Vector3.UnitX, Rotations.Euler(90, 90, 90).Apply(Vector3.UnitX));
    }

    [Fact]
    public void ZeroesNeverMakeNaN()
    {
        var flat = new Node { LocalScale = new(1, 1, 0) };
        var child = new Node { LocalPosition = Vector3.One };
        // Keeping the world pose would divide by the parent's Z scale of 0; Z must come out as 0
        // instead.
        child.SetParent(flat, keepWorldPose: true);
        // Looking at its own position gives no direction, so the node must keep facing +Z.
        child.LookAt(child.Position);
        var velocity = Vector3.Zero;

        AssertNear(new(1, 1, 0), child.Position);
        AssertNear(Vector3.UnitZ, child.Forward);
        AssertNear(Vector3.One, Maths.SmoothDamp(Vector3.Zero, Vector3.One, ref velocity, smoothTime: 0, step: 0.1f));
    }

    [Fact]
    public void ARayThroughAPointsPixelHitsTheNearestBoxOfItsLayer()
    {
        var camera = Scene.Add(new Node { Position = new(-4, 7, -4), Euler = new(35, 45, 0) }).Add(new Camera());
        Scene.Add(new Node("floor") { Layer = "Floor" }).Add(new GroundCollider());
        var box = Scene.Add(new Node("box") { Position = new(5, 1, 2), Euler = new(0, 30, 0) }).Add(new BoxCollider());
        var ray = camera.ScreenRay(camera.WorldToScreen(box.WorldCenter).XY());

        Assert.Equal(["box", "floor"], Rays.CastAll(ray).Select(hit => hit.Node.Name));
        Assert.True(Rays.Cast(ray, out var ground, "Floor"));
        Assert.Equal(0, ground.Point.Y, 3);

        // The unit box, turned about its upright, is left a little over one unit after it is entered along a ray from above.
        var (enter, leave) = box.Passage(ray)!.Value;
        Assert.Equal(Rays.CastAll(ray)[0].Distance, enter, 4);
        Assert.InRange(leave - enter, 1, MathF.Sqrt(3));
        // Turned round, the ray leads away from the box and has no passage through it.
        Assert.Null(box.Passage(new Ray(ray.Origin, -ray.Direction)));

        box.Node.Active = false;
        Assert.False(Rays.Cast(ray, out _, Node.DefaultLayer));
    }

    /// <summary>
    /// A NaN distance fails this comparison too, so the tests above also catch NaN.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, but it is {actual}.");
}
