/*
 * Checks how a camera maps world points to the screen and which meshes reach the draw list, using
 * a fresh host for each case.
 */
namespace Vimbrel.Engine.Tests.Rendering;

public class CameraTests
{
    [Fact]
    public void Right_and_up_in_the_world_are_right_and_up_on_the_screen()
    {
        using var host = new TestHost();
        var camera = new SceneObject("camera").Add(new Camera { FieldOfView = 90 });

        // At 90 degrees and depth 10 the view reaches 10 up from its centre, so 5 is half of that:
        // 360 + 180 = 540 and 640 + 180 = 820. Z keeps the depth.
        Assert.Equal(new Vector3(820, 540, 10), Vector3.Round(camera.WorldToScreen(new Vector3(5, 5, 10))));
        Assert.True(camera.WorldToScreen(Vector3.Back).Z < 0);
    }

    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(11, 10, true)]
    [InlineData(14, 10, false)]
    [InlineData(0, -10, false)]
    [InlineData(0, 60, false)]
    public void Only_what_is_in_view_and_within_its_distance_is_drawn(float x, float z, bool drawn)
    {
        using var host = new TestHost();
        new SceneObject("camera").Add<Camera>();
        // Two corners and no indices are enough, since only the mesh's extent matters here.
        var mesh = new Mesh([new(-Vector3.One, default, default), new(Vector3.One, default, default)], []);
        new SceneObject("thing").Add(new MeshRenderer(mesh) { DrawDistance = 50 }).Transform.Position = new(x, 0, z);

        Assert.Equal(drawn ? 1 : 0, host.Runtime.Draw().Meshes.Count);
    }
}
