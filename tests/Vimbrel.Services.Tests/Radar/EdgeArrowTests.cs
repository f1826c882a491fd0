using Vimbrel.Services.Radar;

namespace Vimbrel.Services.Tests.Radar;

/// <summary>
/// The arrow to a goal out of view, on a HUD laid out as the match's: the arrow goes round an area inset from the
/// screen, a round dial stands in the lower left corner and a clock at the top. The aircraft heads south-east, and the
/// camera sits behind and above it, looking a little down, turned by the lag it has in a turn.
/// </summary>
public sealed class EdgeArrowTests : IDisposable
{
    private const float Heading = 130;
    private const float Inset = 30;

    private readonly TestHost host = new();
    private readonly Transform aircraft = new SceneObject("Aircraft").Transform;
    private readonly Camera camera = new SceneObject("Camera").Add<Camera>();
    private readonly RectTransform area, arrow, dish;
    private readonly RectTransform[] pieces;
    private readonly SceneObject goal;

    public EdgeArrowTests()
    {
        var canvas = Canvas.Create("Canvas");
        var dial = Piece(canvas, Vector2.Zero, new Vector2(24, 56), new Vector2(160));
        var clock = Piece(canvas, new Vector2(0.5f, 1), new Vector2(0, -24), new Vector2(176, 68));
        pieces = [dial, clock];
        dish = RectTransform.Create("Dish", dial);
        area = RectTransform.Create("Edge", canvas);
        area.Stretch(new Insets(24 + Inset, 24 + Inset, 24 + Inset, 56 + Inset));
        arrow = RectTransform.Create("Arrow", area);
        arrow.SizeDelta = new Vector2(2 * Inset);
        var radar = new RadarSystem { Camera = camera, Player = aircraft, Dish = dish, Arrow = arrow, Range = 260 };
        radar.KeepClearOf.AddRange(pieces);
        canvas.SceneObject.Add(radar);
        goal = new SceneObject("Hoop");
        goal.Add(new RadarMarker { IsGoal = true, Blip = new Template("Blip", () => RectTransform.Create("Blip")) });
    }

    private Vector2 Middle => area.ScreenRect.Center;

    private Vector2 ArrowAt => arrow.Position.XY;

    /// <summary>Which way the arrow points on the screen; it is drawn pointing up.</summary>
    private Vector2 ArrowPoints
    {
        get
        {
            var (sin, cos) = MathF.SinCos(arrow.LocalEulerAngles.Z * Angles.ToRadians);
            return new Vector2(-sin, cos);
        }
    }

    private float BlipX => ((RectTransform)Assert.Single(dish.Children)).AnchoredPosition.X;

    public void Dispose() => host.Dispose();

    // Bearings are from the aircraft's nose, positive to the right. A side or a height of 0 is not asserted.
    [Theory]
    [InlineData("ahead to the left", -60, 300, 0, 0, -1, 0)]
    [InlineData("ahead to the right", 60, 300, 0, 0, 1, 0)]
    [InlineData("far ahead to the right", 75, 3000, 100, 0, 1, 0)]
    [InlineData("above", 0, 60, 300, 0, 0, 1)]
    [InlineData("below", 0, 60, -200, 0, 0, -1)]
    [InlineData("behind", 180, 300, 0, 0, 0, 0)]
    [InlineData("behind to the left", -160, 300, 0, 0, -1, 0)]
    [InlineData("behind to the right", 160, 300, 0, 0, 1, 0)]
    [InlineData("behind and above, to the left", -170, 250, 250, 0, -1, 1)]
    [InlineData("behind and above, to the right", 150, 250, 250, 0, 1, 1)]
    [InlineData("behind and below, to the left", -135, 250, -150, 0, -1, -1)]
    [InlineData("near, behind to the left", -120, 15, 2, 0, -1, 0)]
    [InlineData("near, behind to the right and below", 140, 15, -6, 0, 1, 0)]
    [InlineData("far behind to the right", 150, 4000, 0, 0, 1, 0)]
    [InlineData("in a hard left turn, just left of the tail", -175, 200, 0, 8, -1, 0)]
    [InlineData("in a hard right turn, just right of the tail", 175, 200, 0, -8, 1, 0)]
    [InlineData("in a hard left turn, ahead to the left", -70, 200, 20, 8, -1, 0)]
    public void TheArrowStandsAtTheEdgeOnTheGoalsSideAsTheRadarShows(
        string where, float bearing, float distance, float height, float lag, int side, int up)
    {
        foreach (var (wide, tall) in (ReadOnlySpan<(int, int)>)[(1280, 720), (1024, 768), (2560, 1080)])
        {
            host.Resize(wide, tall);
            Fly(bearing, distance, height, lag);

            Assert.True(arrow.SceneObject.IsActive, where);
            AssertAtTheEdge(where);
            var offset = ArrowAt - Middle;
            if (side != 0)
            {
                Assert.True(MathF.Sign(offset.X) == side, $"{where}: the arrow is on the other side.");
                Assert.True(MathF.Sign(ArrowPoints.X) == side, $"{where}: the arrow points to the other side.");
                Assert.True(MathF.Sign(BlipX) == side, $"{where}: the radar shows the goal on the other side.");
            }

            if (up != 0)
            {
                Assert.True(MathF.Sign(offset.Y) == up && MathF.Sign(ArrowPoints.Y) == up, where);
            }
        }
    }

    // The goal goes round a degree at a time, one way round and then the other. Crossing dead behind, the arrow goes
    // over to the other side once; at every other step it moves along the edge, or round a piece, by a little.
    [Theory]
    [InlineData("level", 0, 0, 0)]
    [InlineData("above", 260, 0, 0)]
    [InlineData("below", -200, 0, 0)]
    [InlineData("level, in a turn that leans the camera", 0, 8, 7)]
    [InlineData("above, in a turn that leans the camera", 260, -8, -7)]
    public void AsTheGoalGoesRoundTheArrowMovesOnByALittleAtEachStep(string where, float height, float lag, float lean)
    {
        // In units of the HUD. Jumping from one way round a piece to the other moves it ten times as far.
        const float MostPerDegree = 20;
        foreach (var (wide, tall) in (ReadOnlySpan<(int, int)>)[(1280, 720), (1024, 768), (2560, 1080)])
        {
            host.Resize(wide, tall);
            float units = area.ScreenRect.Width / area.Size.X;
            foreach (int turn in (ReadOnlySpan<int>)[1, -1])
            {
                var (last, steps, crossings) = ((Vector2?)null, 0, 0);
                for (int degree = 0; degree <= 360; degree++)
                {
                    float bearing = (turn * degree + 540) % 360 - 180;
                    Fly(bearing, 300, height, lag, lean);
                    if (!arrow.SceneObject.IsActive || arrow.LocalScale.X != 1)
                    {
                        last = null;
                        continue;
                    }

                    string here = $"{where}, at {bearing} degrees, at {wide}x{tall}";
                    AssertAtTheEdge(here);
                    float across = ArrowAt.X - Middle.X;
                    Assert.True(
                        MathF.Abs(ArrowPoints.X) < 0.01f || MathF.Sign(ArrowPoints.X) == MathF.Sign(across), here);
                    if (MathF.Abs(bearing) is > 5 and < 175)
                    {
                        Assert.True(
                            MathF.Sign(across) == MathF.Sign(bearing), $"{here}: the arrow is on the other side.");
                        Assert.True(MathF.Sign(BlipX) == MathF.Sign(bearing), $"{here}: the radar disagrees.");
                    }

                    if (last is { } before)
                    {
                        steps++;
                        float moved = Vector2.Distance(before, ArrowAt) / units;
                        if (MathF.Abs(bearing) > 170 && MathF.Sign(before.X - Middle.X) != MathF.Sign(across))
                        {
                            crossings++;
                        }
                        else
                        {
                            Assert.True(
                                moved <= MostPerDegree, $"{here}: the arrow jumped from {before} to {ArrowAt}.");
                        }
                    }

                    last = ArrowAt;
                }

                Assert.True(
                    steps > 120 && crossings == 1, $"{where}: {steps} steps at the edge, {crossings} crossings.");
            }
        }
    }

    [Fact]
    public void AGoalAlmostDeadBehindKeepsTheArrowOnOneSideUntilItIsClearlyOnTheOther()
    {
        Fly(bearing: -170, 300, 0, lag: 0);
        Assert.True(ArrowAt.X < Middle.X);

        // The aircraft wobbles, and the camera swings behind it.
        for (int frame = 0; frame < 20; frame++)
        {
            float wobble = frame % 2 == 0 ? 2 : -2;
            Fly(bearing: 180 + wobble, 300, 0, lag: -wobble * 3);
            Assert.True(ArrowAt.X < Middle.X, $"The arrow crossed over at frame {frame}.");
            AssertAtTheEdge("dead behind");
        }

        Fly(bearing: 174, 300, 0, lag: 0);
        Assert.True(ArrowAt.X > Middle.X && BlipX > 0);
    }

    [Fact]
    public void TheArrowHidesWhileTheGameStandsStill()
    {
        Fly(bearing: 160, 300, 0, lag: 0);
        Assert.True(arrow.SceneObject.IsActive);

        Clock.Scale = 0;
        host.Step();
        Assert.False(arrow.SceneObject.IsActive);
        Assert.Single(dish.Children);

        Clock.Scale = 1;
        host.Step();
        Assert.True(arrow.SceneObject.IsActive);
    }

    /// <param name="lean">The camera's own lean into the turn.</param>
    private void Fly(float bearing, float distance, float height, float lag, float lean = 0)
    {
        aircraft.Position = new Vector3(40, 120, -70);
        aircraft.Rotation = Quaternion.Euler(0, Heading, lag * 6);
        camera.Transform.Rotation = Quaternion.Euler(12, Heading + lag, -lean);
        camera.Transform.Position = aircraft.Position - camera.Transform.Forward * 14;
        var (east, north) = MathF.SinCos((Heading + bearing) * Angles.ToRadians);
        goal.Transform.Position = aircraft.Position + new Vector3(east * distance, height, north * distance);
        host.Step();
    }

    private static RectTransform Piece(Canvas canvas, Vector2 corner, Vector2 offset, Vector2 size)
    {
        var piece = RectTransform.Create("Piece", canvas);
        (piece.AnchorMin, piece.AnchorMax, piece.Pivot) = (corner, corner, corner);
        (piece.AnchoredPosition, piece.SizeDelta) = (offset, size);
        return piece;
    }

    /// <summary>
    /// On the area's rim, or where a piece of the HUD covers that, on the way round the piece, as near to it as the
    /// arrow may come. Never over a piece.
    /// </summary>
    private void AssertAtTheEdge(string where)
    {
        var (at, box) = (ArrowAt, area.ScreenRect);
        var inside = Vector2.Clamp(at, box.Min, box.Max);
        float fromRim = MathF.Min(
            MathF.Min(MathF.Abs(at.X - box.Min.X), MathF.Abs(at.X - box.Max.X)),
            MathF.Min(MathF.Abs(at.Y - box.Min.Y), MathF.Abs(at.Y - box.Max.Y)));
        float needed = arrow.Size.Length() / 2 * box.Width / area.Size.X;
        float fromPiece = float.PositiveInfinity;
        foreach (var piece in pieces)
        {
            var rim = piece.ScreenRect;
            var nearest = Vector2.Clamp(at, rim.Min, rim.Max);
            float clear = MathF.Max(MathF.Abs(at.X - nearest.X), MathF.Abs(at.Y - nearest.Y));
            Assert.True(clear >= needed - 0.5f, $"{where}: the arrow covers a piece of the HUD.");
            fromPiece = MathF.Min(fromPiece, clear);
        }

        Assert.True(
            Vector2.Distance(at, inside) < 0.5f && (fromRim < 0.5f || fromPiece < needed * 1.25f),
            $"{where}: the arrow at {at} is off the edge.");
    }
}
