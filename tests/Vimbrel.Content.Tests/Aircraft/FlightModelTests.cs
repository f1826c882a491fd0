/*
 * Flies aircraft through the airspace of the islands and measures where they get to against the
 * figures of their AircraftType and the limits of Airspace. The flying tests hold the stick
 * through TestFlight, which steps the game frame by frame, and read the position afterwards or in
 * a callback after each frame. The last test flies nothing and samples the clearance at fixed
 * points.
 */
using Vimbrel.Content.Aircraft;
using Vimbrel.Content.World;

namespace Vimbrel.Content.Tests.Aircraft;

public class FlightModelTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachAircraftFliesAsItsBarsSayAndLevelsOut(int index)
    {
        var type = AircraftType.All[index];
        using var flight = new TestFlight(TestFlight.OpenAir, 0, type);

        flight.Fly(0, 0, 1);
        Assert.Equal(TestFlight.OpenAir.Z + type.Airspeed, flight.Position.Z, 0.1f);

        // One second of full stick lets the turn settle before it is measured. From then on half a
        // circle takes pi * radius / airspeed seconds, and its two ends lie one diameter apart.
        flight.Fly(1, 0, 1);
        Assert.True(flight.Position.X > 5);
        var entry = flight.Position;
        flight.Fly(1, 0, MathF.PI * type.TurnRadius / type.Airspeed);
        Assert.Equal(2 * type.TurnRadius, Vector3.Distance(entry, flight.Position), 0.5f);

        flight.Fly(0, 1, 1.5f);
        float height = flight.Position.Y;
        flight.Fly(0, 1, 1);
        Assert.Equal(type.ClimbRate, flight.Position.Y - height, 0.2f);

        flight.Fly(0, 0, 1.5f);
        Assert.Equal(0, flight.Model.Pitch, 0.1f);
        Assert.Equal(0, flight.Model.Turn, 0.01f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void ThePathDoesNotDependOnTheFrameRate(int framesPerSecond)
    {
        // The 7.5 seconds of flight are 75 steps at 10 frames a second and 1800 at 240; both must
        // end within one unit of the 450 steps at 60.
        Assert.InRange(Vector3.Distance(EndOfManoeuvres(60), EndOfManoeuvres(framesPerSecond)), 0, 1);

        static Vector3 EndOfManoeuvres(int rate)
        {
            using var flight = new TestFlight(TestFlight.OpenAir, 0, framesPerSecond: rate);
            flight.Fly(1, 0.5f, 1.5f);
            flight.Fly(-0.6f, -1, 6);
            return flight.Position;
        }
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(0, 0)]
    [InlineData(0.15f, -1)]
    [InlineData(0, 1)]
    public void WhateverItIsFlownAtItSlidesPastSmoothlyAndStaysInTheArena(float right, float up)
    {
        Vector3[] obstacles =
        [
            Landmarks.HighPeak, Landmarks.Mesa + Vector3.Left * 100, Landmarks.Lighthouse, Landmarks.SeaStacks[0],
            Landmarks.Arch + Vector3.Forward * 45, Landmarks.Windmill, Landmarks.Balloons[0],
        ];
        foreach (var obstacle in obstacles)
        {
            // The flight starts above the origin, so the obstacle's position is also the direction
            // to it.
            float heading = Quaternion.LookRotation(obstacle).EulerAngles.Y;
            using var flight = new TestFlight(Vector3.Up * MathF.Max(30, obstacle.Y), heading, AircraftType.Blue);
            var last = flight.Position;
            flight.Fly(right, up, 45, () =>
            {
                var at = flight.Position;
                Assert.True(Airspace.Clearance(at) > 0.5f, $"Touched something at {at}.");
                Assert.True(Airspace.Clearance(Camera.Main!.Transform.Position) > 0.5f, $"Camera buried near {at}.");
                // Distance over frame time is the speed, so a dead stop and a jump both fail.
                Assert.InRange(Vector3.Distance(last, at) / flight.FrameSeconds, 5, 150);
                Assert.InRange(float.Hypot(at.X, at.Z), 0, Airspace.Radius + 100);
                Assert.InRange(at.Y, 0, Airspace.Ceiling + 35);
                last = at;
            });
        }
    }

    [Fact]
    public void TheArchThePassAndTheCanyonAreOpen()
    {
        // The index runs from 20 steps before the middle to 20 after it: 80 units to either side
        // of the arch, 200 of the pass.
        var ways = Enumerable.Range(0, 41).SelectMany(i => (Vector3[])
        [
            Landmarks.Arch + Vector3.Right * (i - 20) * 4,
            Landmarks.Pass + Vector3.Forward * (i - 20) * 10,
            Landmarks.Canyon(i / 40f) + Vector3.Up * 22,
        ]);

        Assert.All(ways, point => Assert.True(Airspace.Clearance(point) >= Airspace.FreeClearance));
    }
}
