namespace Vimbrel.Content.World;

/// <summary>Where things are. North is +z, east is +x, and the sea lies at height 0.</summary>
public static class Landmarks
{
    /// <summary>
    /// The middle of the atoll. Within <see cref="LagoonRadius"/> of it there is only a sailing boat.
    /// </summary>
    public static Vector3 Lagoon => Vector3.Zero;

    public static float LagoonRadius => 165;

    /// <summary>The foot of the higher, western peak.</summary>
    public static Vector3 HighPeak => new(-150, 0, 520);

    public static Vector3 LowPeak => new(60, 0, 520);

    /// <summary>A point in the air over the saddle between the peaks. The pass runs north and south.</summary>
    public static Vector3 Pass => new(-35, 85, 520);

    public static Vector3 Mesa => new(515, 0, 120);

    /// <summary>
    /// The middle of the arch's opening, which is some 55 wide and high. Fly through it east or west.
    /// </summary>
    public static Vector3 Arch => new(210, 26, -400);

    /// <summary>The foot of each sea stack, with its height as y. They are about 14 in radius.</summary>
    public static IReadOnlyList<Vector3> SeaStacks { get; } =
    [
        new(370, 78, -345), new(420, 104, -445), new(490, 66, -340), new(545, 88, -420), new(345, 52, -520),
        new(470, 60, -540), new(590, 48, -290),
    ];

    /// <summary>The foot of the tower, which is some 60 tall.</summary>
    public static Vector3 Lighthouse => new(-130, 30, -510);

    public static Vector3 GreenIsland => new(-490, 0, -130);

    public static Vector3 Village => new(-405, 8, -150);

    public static Vector3 Harbour => new(-315, 0, -165);

    /// <summary>The foot of the mill, which reaches some 50 higher.</summary>
    public static Vector3 Windmill => new(-490, 42, -60);

    public static Vector3 PineIsland => new(-480, 0, 310);

    public static Vector3 PalmCay => new(370, 0, 510);

    /// <summary>The middle of each balloon, which is 13 in radius and drifts a few units about this place.</summary>
    public static IReadOnlyList<Vector3> Balloons { get; } =
    [
        new(-330, 95, 130), new(-410, 135, 170), new(-290, 70, 230), new(230, 110, 300), new(-300, 105, -360),
        new(90, 85, -290),
    ];

    /// <summary>
    /// The middle of the strait that winds north through the mesa, at sea level: 0 is its southern mouth and 1 its
    /// northern. It is about 55 wide at the water, between walls of 45 to 90.
    /// </summary>
    public static Vector3 Canyon(float along) =>
        Mesa + new Vector3(42 * float.SinPi(2 * along), 0, (along - 0.5f) * CanyonLength);

    internal static float CanyonLength => 440;
}
