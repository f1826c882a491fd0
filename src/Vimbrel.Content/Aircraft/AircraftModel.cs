/*
 * Puts an aircraft together from meshes: a body shaped by AirframeBuilder for its livery, and at
 * each hub a whirling propeller with a veil of blur. Build gives the bare model, and BuildFlying
 * adds to it what needs a flier. Shapes, blades and blur are shared by all models, so a change to
 * one of these meshes would show on each aircraft that uses it.
 */
using System.Collections.Concurrent;
using Vimbrel.Content.World;

namespace Vimbrel.Content.Aircraft;

/// <summary>What is seen of an aircraft: 8 across, nose to +z.</summary>
public static class AircraftModel
{
    /// <summary>How far the wheels reach below the model's origin.</summary>
    public const float WheelDepth = 1.6f;

    private static readonly ConcurrentDictionary<Livery, AirframeShape> Shapes = new();
    private static readonly Mesh Blades = BuildBlades();

    /// <summary>
    /// A flat disc in units of the propeller's radius, faint near the hub, densest at 0.96 and
    /// clear again just past the blade tips.
    /// </summary>
    private static readonly Mesh Blur = new MeshBuilder { Placement = Matrix4x4.CreateRotationX(MathF.PI / 2) }
        .Gradient(20, (0.2f, Mist(0)), (0.85f, Mist(0.16f)), (0.96f, Mist(0.4f)), (1.02f, Mist(0)))
        .Build();

    /// <summary>The model alone with its propellers turning, as a menu shows it.</summary>
    public static SceneObject Build(Livery livery, SceneItem? parent = null)
    {
        var shape = ShapeOf(livery);
        var body = Prop.Add(parent, "Model", shape.Mesh, Prop.Glossy).Simplify(shape.FarMesh, beyond: 50);
        foreach (var hub in shape.Hubs)
        {
            var propeller = Prop.Add(body, "Propeller", Blades, Prop.Glossy);
            propeller.Transform.LocalPosition = hub;
            propeller.Transform.LocalScale = new Vector3(shape.PropellerRadius);
            propeller.SceneObject.Add(new Whirl(Vector3.Forward, 1150));
            propeller.DrawDistance = Prop.Add(propeller, "Blur", Blur, Prop.Veil).DrawDistance = 120;
        }

        return body.SceneObject;
    }

    /// <summary>The model for an object that something flies: it banks as that turns, and casts a shadow.</summary>
    public static SceneObject BuildFlying(Livery livery, SceneObject flier)
    {
        var model = Build(livery, flier);
        // Banking overwrites the local rotation of the model it sits on, so the roll stays out of
        // the flier's own transform, which steers.
        model.Add(new Banking(flier.Transform, ShapeOf(livery).WingTip));
        flier.Add(new Paintwork(livery));
        GroundShadow.Build(flier);
        return model;
    }

    /// <summary>
    /// Threads that race for a new livery may each build a shape, but they all get the one that was
    /// stored.
    /// </summary>
    private static AirframeShape ShapeOf(Livery livery) => Shapes.GetOrAdd(livery, AirframeBuilder.Build);

    private static Color Mist(float opacity) => Color.White with { A = opacity };

    private static Mesh BuildBlades()
    {
        var mesh = new MeshBuilder { IsSmooth = true };
        for (int i = 0; i < 3; i++)
        {
            // Applied from left to right: flatten the blade, pitch it by 0.4 radians, then turn it
            // to its third of the circle. Blades are 1 long, so that a hub's scale is the
            // propeller's radius.
            mesh.Placement = Matrix4x4.CreateScale(1, 1, 0.3f) * Matrix4x4.CreateRotationY(0.4f)
                * Matrix4x4.CreateRotationZ(i * MathF.Tau / 3);
            mesh.Lathe(
                6,
                (ring, _) => Color.Hex(ring < 2 ? 0x2A3558u : 0xFFC400u),
                (0.05f, 0), (0.12f, 0.5f), (0.11f, 0.8f), (0.07f, 0.95f), (0, 1));
        }

        return mesh.Build();
    }
}
