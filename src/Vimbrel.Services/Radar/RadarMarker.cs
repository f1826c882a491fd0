namespace Vimbrel.Services.Radar;

/// <summary>Shows its object on the radar while it is enabled.</summary>
public sealed class RadarMarker : Behaviour
{
    private static readonly PerRun<List<RadarMarker>> Registry = new(() => []);

    /// <summary>The blip: a piece of UI, which is turned to the object's heading unless this is a goal.</summary>
    public Template? Blip { get; init; }

    /// <summary>The arrow at the screen's edge points to a goal that is out of view.</summary>
    public bool IsGoal { get; init; }

    internal static List<RadarMarker> Shown => Registry.Value;

    /// <summary>Made by the radar when it first shows the marker.</summary>
    internal RectTransform? BlipOnDish { get; set; }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable()
    {
        Shown.Remove(this);
        BlipOnDish?.SceneObject.Destroy();
        BlipOnDish = null;
    }
}
