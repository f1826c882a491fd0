namespace Vimbrel.Content.World;

/// <summary>The living world behind a menu, seen from a camera that drifts slowly over the lagoon.</summary>
public sealed class MenuBackdrop : Behaviour
{
    private const float FieldOfView = 40;
    private const float DownwardTilt = 5;

    /// <summary>A model 8 across fills this share of the picture's height at a distance of 1.</summary>
    private static readonly float SpanAtUnitDistance = 4 / MathF.Tan(FieldOfView / 2 * Angles.ToRadians);

    private MenuBackdrop(Transform anchor) => Anchor = anchor;

    /// <summary>
    /// Keeps its place in the picture. Put a turntable or an aircraft model below it; +z points away.
    /// </summary>
    public Transform Anchor { get; }

    /// <summary>Makes the world and the scene's main camera.</summary>
    public static MenuBackdrop Build()
    {
        Archipelago.Build();
        var holder = new SceneObject("Main Camera");
        Daylight.AddCamera(holder, FieldOfView);
        var backdrop = holder.Add(new MenuBackdrop(new SceneObject("Display anchor", holder).Transform));
        return backdrop.Frame(new Vector2(0, -0.02f), span: 0.56f);
    }

    /// <summary>Moves the anchor in the picture. Both are measured in picture heights, as a scaled canvas is.</summary>
    /// <param name="offset">From the middle of the picture, to the right and up.</param>
    /// <param name="span">How wide an aircraft's wings appear.</param>
    public MenuBackdrop Frame(Vector2 offset, float span)
    {
        Anchor.LocalPosition = new Vector3(offset * 8 / span, SpanAtUnitDistance / span);

        // Tipped towards the camera, so that the top of the wings shows wherever it stands in the picture.
        Anchor.LocalRotation = Quaternion.LookRotation(Anchor.LocalPosition) * Quaternion.Euler(-17, 0, 0);
        return this;
    }

    protected override void OnCreate() => OnUpdate();

    /// <summary>Goes by the run's clock, so the view carries on from one menu to the next.</summary>
    protected override void OnUpdate()
    {
        float heading = 12 + 38 * MathF.Sin(Clock.RealTime * 0.025f);
        Transform.Position = Quaternion.Euler(0, heading, 0) * new Vector3(0, 60, -262);
        Transform.Rotation = Quaternion.Euler(DownwardTilt, heading, 0);
    }
}
