/*
 * Assembles the world's land, sea, sky and scenery under one new object whenever a scene calls
 * Build, from meshes that static fields keep and scenes share. The heavier meshes come from tasks
 * that start when the class is initialised; Build waits for their results, so an early call can
 * block. Clouds, craft and mill sails get components that move them.
 */
using Vimbrel.Content.World.Scenery;
using Vimbrel.Content.World.Terrain;

namespace Vimbrel.Content.World;

/// <summary>The islands with their sea, sky and scenery. The meshes are made once and serve every scene.</summary>
public static class Archipelago
{
    private static readonly Material Water = new() { Shading = Shading.Water };
    private static readonly Material Sky = new() { Shading = Shading.Sky, IsTwoSided = true };

    /// <summary>
    /// The first read of a static field here starts these tasks and builds the plain Mesh fields
    /// below on the reading thread. Prepare reads Land inside a Task.Run so that this work, too,
    /// can leave the caller's thread.
    /// </summary>
    private static readonly Task<Mesh[]> Land = Task.Run(LandMeshes.Build);
    private static readonly Task<(Mesh Near, Mesh Far)[]> Sea = Task.Run(SeaMeshes.Build);
    private static readonly Task<Grove[]> Groves = Task.Run(Woods.Build);
    private static readonly Task<Mesh[]> Structures =
        Task.Run(Mesh[] () => [.. Rocks.Build(), .. Buildings.Build(), .. FarIslands.Build()]);

    private static readonly Mesh SkyDome = Daylight.BuildSky();
    private static readonly Mesh Sun = Daylight.BuildSun();
    private static readonly Mesh FarShallows = FarIslands.BuildShallows();
    private static readonly Mesh Lamp = Buildings.Lamp();
    private static readonly Mesh MillSails = Buildings.MillSails();

    /// <summary>
    /// The last circle is the lagoon's one boat: its middle is 50 from the centre, so with a radius
    /// of 70 it stays within 120 of it, inside LagoonRadius.
    /// </summary>
    private static readonly (float X, float Z, float Radius)[] SailingCircles =
    [
        (-285, -200, 22), (-250, -290, 40), (-330, 110, 45), (40, -340, 50), (230, 270, 40), (420, -190, 45),
        (-330, -470, 35), (-40, 30, 70),
    ];

    /// <summary>Begins making the meshes on other threads, so that the first scene need not wait for them.</summary>
    public static void Prepare() => Task.Run(() => Land);

    /// <summary>
    /// Puts the world into the scene that is being built. See it through a <see cref="Daylight"/> camera.
    /// </summary>
    public static SceneObject Build()
    {
        var world = new SceneObject("Archipelago");
        Prop.Add(world, "Sky", SkyDome, Sky);
        Prop.Add(world, "Sun", Sun, Sky with { Blending = Blending.Alpha });
        AddClouds(world);
        AddCraft(world);
        Array.ForEach(Land.Result, mesh => Prop.Add(world, "Land", mesh, Prop.Faceted));
        Array.ForEach(Structures.Result, mesh => Prop.Add(world, "Landmark", mesh));
        foreach (var (near, far) in Sea.Result)
        {
            Prop.Add(world, "Sea", near, Water).Simplify(far, beyond: 380);
        }

        foreach (var grove in Groves.Result)
        {
            Prop.Add(world, "Trees", grove.Near, Prop.Faceted).Simplify(grove.Far, beyond: 230).DrawDistance = 1100;
            // Equals the distance at which the trees change to their far mesh; change both
            // together.
            Prop.Add(world, "Tree shadows", grove.Shadows, Prop.Veil).DrawDistance = 230;
        }

        Prop.Add(world, "Far shallows", FarShallows, Prop.Veil);
        Prop.Add(world, "Lamp", Lamp, Material.Unlit);
        var sails = Prop.Add(world, "Mill sails", MillSails).SceneObject;
        sails.Add(new Whirl(Vector3.Right, 32)).Transform.LocalPosition = Buildings.MillHub;
        return world;
    }

    private static void AddClouds(SceneObject world)
    {
        const int Count = 46;
        for (int i = 0; i < Count; i++)
        {
            // A sunflower's spiral spreads them evenly; the outer ones are larger, to be seen from the middle.
            float outwards = MathF.Sqrt((i + 1.5f) / Count);
            var place = MeshBuilder.Spoke(i * 137.5f, 360) * outwards * 1250;
            // The second argument of Hash varies height and size separately, alike in every run.
            // The first cloud falls between about 109 and 221, the outermost between 60 and 270,
            // before the next line lifts it over high land.
            float height = 165 + 45 * Noise.Hash(i, 1) + 60 * outwards * Noise.Hash(i, 3);
            place.Y = MathF.Max(height, Airspace.GroundHeight(place) + 70);
            float size = 15 + 26 * outwards * outwards + 5 * Noise.Hash(i, 2);
            Cloud.Build(world, i, size).Add(new Drift(place, 30, 1.5f));
        }
    }

    private static void AddCraft(SceneObject world)
    {
        foreach (var (i, place) in Landmarks.Balloons.Index())
        {
            // The remainder reuses models when there are more places than models. Airspace's
            // solids stand still at these same places, so the drift must stay small.
            Prop.Add(world, "Balloon", Craft.Balloons[i % Craft.Balloons.Length], Prop.Glossy)
                .SceneObject.Add(new Drift(place, 2.5f, 0.6f) { Bob = 2 });
        }

        foreach (var (i, (x, z, radius)) in SailingCircles.Index())
        {
            Prop.Add(world, "Boat", Craft.Boats[i % Craft.Boats.Length], Prop.Glossy)
                .SceneObject.Add(new Drift(new Vector3(x, 0, z), radius, 3) { Rock = 2 });
        }
    }
}
