/*
 * Each call to OnDrawGizmos draws at most one shape through the shared Gizmo state: it sets the
 * colour, lets DrawShape choose a case by the type string, then puts the colour back to white. The
 * cases read their own groups of public fields, so values set for one kind stay unused while
 * another is selected. Three helpers settle where a shape goes: Center and Placement choose
 * between the object's transform and the fields, and Ends chooses between two linked transforms
 * and two fixed points.
 */
namespace Vimbrel.Toolkit.Gizmos;

/// <summary>Draws one debug shape, of the kind that <see cref="type"/> names. Each kind has its own fields.</summary>
/// <remarks>Rotations are Euler angles. A mesh has a single sub-mesh, 0; an index below that means all of it.</remarks>
public sealed class FastGizmos : Component, IDrawsGizmos
{
    /// <summary>
    /// The order matters, because GetTypeIndex returns positions in this list: "Sphere" gives 7.
    /// "Cube" stands at 0, which is also the answer for an unknown kind. Each entry must be spelt
    /// exactly like its case in DrawShape.
    /// </summary>
    public static readonly IReadOnlyList<string> Type =
    [
        "Cube", "Frustum", "GUITexture", "Icon", "Line", "Mesh", "Ray", "Sphere", "WireCube", "WireMesh", "WireSphere",
        "CameraOrthographic", "LineExtended", "CubeExtended", "WireCubeExtended",
    ];

    /// <summary>
    /// Compared exactly, case included: "cube" draws nothing, although GetTypeIndex still answers 0
    /// for it.
    /// </summary>
    public string type = "Cube";
    public Color color = new(1, 0, 0);
    public bool active = true;

    /// <summary>
    /// While this is true, cubeCenter is ignored; the other positionIsCenter flags work the same
    /// way.
    /// </summary>
    public bool positionIsCenterCube = true;
    public Vector3 cubeCenter;
    public Vector3 cubeSize = Vector3.One;

    public bool positionIsCenterFrustum = true;
    public Vector3 frustumCenter;
    /// <summary>
    /// This and the next three fields start at 0, so a frustum has no extent until they are set.
    /// </summary>
    public float fov;
    public float maxRange;
    public float minRange;
    public float aspect;

    public Rect screenRect;
    public Texture? texture;
    public Material? mat;

    public bool positionIsCenterIcon = true;
    public Vector3 iconCenter;
    public string iconName = "";
    public bool allowScaling = true;

    public bool useTwoTransforms;
    public Vector3 fromV;
    public Vector3 toV;
    public Transform? fromTr;
    public Transform? toTr;

    public Mesh? mesh;
    public bool transformIsMeshTransform = true;
    public Vector3 meshPosition;
    public Vector3 meshRotation;
    public Vector3 meshScale = Vector3.One;
    public int subMeshIndex = -1;

    /// <summary>
    /// A ray takes both values as they stand; moving the object does not move it.
    /// </summary>
    public Vector3 fromR;
    public Vector3 directionR;

    public bool positionIsCenterSphere = true;
    public Vector3 sphereCenter;
    public float radiusS = 1;

    public bool positionIsCenterWireCube = true;
    public Vector3 wireCubeCenter;
    public Vector3 wireCubeSize = Vector3.One;

    public Mesh? wireMesh;
    public bool transformIsWireMeshTransform = true;
    public Vector3 wireMeshPosition;
    public Vector3 wireMeshRotation;
    public Vector3 wireMeshScale = Vector3.One;
    public int subWireMeshIndex = -1;

    public bool positionIsCenterWireSphere = true;
    public Vector3 wireSphereCenter;
    public float radiusWS = 1;

    public Camera? cam;
    public bool drawVertex;

    public Vector3 startPointLE;
    public Vector3 endPointLE;
    public Transform? fromTrLE;
    public Transform? toTrLE;
    public float thickness = 0.05f;
    public bool useTwoTransformsLE;

    /// <summary>In the world.</summary>
    public Vector3 positionCE;
    public Vector3 rotationCE;
    public Vector3 scaleCE = Vector3.One;

    /// <summary>From the object's position.</summary>
    public Vector3 positionWCE;
    public Vector3 rotationWCE;
    public Vector3 scaleWCE = Vector3.One;

    /// <summary>Where <see cref="type"/> stands in <see cref="Type"/>; 0 when it is not there.</summary>
    public int GetTypeIndex() => Type.Index().FirstOrDefault(kind => kind.Item == type).Index;

    public void OnDrawGizmos()
    {
        if (active)
        {
            // Set before drawing because most draw calls below take no colour argument.
            Gizmo.Color = color;
            DrawShape();
            // The colour is shared, so without this reset later gizmos that set none would come
            // out in this one's colour.
            Gizmo.Color = Color.White;
        }
    }

    /// <summary>
    /// Null means that linking is on but one of the transforms is missing or no longer alive; the
    /// fixed points are not used as a fallback then.
    /// </summary>
    private static (Vector3 From, Vector3 To)? Ends(
        bool linked, Transform? a, Transform? b, Vector3 from, Vector3 to) =>
        !linked ? (from, to) : a.IsAlive() && b.IsAlive() ? (a.Position, b.Position) : null;

    private void DrawShape()
    {
        // There is no default case: an unknown kind, or one whose "when" condition fails, draws
        // nothing and raises no error.
        switch (type)
        {
            case "Cube":
                Gizmo.DrawCube(Center(positionIsCenterCube, cubeCenter), cubeSize);
                break;
            case "Frustum":
                Gizmo.DrawFrustum(Center(positionIsCenterFrustum, frustumCenter), fov, maxRange, minRange, aspect);
                break;
            // Only the texture is required; the material may be null and is passed on as it is.
            case "GUITexture" when texture is not null:
                Gizmo.DrawTexture(screenRect, texture, mat);
                break;
            case "Icon":
                Gizmo.DrawIcon(Center(positionIsCenterIcon, iconCenter), iconName);
                break;
            // The pattern with two parts does not match null, so a line with a lost end is
            // skipped.
            case "Line" when Ends(useTwoTransforms, fromTr, toTr, fromV, toV) is var (from, to):
                Gizmo.DrawLine(from, to);
                break;
            // The default -1 and 0 both draw the whole mesh, while 1 or more draws nothing. The
            // index only decides this and is not passed on.
            case "Mesh" when mesh is not null && subMeshIndex <= 0:
                var solid = Placement(transformIsMeshTransform, meshPosition, meshRotation, meshScale);
                Gizmo.DrawMesh(mesh, solid.Position, solid.Rotation, solid.Scale);
                break;
            case "Ray":
                Gizmo.DrawRay(fromR, directionR);
                break;
            case "Sphere":
                Gizmo.DrawSphere(Center(positionIsCenterSphere, sphereCenter), radiusS);
                break;
            case "WireCube":
                Gizmo.DrawWireCube(Center(positionIsCenterWireCube, wireCubeCenter), wireCubeSize);
                break;
            case "WireMesh" when wireMesh is not null && subWireMeshIndex <= 0:
                // All cases share one scope for such locals, hence a name different from the one
                // in the Mesh case.
                var wire = Placement(transformIsWireMeshTransform, wireMeshPosition, wireMeshRotation, wireMeshScale);
                Gizmo.DrawWireMesh(wireMesh, wire.Position, wire.Rotation, wire.Scale);
                break;
            case "WireSphere":
                Gizmo.DrawWireSphere(Center(positionIsCenterWireSphere, wireSphereCenter), radiusWS);
                break;
            case "CameraOrthographic":
                // The colour goes along as an argument here, besides being set on Gizmo.
                FastGizmosExtra.DrawCameraOrthographic(cam, color, drawVertex);
                break;
            case "LineExtended"
                when Ends(useTwoTransformsLE, fromTrLE, toTrLE, startPointLE, endPointLE) is var (from, to):
                FastGizmosExtra.DrawLineExtended(from, to, thickness);
                break;
            case "CubeExtended":
                FastGizmosExtra.DrawCubeExtended(positionCE, Quaternion.Euler(rotationCE), scaleCE);
                break;
            case "WireCubeExtended":
                // The offset is added along the world axes, so turning the object neither swings
                // nor tilts the cube. With the object at (1, 0, 0) and an offset of (0, 2, 0), the
                // position is (1, 2, 0).
                FastGizmosExtra.DrawWireCubeExtended(
                    Transform.Position + positionWCE, Quaternion.Euler(rotationWCE), scaleWCE);
                break;
        }
    }

    /// <summary>
    /// The field replaces the object's position and is not an offset from it.
    /// </summary>
    private Vector3 Center(bool followsObject, Vector3 own) => followsObject ? Transform.Position : own;

    /// <summary>
    /// Position, rotation and scale switch together: a mesh that follows its object ignores all
    /// three fields, its own scale included.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) Placement(
        bool followsObject, Vector3 position, Vector3 angles, Vector3 scale) => followsObject
        ? (Transform.Position, Transform.Rotation, Transform.LocalScale)
        : (position, Quaternion.Euler(angles), scale);
}
