namespace Vimbrel.Services.Controls;

/// <summary>
/// Writes <see cref="Steering.Stick"/> while it is on, and shows it with a knob. The arrows and WASD steer with every
/// rig; what the pointer does is up to the rig.
/// </summary>
public abstract class ControlRig : UiBehaviour
{
    // A tap nudges the aircraft and a held key reaches full deflection; letting go must not overshoot the aim.
    private const float PressHalfLife = 0.08f;
    private const float ReleaseHalfLife = 0.035f;

    private Vector2 easedKeys;

    public required RectTransform Knob { get; init; }

    /// <summary>How far the knob moves from the middle at full deflection.</summary>
    public required float Travel { get; init; }

    private protected static Vector2 Keys => new(
        Pull(Key.Right, Key.D) - Pull(Key.Left, Key.A), Pull(Key.Up, Key.W) - Pull(Key.Down, Key.S));

    protected override void OnUpdate()
    {
        var keys = Keys;
        easedKeys = new Vector2(Follow(easedKeys.X, keys.X), Follow(easedKeys.Y, keys.Y));
        Deflect(ReadPointer() ?? easedKeys);
    }

    protected override void OnDisable()
    {
        easedKeys = Vector2.Zero;
        Deflect(Vector2.Zero);
    }

    /// <summary>The deflection that the pointer asks for, or null when it leaves the steering to the keys.</summary>
    private protected abstract Vector2? ReadPointer();

    private static float Pull(Key arrow, Key letter) => Keyboard.IsHeld(arrow) || Keyboard.IsHeld(letter) ? 1 : 0;

    private static float Follow(float value, float key) =>
        key == 0 && MathF.Abs(value) < 0.001f
            ? 0
            : float.Lerp(value, key, Smoothing.Share(key == 0 ? ReleaseHalfLife : PressHalfLife, Clock.Delta));

    private void Deflect(Vector2 deflection)
    {
        Steering.Stick = deflection;
        Knob.AnchoredPosition = Steering.Stick * Travel / Math.Max(1, Steering.Stick.Length());
    }
}
