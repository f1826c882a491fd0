using Vimbrel.Content.World.Terrain;

namespace Vimbrel.Content.World;

/// <summary>A summer afternoon: the light, the haze and the sky.</summary>
public static class Daylight
{
    private const float SunBearing = 236;

    private static readonly Color Shadow = new(0.76f, 0.8f, 0.93f);

    public static Atmosphere Atmosphere { get; } = new()
    {
        SunDirection = Quaternion.Euler(-44, SunBearing, 0) * Vector3.Forward,
        Sunlight = new Color(1.14f, 1.09f, 0.98f),
        Shade = new Color(0.75f, 0.77f, 0.93f),
        Haze = Color.Hex(0xCCEBFF),
        HazeStart = 180,
        HazeEnd = 1900,
    };

    /// <summary>Gives the object a camera that sees the world in this light, out to the end of the haze.</summary>
    public static Camera AddCamera(SceneObject holder, float fieldOfView) => holder.Add(
        new Camera { Atmosphere = Atmosphere, FieldOfView = fieldOfView, Near = 1.5f, Far = Atmosphere.HazeEnd + 100 });

    /// <summary>
    /// What to multiply the colour of a sunward face by, in case the land stands between it and the sun.
    /// </summary>
    internal static Color CastShadow(Vector3 point, Vector3 normal)
    {
        float blocked = 0;
        for (float distance = 12; distance < 220 && blocked < 1; distance *= 1.35f)
        {
            var probe = point + Atmosphere.SunDirection * distance;
            blocked = MathF.Max(blocked, (HeightField.At(probe.X, probe.Z) - probe.Y) / 8);
        }

        return Color.Lerp(Color.White, Shadow, MathF.Min(blocked, 1.6f * Vector3.Dot(normal, Atmosphere.SunDirection)));
    }

    internal static Mesh BuildSky()
    {
        float[] elevations = [-90, -14, -9, 0, 3, 7, 13, 21, 32, 50, 90];
        var sky = new MeshBuilder { IsSmooth = true }
            .Lathe(20, Color.White, [.. elevations.Reverse().Select(e => (float.CosPi(e / 180), float.SinPi(e / 180)))])
            .Rework(vertex => vertex with { Color = SkyColor(vertex.Position.Y) });
        return sky.Build();
    }

    /// <summary>It hangs lower than its light suggests, so that it shows in level flight.</summary>
    internal static Mesh BuildSun()
    {
        var glow = Color.Hex(0xFFF6D2);
        var sun = new MeshBuilder();
        var facing = Quaternion.Euler(-19, SunBearing, 0);
        sun.At(facing * Vector3.Forward * 0.9f, facing * Quaternion.Euler(-90, 0, 0), 1, () => sun.Gradient(
            32,
            (0, Color.White),
            (0.036f, Color.Hex(0xFFFEF0)),
            (0.041f, glow with { A = 0.72f }),
            (0.075f, glow with { A = 0.38f }),
            (0.14f, glow with { A = 0.14f }),
            (0.25f, glow with { A = 0 })));
        return sun.Build();
    }

    /// <summary>
    /// Well below the horizon it has the sea's colour, which hides pinholes between the sea's triangles.
    /// </summary>
    private static Color SkyColor(float height) => height switch
    {
        < -0.2f => SeaMeshes.Deep,
        < 0.22f => Color.Lerp(Atmosphere.Haze, Color.Hex(0x7CC2FA), height / 0.22f),
        _ => Color.Lerp(Color.Hex(0x7CC2FA), Color.Hex(0x3C8CEB), (height - 0.22f) / 0.32f),
    };
}
