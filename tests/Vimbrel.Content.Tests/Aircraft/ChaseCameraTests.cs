/*
 * Flies a test aircraft and checks where it appears in the main camera's viewport: in the first
 * test through several turns at three frame rates, in the second while frame lengths jump and the
 * clock stops.
 */
namespace Vimbrel.Content.Tests.Aircraft;

public class ChaseCameraTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(240)]
    public void ItFindsALateAircraftAndKeepsItLowCentreWithTheWayAheadInView(int framesPerSecond)
    {
        using var flight = new TestFlight(TestFlight.OpenAir, 300, framesPerSecond: framesPerSecond);
        foreach (var (right, up) in ((float, float)[])[(0, 0), (1, 1), (-1, -1), (1, 0)])
        {
            flight.Fly(right, up, 1.5f, () =>
            {
                var aircraft = Camera.Main!.WorldToViewport(flight.Position);
                Assert.InRange(aircraft.X, 0.4f, 0.6f);
                Assert.InRange(aircraft.Y, 0.22f, 0.42f);
                var ahead = Camera.Main.WorldToViewport(flight.Position + flight.Model.Velocity * 2);
                // A point behind the camera can still project into the unit square, so the depth
                // is checked as well.
                Assert.True(ahead.Z > 0 && Rect.Unit.Contains(ahead.XY));
            });
        }
    }

    [Fact]
    public void UnevenFramesAndAPauseDoNotShakeTheAircraftInASteadyTurn()
    {
        using var flight = new TestFlight(TestFlight.OpenAir, 0);
        flight.Fly(1, 0, 4);
        var settled = Camera.Main!.WorldToViewport(flight.Position).XY;

        for (int i = 0; i < 120; i++)
        {
            // One long frame, then two short ones. For i from 51 to 59 the clock stands still as
            // well.
            flight.FrameSeconds = i % 3 == 0 ? 0.08f : 0.005f;
            Clock.Scale = i is > 50 and < 60 ? 0 : 1;
            flight.Step();
            Assert.InRange(Vector2.Distance(settled, Camera.Main.WorldToViewport(flight.Position).XY), 0, 0.001f);
        }
    }
}
