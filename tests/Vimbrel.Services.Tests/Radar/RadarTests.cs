/*
 * Checks where one goal's blip lands on the radar dish and which way the arrow to it turns. The
 * camera is also the player, so heading and view agree, and a single host step updates both.
 * Disabling the marker must then clear both at the next step.
 */
using Vimbrel.Services.Radar;

namespace Vimbrel.Services.Tests.Radar;

/// <summary>
/// Facing east, +x is ahead and +z is to the left. A range of 100 on a radius of 50 halves
/// distances: 50 ahead gives 25 up, while 300 stops at the rim. Height does not move the blip.
/// </summary>
public sealed class RadarTests
{
    // The player faces east. The dish is 100 across and reaches 100.
    [Theory]
    [InlineData(50, 0, 0, 0, 25, null)]
    [InlineData(300, 0, 0, 0, 50, 180f)]
    [InlineData(0, 0, 500, -50, 0, 90f)]
    [InlineData(-60, -5, -1, 0.5f, -30, 265f)]
    [InlineData(10, 80, 0, 0, 5, 0f)]
    public void AGoalShowsAheadUpOnTheDishAndGetsAnArrowWhenFarOrOutOfView(
        float x, float y, float z, float blipX, float blipY, float? arrowAngle)
    {
        using var host = new TestHost();
        var camera = new SceneObject("Player").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(0, 90, 0);
        var canvas = Canvas.Create("Canvas");
        var (dish, arrow) = (RectTransform.Create("Dish", canvas), RectTransform.Create("Arrow", canvas));
        canvas.SceneObject.Add(
            new RadarSystem { Camera = camera, Player = camera.Transform, Dish = dish, Arrow = arrow, Range = 100 });
        var goal = new SceneObject("Goal")
            .Add(new RadarMarker { IsGoal = true, Blip = new Template("Blip", () => RectTransform.Create("Blip")) });
        goal.Transform.Position = new Vector3(x, y, z);
        host.Step();

        var blip = (RectTransform)Assert.Single(dish.Children);
        Assert.True(Vector2.Distance(new Vector2(blipX, blipY), blip.AnchoredPosition) < 0.01f);
        Assert.Equal(arrowAngle is not null, arrow.SceneObject.IsActive);
        if (arrowAngle is { } angle)
        {
            // Compares by the angle between them, as 359.9 and 0 are nearly the same direction.
            Assert.Equal(0, Angles.Between(angle, arrow.LocalEulerAngles.Z), tolerance: 1f);
        }

        goal.Enabled = false;
        host.Step();
        Assert.Empty(dish.Children);
        Assert.False(arrow.SceneObject.IsActive);
    }
}
