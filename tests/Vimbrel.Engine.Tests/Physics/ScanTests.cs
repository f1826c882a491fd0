/*
 * Checks ray and sphere scans, touches of a body moved by its velocity, and a character's slide
 * along a wall. The expected numbers follow from the geometry that Put lays out along the forward
 * axis.
 */
namespace Vimbrel.Engine.Tests.Physics;

public sealed class ScanTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Turned by 45 degrees, the box reaches √2 ≈ 1.414 from its centre, so the ray at height 0
    /// meets it at 5 - 1.414 = 3.586. At height 1.6 it clears the box and meets the ball at 10 -
    /// √(4 - 2.56) = 8.8. From z = 5 it starts inside the box, which does not count as a hit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 20, "box", 3.586f)]
    [InlineData(1, 0, 20, "box", 4.586f)]
    [InlineData(1.6f, 0, 20, "ball", 8.8f)]
    [InlineData(0, 5, 20, "ball", 3)]
    [InlineData(0, 0, 3, null, 0)]
    [InlineData(2.1f, 0, 20, null, 0)]
    [InlineData(0, 13, 20, null, 0)]
    public void ARayMeetsTheNearestSurfaceAhead(float y, float z, float reach, string? name, float distance)
    {
        Put("ball", new SphereCollider { Radius = 2 }, 10);
        Put("box", new BoxCollider { Size = new Vector3(2) }, 5).Transform.Rotate(Vector3.Right, 45);

        // The direction is seven units long on purpose: reach and distance must still be in world
        // units.
        var hit = Scan.Ray(new Vector3(0, y, z), Vector3.Forward * 7, reach, LayerMask.All);

        Assert.Equal(name, hit?.Collider.Name);
        Assert.Equal(distance, hit?.Distance ?? 0, 0.001f);
    }

    [Theory]
    [InlineData(false, true, true, 1)]
    [InlineData(true, true, true, 0)]
    [InlineData(false, false, true, 0)]
    [InlineData(false, true, false, 0)]
    public void ADriftingBodyTouchesOnlyWhatItMay(bool kinematic, bool detects, bool layersCollide, int touches)
    {
        var trace = new List<string>();
        Put("gate", new BoxCollider(), 3).SceneObject.Layer = 2;
        var flier = Probe.Make("flier", trace).SceneObject;
        flier.Add(new Rigidbody { Velocity = new(0, 0, 5), IsKinematic = kinematic, DetectsCollisions = detects });
        flier.Add<SphereCollider>();
        LayerTable.SetColliding(2, LayerTable.Default, layersCollide);

        // One second at speed 5 carries the flier past the gate at 3, unless it is kinematic and
        // so ignores its velocity.
        host.StepSeconds(1);

        Assert.Equal(touches, trace.Count(line => line == "flier.touch gate"));
        Assert.Equal(detects ? 1 : 0, Scan.Sphere(Vector3.Zero, 10, 1 << LayerTable.Default).Count);
    }

    [Fact]
    public void ACharacterSlidesAlongAWall()
    {
        Put("wall", new BoxCollider { Size = new Vector3(50, 50, 0.1f) }, 2.05f);
        var walker = Put("walker", new SphereCollider(), 0).SceneObject.Add<CharacterController>();

        walker.Move(new Vector3(4, 0, 10));

        // The wall's near face lies at 2.05 - 0.05 = 2, so a sphere of radius 0.5 stops at 1.5
        // while the sideways 4 is kept in full.
        Assert.InRange(Vector3.Distance(new Vector3(4, 0, 1.5f), walker.Transform.Position), 0, 0.001f);
    }

    private static Collider Put(string name, Collider collider, float z)
    {
        new SceneObject(name).Add(collider).Transform.Position = Vector3.Forward * z;
        return collider;
    }
}
