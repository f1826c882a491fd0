/*
 * Pins down the conventions of rotations and of the transform hierarchy by comparing results with
 * vectors worked out by hand. The rotation tests are pure arithmetic, while the hierarchy test
 * needs a running host for its scene objects.
 */
namespace Vimbrel.Engine.Tests.Scenes;

public class TransformTests
{
    /// <summary>
    /// In the last row a pitch of -45 lifts forward halfway up and the yaw of 90 swings it to the
    /// right, giving (cos 45, sin 45, 0); the roll turns about forward itself and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-45, 90, 30, 0.70711f, 0.70711f, 0)]
    public void Yaw_turns_right_and_pitch_turns_down(float x, float y, float z, float toX, float toY, float toZ) =>
        AssertNear(new Vector3(toX, toY, toZ), Quaternion.Euler(x, y, z) * Vector3.Forward);

    /// <summary>
    /// At a pitch of 90, yaw and roll turn about the same axis, so just their difference survives:
    /// 50 - 20 comes back as a yaw of 30 with no roll.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -20, -30, 350, 340, 330)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    public void Euler_angles_come_back_in_0_to_360(float x, float y, float z, float backX, float backY, float backZ) =>
        AssertNear(new Vector3(backX, backY, backZ), Quaternion.Euler(x, y, z).EulerAngles);

    /// <summary>
    /// Straight up leaves the heading open, but the right side must still be level.
    /// </summary>
    [Theory]
    [InlineData(3, 1, -2)]
    [InlineData(0, 1, 0)]
    public void A_look_rotation_points_forward_with_level_wings(float x, float y, float z)
    {
        var rotation = Quaternion.LookRotation(new Vector3(x, y, z));

        AssertNear(new Vector3(x, y, z).Normalized, rotation * Vector3.Forward);
        Assert.Equal(0, (rotation * Vector3.Right).Y, 1e-4f);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_change_parent_without_moving()
    {
        using var host = new TestHost();
        var parent = new SceneObject("parent").Transform;
        var child = new SceneObject("child", parent).Transform;
        child.LocalPosition = Vector3.Forward;
        AssertNear(Vector3.Forward, child.Position);

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (Vector3.Up, new Vector3(0, 90, 0), new Vector3(2));
        // Forward (0, 0, 1) is doubled, turned to (2, 0, 0) and raised by the parent's position to
        // (2, 1, 0).
        AssertNear(new Vector3(2, 1, 0), child.Position);
        AssertNear(Vector3.Forward, parent.InverseTransformPoint(child.Position));
        Assert.Throws<ArgumentException>(() => parent.SetParent(child));

        child.SetParent(null, keepWorldPlacement: true);
        AssertNear(new Vector3(2, 1, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new Vector3(2), child.LocalScale);
    }

    /// <summary>
    /// Compares plain numbers without wrapping angles, so 359.999 is not near 0.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-2f, $"Expected {expected}, but was {actual}.");
}
