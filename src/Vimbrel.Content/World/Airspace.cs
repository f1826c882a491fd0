using Vimbrel.Content.World.Scenery;
using Vimbrel.Content.World.Terrain;

namespace Vimbrel.Content.World;

/// <summary>Where there is room to fly. Needs no scene.</summary>
public static class Airspace
{
    /// <summary>Beyond this distance from the lagoon, an aircraft is turned back.</summary>
    public const float Radius = 780;

    /// <summary>An aircraft levels off just below this height, unless the land is higher.</summary>
    public const float Ceiling = 230;

    /// <summary>
    /// With this much <see cref="Clearance"/> along its way, an aircraft is left entirely to its pilot.
    /// </summary>
    public const float FreeClearance = 12;

    private const float TreetopAllowance = 11;

    private static readonly Solid[] Solids =
    [
        .. Rocks.Solids,
        new(Landmarks.Lighthouse, Landmarks.Lighthouse + Vector3.Up * 54, 8),
        new(Landmarks.Windmill, Landmarks.Windmill + Vector3.Up * 30, 17),
        .. Landmarks.Balloons.Select(balloon => new Solid(balloon, balloon + Vector3.Down * 10, 15)),
    ];

    /// <summary>Of the land, or 0 over the sea. Trees and houses stand up to 14 higher.</summary>
    public static float GroundHeight(float x, float z) => MathF.Max(0, HeightField.At(x, z));

    public static float GroundHeight(Vector3 point) => GroundHeight(point.X, point.Z);

    /// <summary>About how far a point is from the nearest land, sea or landmark; negative inside one.</summary>
    public static float Clearance(Vector3 point) => MathF.Min(Ground(point).Distance, Landmark(point).Distance);

    /// <summary>
    /// The slope under a point, evened out over about a wingspan, with room left for trees and roofs.
    /// </summary>
    public static Surface Ground(Vector3 point)
    {
        const float Reach = 5;
        var normal = Vector3.Normalize(new Vector3(
            GroundHeight(point.X - Reach, point.Z) - GroundHeight(point.X + Reach, point.Z),
            2 * Reach,
            GroundHeight(point.X, point.Z - Reach) - GroundHeight(point.X, point.Z + Reach)));
        float height = GroundHeight(point);
        float treetops = height + TreetopAllowance * Smoothing.Ramp(0, 5, height);
        return new Surface((point.Y - treetops) * normal.Y, normal);
    }

    /// <summary>The nearest of the arch, the sea stacks, the towers and the balloons.</summary>
    public static Surface Landmark(Vector3 point)
    {
        var nearest = new Surface(float.MaxValue, Vector3.Up);
        foreach (var solid in Solids)
        {
            var surface = solid.Nearest(point);
            nearest = surface.Distance < nearest.Distance ? surface : nearest;
        }

        return nearest;
    }

    /// <summary>The point itself, or one near it that has this much clearance.</summary>
    public static Vector3 PushClear(Vector3 point, float clearance)
    {
        var landmark = Landmark(point);
        point += landmark.Normal * MathF.Max(0, clearance - landmark.Distance);
        var ground = Ground(point);
        point += ground.Normal * MathF.Max(0, clearance - ground.Distance);
        return point with { Y = MathF.Max(point.Y, GroundHeight(point) + clearance * 0.9f) };
    }
}
