using Vimbrel.Content.Aircraft;
using Vimbrel.Content.World;
using Vimbrel.Services.Controls;

namespace Vimbrel.Content.Scenes;

public static class GameplayScene
{
    public static void Build()
    {
        Archipelago.Build();
        ChaseCamera.Build();
        var aircraft = AircraftType.Red.Build();
        aircraft.Transform.Position = new Vector3(0, 40, -260);
        aircraft.Add<ArrowKeys>();
    }

    private sealed class ArrowKeys : Behaviour
    {
        protected override void OnUpdate() => Steering.Stick = new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

        private static float Axis(Key less, Key more) => (Keyboard.IsHeld(more) ? 1 : 0) - (Keyboard.IsHeld(less) ? 1 : 0);
    }
}
