using Vimbrel.Content.Aircraft;
using Vimbrel.Services.Controls;

namespace Vimbrel.Content.Tests.Aircraft;

/// <summary>One aircraft and its chase camera, in the airspace of the islands.</summary>
internal sealed class TestFlight : TestHost
{
    public TestFlight(Vector3 start, float heading, AircraftType? type = null, int framesPerSecond = 60)
        : base(() => ChaseCamera.Build())
    {
        FrameSeconds = 1f / framesPerSecond;
        var template = new Template("Aircraft", (type ?? AircraftType.Red).Build);
        Model = SceneObject.Spawn(template, start, Quaternion.Euler(0, heading, 0)).Get<FlightModel>();
    }

    /// <summary>Far enough above the lagoon for any manoeuvre of a few seconds.</summary>
    public static Vector3 OpenAir => new(0, 100, -50);

    public FlightModel Model { get; }

    public Vector3 Position => Model.Transform.Position;

    public void Fly(float right, float up, float seconds, Action? eachFrame = null)
    {
        Steering.Stick = new Vector2(right, up);
        for (int i = 0; i < MathF.Round(seconds / FrameSeconds); i++)
        {
            Step();
            eachFrame?.Invoke();
        }
    }
}
