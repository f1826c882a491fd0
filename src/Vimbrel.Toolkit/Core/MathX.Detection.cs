/*
 * Finds targets that a transform can see, in the plane or in space. Each search scans around an
 * eye for candidates on the target layers, drops those outside the field of view, then casts a ray
 * towards each remaining one and reports what the ray hits, if that is on a target layer too. The
 * 3D overloads fill in an offset and a front and end in Sight.Targets, which yields its hits
 * lazily; the 2D search runs the same steps in a query of its own.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vimbrel.Toolkit.Core;

public static partial class MathX
{
    /// <summary>The first target in range, in the field of view and in plain sight, all in the xy-plane.</summary>
    public static bool Detection2D(
        Transform transform,
        LayerMask detectionLayerMask,
        float detectionRange,
        float detectionFOV,
        LayerMask detectionSightlineLayerMask,
        [NotNullWhen(true)] out Transform? target,
        bool usesRight = false)
    {
        // Depth is dropped here and from the candidates, so a difference in z affects neither
        // angle nor ray.
        var origin = transform.Position.XY;
        var front = (usesRight ? transform.Right : transform.Forward).XY;
        // The query is lazy: it stops at the first hit that qualifies, in the order of the scan,
        // which need not be the nearest.
        target = Scan.Circle(origin, detectionRange, detectionLayerMask)
            .Select(candidate => candidate.Transform.Position.XY - origin)
            .Where(way => AngleBetweenIsSmaller(new(way, 0), new(front, 0), detectionFOV / 2))
            .Select(way => Scan.Ray(origin, way, detectionRange, detectionSightlineLayerMask)?.Transform)
            .FirstOrDefault(hit => hit is not null && detectionLayerMask.Has(hit.SceneObject.Layer));
        return target is not null;
    }

    public static bool Detection3D(
        Transform transform,
        LayerMask detectionLayerMask,
        float detectionRange,
        float detectionFOV,
        LayerMask detectionSightlineLayerMask,
        [NotNullWhen(true)] out Transform? target,
        bool usesRight = false) =>
        Detection3D(
            transform, detectionLayerMask, detectionRange, detectionFOV, detectionSightlineLayerMask,
            out target, Vector3.Zero, usesRight);

    /// <summary>
    /// The front is given in local axes, because the next overload turns it by the transform's
    /// rotation.
    /// </summary>
    public static bool Detection3D(
        Transform transform,
        LayerMask detectionLayerMask,
        float detectionRange,
        float detectionFOV,
        LayerMask detectionSightlineLayerMask,
        [NotNullWhen(true)] out Transform? target,
        Vector3 deltaPos,
        bool usesRight = false) =>
        Detection3D(
            transform, detectionLayerMask, detectionRange, detectionFOV, detectionSightlineLayerMask,
            out target, deltaPos, usesRight ? Vector3.Right : Vector3.Forward);

    /// <summary>The first target in plain sight, from an eye and along a front given in the transform's axes.</summary>
    public static bool Detection3D(
        Transform transform,
        LayerMask detectionLayerMask,
        float detectionRange,
        float detectionFOV,
        LayerMask detectionSightlineLayerMask,
        [NotNullWhen(true)] out Transform? target,
        Vector3 deltaPos,
        Vector3 frontDirection)
    {
        // The offset is rotated but not scaled: (0, 1.5, 0) puts the eye 1.5 above an upright
        // transform of any size.
        var eye = transform.Position + transform.Rotation * deltaPos;
        var sight = new Sight(detectionLayerMask, detectionRange, detectionFOV, detectionSightlineLayerMask);
        // Taking just the first result ends the iteration, so no further rays are cast.
        target = sight.Targets(eye, eye, transform.Rotation * frontDirection).FirstOrDefault();
        return target is not null;
    }

    public static bool Detection3DAll(
        Transform transform,
        LayerMask detectionLayerMask,
        float detectionRange,
        float detectionFOV,
        LayerMask detectionSightlineLayerMask,
        out List<Transform> targets,
        bool usesRight = false) =>
        Detection3DAll(
            transform, detectionLayerMask, detectionRange, detectionFOV, detectionSightlineLayerMask,
            out targets, Vector3.Zero, usesRight);

    /// <summary>What each sight line meets, repeats included. Bearings are from the transform, not the eye.</summary>
    public static bool Detection3DAll(
        Transform transform,
        LayerMask detectionLayerMask,
        float detectionRange,
        float detectionFOV,
        LayerMask detectionSightlineLayerMask,
        out List<Transform> targets,
        Vector3 deltaPos,
        bool usesRight = false)
    {
        var eye = transform.Position + transform.Rotation * deltaPos;
        var sight = new Sight(detectionLayerMask, detectionRange, detectionFOV, detectionSightlineLayerMask);
        // The spread runs the iteration to its end, and without hits leaves an empty list, not
        // null. The front is already in world space here, so it is not rotated again.
        targets = [.. sight.Targets(eye, transform.Position, usesRight ? transform.Right : transform.Forward)];
        return targets.Count > 0;
    }

    /// <summary>
    /// The settings of one 3D search. The range is both the radius of the scan and the length of
    /// the rays.
    /// </summary>
    private readonly struct Sight(LayerMask targetLayers, float range, float fieldOfView, LayerMask sightlineLayers)
    {
        /// <summary>Whatever is first on the line to a candidate is what is seen, be it another target.</summary>
        public IEnumerable<Transform> Targets(Vector3 eye, Vector3 bearingsFrom, Vector3 front)
        {
            foreach (var candidate in Scan.Sphere(eye, range, targetLayers))
            {
                var way = candidate.Transform.Position - bearingsFrom;
                // The field of view is the full angle: 90 lets a bearing of 44 degrees pass and
                // stops one of 45. This test comes first, which spares candidates outside it a
                // ray. An obstacle blocks by being on a sightline layer but not on a target layer.
                if (AngleBetweenIsSmaller(way, front, fieldOfView / 2)
                    && Scan.Ray(eye, way, range, sightlineLayers)?.Transform is { } hit
                    && targetLayers.Has(hit.SceneObject.Layer))
                {
                    // The hit is returned, not the candidate: with target A hidden behind target
                    // B, both candidates yield B.
                    yield return hit;
                }
            }
        }
    }
}
