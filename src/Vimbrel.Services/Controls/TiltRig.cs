namespace Vimbrel.Services.Controls;

/// <summary>
/// Steers by the pointer's offset from a neutral point. A pointer that is merely parked somewhere does not steer: it
/// takes over when it moves in flight, and gives way to a key or a pause.
/// </summary>
public sealed class TiltRig : ControlRig
{
    /// <summary>The offset that gives full deflection, as a share of the window's height.</summary>
    private const float Reach = 0.25f;

    private const float DeadZone = 0.06f;

    /// <summary>As fractions of the window, so that it survives a resize.</summary>
    private static readonly PerRun<Vector2> Neutral = new(() => new Vector2(0.5f));

    private Vector2 lastPointer;
    private bool pointerSteers;

    private static Vector2 Window => Runtime.Current.ScreenSize;

    /// <summary>
    /// Makes the pointer's place the neutral point, moved inwards as far as full deflection needs. With the pointer
    /// outside the window it is the middle.
    /// </summary>
    public static void Calibrate()
    {
        var room = Vector2.Min(new Vector2(Reach * Window.Y), Window / 2);
        Neutral.Value = new Rect(Vector2.Zero, Window).Contains(Mouse.Position)
            ? Vector2.Clamp(Mouse.Position, room, Window - room) / Window
            : new Vector2(0.5f);
    }

    protected override void OnEnable() => (lastPointer, pointerSteers) = (Mouse.Position, false);

    private protected override Vector2? ReadPointer()
    {
        pointerSteers = Clock.Delta > 0 && Keys == Vector2.Zero && (pointerSteers || Mouse.Position != lastPointer);
        lastPointer = Mouse.Position;
        if (!pointerSteers)
        {
            return null;
        }

        var offset = (Mouse.Position - Neutral.Value * Window) / (Reach * Window.Y);
        return offset.Normalized * Math.Max(0, offset.Length() - DeadZone) / (1 - DeadZone);
    }
}
