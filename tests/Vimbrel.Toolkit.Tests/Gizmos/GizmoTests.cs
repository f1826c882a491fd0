/*
 * Draws gizmos into a recording sheet and compares what was recorded with worked-out boxes,
 * colours and screen pixels. The constructor starts the inherited runtime, hangs the sheet on it
 * and places a camera, and the tests then share those fields. FastGizmos components go straight to
 * Draw, while static drawing helpers reach it through Sketch, which wraps them in a Sketcher
 * component. Draw takes one picture and removes the component, and only afterwards do AssertFills
 * and Covered read the sheet or the picture's UI vertices. The sheet must therefore still hold the
 * latest picture's shapes after the Step inside Draw.
 */
using Vimbrel.Toolkit.Gizmos;

namespace Vimbrel.Toolkit.Tests.Gizmos;

public sealed class GizmoTests : TestHost
{
    private static readonly Vector3 Here = new(1, 2, 3);
    private static readonly Vector3 There = new(-2, 0, 1);
    private static readonly Vector3 Ones = Vector3.One;
    /// <summary>
    /// The sides 4, 2 and 1 all differ, so a wrong turn or a swapped axis shows in the bounds.
    /// </summary>
    private static readonly Mesh Slab = new MeshBuilder().Box(Color.White, Vector3.Zero, new Vector3(4, 2, 1)).Build();
    private static readonly Vector3 QuarterTurn = new(0, 90, 0);

    private readonly GizmoSheet sheet = new();
    private readonly Camera camera;

    /// <summary>
    /// The picture lookup knows only "dot" and answers null for other names, which the icon cases
    /// rely on.
    /// </summary>
    public GizmoTests()
        : base(new GameDefinition
        {
            Scenes = [new("Test", () => { })],
            FindPicture = name => name == "dot" ? new Sprite(new Texture(1, 1)) : null,
        })
    {
        Start();
        Runtime.Gizmos = sheet;
        camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 1, -10);
    }

    [Fact]
    public void EachKindFillsItsBoxInItsColour()
    {
        // The object stands at Here with scale 2, so a case that follows its transform differs
        // from one that does not. The Slab of (4, 2, 1) becomes (8, 4, 2) at Here under the
        // transform, with meshRotation ignored. Without the transform the quarter turn swaps X and
        // Z, giving (1, 2, 4) around the origin. For the frustum, 90 degrees at range 3 gives a
        // height of 2 * 3 * tan 45 = 6, aspect 2 doubles that to a width of 12, and ranges 1 to 3
        // centre it at Z 3 + 2 = 5.
        var (own, other) = (new SceneObject("Own").Transform, new SceneObject("Other").Transform);
        (own.Position, own.LocalScale, other.Position) = (Here, 2 * Ones, There);
        (FastGizmos Gizmo, Vector3 Center, Vector3 Size)[] cases =
        [
            (new() { cubeCenter = There, cubeSize = Here }, Here, Here),
            (new() { positionIsCenterCube = false, cubeCenter = There }, There, Ones),
            (new() { type = "WireCube", wireCubeSize = Here }, Here, Here),
            (new() { type = "WireCube", positionIsCenterWireCube = false, wireCubeCenter = There }, There, Ones),
            (new() { type = "Sphere", positionIsCenterSphere = false, sphereCenter = There }, There, 2 * Ones),
            (new() { type = "WireSphere", radiusWS = 2, wireSphereCenter = There }, Here, 4 * Ones),
            (new() { type = "Frustum", fov = 90, maxRange = 3, minRange = 1, aspect = 2 }, new(1, 2, 5), new(12, 6, 2)),
            (new() { type = "Line", fromV = -Here, toV = Here }, Vector3.Zero, 2 * Here),
            (new() { type = "Line", useTwoTransforms = true, fromTr = own, toTr = other },
                (Here + There) / 2, Here - There),
            (new() { type = "Ray", fromR = There, directionR = 2 * Ones }, There + Ones, 2 * Ones),
            (new() { type = "Mesh", mesh = Slab, meshRotation = QuarterTurn }, Here, new(8, 4, 2)),
            (new() { type = "Mesh", mesh = Slab, transformIsMeshTransform = false, meshRotation = QuarterTurn },
                Vector3.Zero, new(1, 2, 4)),
            (new() { type = "WireMesh", wireMesh = Slab, transformIsWireMeshTransform = false, wireMeshScale = Here },
                Vector3.Zero, new(4, 4, 3)),
            (new() { type = "CameraOrthographic", cam = camera }, Vector3.Up, new(160 / 9f, 10, 0)),
            (new() { type = "CameraOrthographic", cam = camera, drawVertex = true },
                Vector3.Up, new(160 / 9f + 0.2f, 10.2f, 0.2f)),
            (new() { type = "LineExtended", endPointLE = new(0, 0, 2) }, Vector3.Forward, new(0.05f, 0.05f, 2.05f)),
            (new() { type = "LineExtended", endPointLE = new(2, 0, 0) }, Vector3.Right, new(2.05f, 0.05f, 0.05f)),
            (new() { type = "CubeExtended", rotationCE = QuarterTurn, scaleCE = Here }, Vector3.Zero, new(3, 2, 1)),
            (new() { type = "WireCubeExtended", positionWCE = There }, Here + There, Ones),
        ];

        Assert.All(cases, each =>
        {
            each.Gizmo.color = new Color(0, 1, 0);
            // Draw destroys only the gizmo component, so the same object can carry the next case.
            Assert.NotEmpty(Draw(own.SceneObject.Add(each.Gizmo)).UiVertices);
            AssertFills(each.Center, each.Size);
            Assert.All(
                sheet.Lines.Select(line => line.Color).Concat(sheet.Solids.Select(solid => solid.Color)),
                color => Assert.Equal(each.Gizmo.color, color));
            // A type whose name starts with "Wire" may record lines but no solids; other types are
            // free to record either.
            Assert.False(each.Gizmo.type.StartsWith("Wire") && sheet.Solids.Count > 0);
        });
    }

    [Fact]
    public void WhatIsUnknownMissingOrOffDrawsNothing()
    {
        // The step lets the destruction take effect, so the LineExtended case below holds
        // references to transforms that are already gone.
        var gone = new SceneObject("Gone").Transform;
        gone.SceneObject.Destroy();
        Step();
        // Type names are case-sensitive, so "cube" is unknown. The Line case has a usable toV but
        // lacks fromTr, which shows that a missing transform does not fall back to the plain
        // vectors.
        FastGizmos[] cases =
        [
            new() { type = "cube" },
            new() { active = false },
            new() { type = "GUITexture", screenRect = new Rect(0, 0, 9, 9) },
            new() { type = "Icon", iconName = "unknown" },
            new() { type = "Line", toV = Ones, useTwoTransforms = true, toTr = camera.Transform },
            new() { type = "LineExtended", useTwoTransformsLE = true, fromTrLE = gone, toTrLE = gone },
            new() { type = "Mesh" },
            new() { type = "WireMesh", wireMesh = Slab, subWireMeshIndex = 1 },
            new() { type = "CameraOrthographic" },
        ];

        Assert.All(cases, gizmo => Assert.Empty(Draw(new SceneObject("Gizmo").Add(gizmo)).UiVertices));
        // An unknown type name has index 0.
        Assert.Equal((0, 14), (cases[0].GetTypeIndex(), new FastGizmos { type = "WireCubeExtended" }.GetTypeIndex()));

        // A default gizmo draws a cube, so an empty picture here comes from the missing sheet and
        // not from the component.
        Runtime.Gizmos = null;
        Assert.Empty(Draw(new SceneObject("Gizmo").Add<FastGizmos>()).UiVertices);
    }

    [Fact]
    public void PicturesLandOnTheirPixelsAndNotFromBehindTheCamera()
    {
        // A point one unit ahead of the camera lands on (640, 360), the middle of the screen.
        // Doubling it gives (0, 2, -18), which lies behind the camera at Z -10 and must yield no
        // vertices.
        var area = new Rect(10, 20, 30, 40);
        var ahead = camera.Transform.Position + Vector3.Forward;

        Assert.Equal(area, Covered(new FastGizmos { type = "GUITexture", texture = new(1, 1), screenRect = area }));
        Assert.Equal(new Vector2(640, 360), Covered(Icon(ahead))?.Center);
        Assert.Null(Covered(Icon(2 * ahead)));

        static FastGizmos Icon(Vector3 center) =>
            new() { type = "Icon", iconName = "dot", positionIsCenterIcon = false, iconCenter = center };
    }

    /// <summary>
    /// The camera is one unit above the ground at Z -10, while both shapes run from Z -30 to 30.
    /// Projecting the part behind it without clipping would flip its sign and put it above the
    /// horizon at Y 360. With clipping, the near part leaves the screen below 0 and the far end
    /// stops just under 360.
    /// </summary>
    [Fact]
    public void WhatPassesTheCameraIsCutOffInsteadOfMirrored()
    {
        // Both run along the ground below the camera, so neither may reach above the horizon.
        FastGizmos[] cases =
        [
            new() { type = "Line", fromV = new(1, 0, -30), toV = new(1, 0, 30) },
            new() { cubeSize = new(4, 0.1f, 60) },
        ];

        Assert.All(cases, gizmo => Assert.True(Covered(gizmo) is { Min.Y: < 0, Max.Y: > 340 and < 360 }));
    }

    /// <summary>
    /// The step is angle / segments cut down to whole degrees, with a minimum of 1, and there is
    /// one line more than there are steps. For 100 degrees in 3 segments the step is 33, so three
    /// steps reach 99 with 4 lines. For 4 degrees in 20 segments the step would be 0, becomes 1,
    /// and gives 5 lines. Zero segments count as one step, and a negative angle draws nothing.
    /// </summary>
    [Theory]
    [InlineData(90, 3, 4, 90)]
    [InlineData(360, 20, 21, 360)]
    [InlineData(10, 4, 6, 10)]
    [InlineData(100, 3, 4, 99)]
    [InlineData(4, 20, 5, 4)]
    [InlineData(90, 0, 2, 90)]
    [InlineData(-90, 3, 0, 0)]
    public void ArcGoesInWholeStepsOfAtLeastADegree(float angle, int segments, int lines, float reached)
    {
        Sketch(() => GizmosExtensions.DrawWireArc(Here, 2, angle, segments));

        Assert.Equal(lines, sheet.Lines.Count);
        // The pattern needs at least two lines, so the row with a negative angle skips the end
        // checks and its reached value plays no part.
        if (sheet.Lines is [var first, .., var last])
        {
            AssertNear(Here + 2 * Vector3.Forward, first.From);
            AssertNear(Here + Quaternion.Euler(0, reached, 0) * (2 * Vector3.Forward), last.To);
        }
    }

    [Fact]
    public void WireShapesFillTheirBoxesAndLeaveTheMatrixAlone()
    {
        // A quarter turn about Z swaps width and height, so a cube of size (1, 2, 3) fills (2, 1,
        // 3).
        var onItsSide = Quaternion.Euler(0, 0, 90);
        // The expected centres tell which helpers obey the current matrix: the arrow and the
        // extended cube are shifted by There, while the others come out as if no matrix were set.
        // The arrow's depth of 1 is twice its head length of 1 times sin 30.
        var outer = Matrix4x4.CreateTranslation(There);
        (Action Draw, Vector3 Center, Vector3 Size)[] cases =
        [
            (() => GizmosExtensions.DrawWireCube(Here, Here, onItsSide), Here, new(2, 1, 3)),
            (() => GizmosExtensions.DrawWireSphere(Here, 2), Here, 4 * Ones),
            (() => GizmosExtensions.DrawWireCircle(Here, 1, rotation: onItsSide), Here, new(0, 2, 2)),
            (() => GizmosExtensions.DrawWireArc(Vector3.Left, 1, 360, 4, onItsSide, Vector3.Right),
                new(1, 2, 0), new(0, 2, 2)),
            (() => GizmosExtensions.DrawWireCylinder(Here, 1, 6), Here, new(2, 6, 2)),
            (() => GizmosExtensions.DrawWireCapsule(Here, 1, 6, onItsSide), Here, new(6, 2, 2)),
            (() => GizmosExtensions.DrawArrow(Vector3.Left, Vector3.Right, 1, 30), There, new(2, 0, 1)),
            (() => FastGizmosExtra.DrawWireCubeExtended(Here, onItsSide, Here), Here + There, new(2, 1, 3)),
        ];

        Assert.All(cases, each =>
        {
            Sketch(() =>
            {
                // The matrix is set and compared inside the callback, around the call itself, so a
                // helper that changes it must put it back before returning.
                Gizmo.Matrix = outer;
                each.Draw();
                Assert.Equal(outer, Gizmo.Matrix);
            });
            AssertFills(each.Center, each.Size);
        });
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, not {actual}.");

    /// <summary>
    /// Bounds come from both ends of each line and from the solids' vertices moved into world
    /// space. Aggregate throws on an empty sequence, so a shape that drew nothing fails here too.
    /// Sizes must be given as positive numbers, because the centre minus half the size is compared
    /// with the minimum.
    /// </summary>
    private void AssertFills(Vector3 center, Vector3 size)
    {
        var points = sheet.Lines.SelectMany(line => new[] { line.From, line.To }).Concat(sheet.Solids.SelectMany(
            solid => solid.Mesh.Vertices.ToArray().Select(v => Vector3.Transform(v.Position, solid.LocalToWorld))));
        AssertNear(center - size / 2, points.Aggregate(Vector3.Min));
        AssertNear(center + size / 2, points.Aggregate(Vector3.Max));
    }

    /// <summary>
    /// Gives the smallest screen rectangle around the drawn vertices, or null when there are none,
    /// which also keeps Aggregate from throwing.
    /// </summary>
    private Rect? Covered(FastGizmos gizmo)
    {
        var corners = Draw(new SceneObject("Gizmo").Add(gizmo)).UiVertices.ConvertAll(vertex => vertex.Position);
        return corners is [] ? null : Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private void Sketch(Action draw) => Draw(new SceneObject("Sketch").Add(new Sketcher(draw)));

    /// <summary>Draws one picture with the component, and then takes it away.</summary>
    private DrawList Draw(Component drawer)
    {
        // The picture is taken before the component goes. The step then completes the removal, so
        // that the next picture does not contain this gizmo again.
        var picture = Runtime.Draw();
        drawer.Destroy();
        Step();
        return picture;
    }

    /// <summary>
    /// Runs the action while the runtime collects gizmos, so static drawing calls land on the sheet
    /// like those of a real component.
    /// </summary>
    private sealed class Sketcher(Action draw) : Component, IDrawsGizmos
    {
        public void OnDrawGizmos() => draw();
    }
}
