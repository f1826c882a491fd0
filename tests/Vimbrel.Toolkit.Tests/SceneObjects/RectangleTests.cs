/*
 * Checks rectangle arithmetic, anchoring, placement and pointer hits. The constructor puts a 40 by
 * 20 child in a 200 by 100 parent on a canvas, and layout tests mostly read the child through
 * Placed. Plain rectangles are treated as growing downwards, whereas Placed measures upwards from
 * the parent's bottom edge.
 */
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Tests.SceneObjects;

public sealed class RectangleTests : SceneTest
{
    private readonly RectTransform parent;
    private readonly RectTransform child;

    public RectangleTests()
    {
        parent = RectTransform.Create("parent", Canvas.Create("canvas"));
        parent.SizeDelta = new Vector2(200, 100);
        child = RectTransform.Create("child", parent);
        child.SizeDelta = new Vector2(40, 20);
    }

    /// <summary>Measured from the parent's bottom left corner.</summary>
    private Rect Placed => child.ScreenRect.Translate(-parent.ScreenRect.Min);

    [Fact]
    public void PlainRectanglesAreReshapedAndPlacedWithYGrowingDownwards()
    {
        var (r, target) = (new Rect(1, 2, 10, 12), new Rect(5, 6, 30, 40));

        // Moving one edge or corner keeps the opposite one: the far corner stays at (11, 14), so
        // the size becomes 8 by 9.
        Assert.Equal(new(3, 5, 8, 9), r.WithMin(new(3, 5)));
        Assert.Equal(new(3, 2, 8, 3), r.WithXMin(3).WithYMax(5));
        // Padding goes left, top, right, bottom: the width is 10 - 1 - 3 and the height 12 - 2 -
        // 4.
        Assert.Equal(new(2, 4, 6, 6), r.Pad(1, 2, 3, 4));
        // Shrinking by 6 on both sides would give width -2; it stops at 0.
        Assert.Equal(new(7, 1, 0, 14), r.Inflate(new(-6, 1)));
        Assert.Equal(new(35, -6, 10, 12), r.Above(target).RightOf(target));
        Assert.Equal(new(-5, 46, 10, 12), r.Below(target).LeftOf(target));
        Assert.Equal(new(25, 6, 10, 12), r.AlignToTopRightOf(target));
        Assert.Equal(new(5, 34, 10, 12), r.AlignToBottomLeftOf(target));
        Assert.Equal(target.Center, r.CenterTo(target).Center);
        Assert.Equal(new(1, 8, 5, 6), r.BottomHalf().LeftHalf());
        // Thirds of the height are 4 each; joining those at indexes 1 and 2 starts at 2 + 4 and
        // spans 8.
        Assert.Equal(new(1, 6, 10, 8), r.SplitVerticalAndCombine(3, 1, 2));
        Assert.Equal([r.LeftHalf(), r.RightHalf()], r.SplitHorizontal(2));
        // Clipping pushes the near corner inside and cuts the size only at the far edge, so r
        // keeps its size and target shrinks to 6 by 8.
        Assert.Equal((new(5, 6, 10, 12), new(5, 6, 6, 8)), (r.Clip(target), target.Clip(r)));
        // The receiver doesn't count: the result starts at (1, 2), although the unit rectangle
        // starts at zero.
        Assert.Equal(new(1, 2, 34, 44), Rect.Unit.Cover(r, target));
        Assert.Equal(new(11, 2, 7), r.Restrict(new Vector3(20, 0, 7)));
        // Points on the far edge are contained and touching rectangles intersect, but a rectangle
        // does not contain itself.
        Assert.True(RectExtensions.Contains(r, r.Max) && r.Intersects(r.RightOf(r)) && r.Contains(r.Pad(1)));
        Assert.False(r.Contains(r) || r.Intersects(r.TranslateY(13)));
    }

    [Fact]
    public void EachPresetHangsWhereItsNameSays() => Assert.All(Enum.GetValues<RectAnchor>(), preset =>
    {
        string name = preset.ToString();
        // The expected values come from the preset's name: STRETCH_BOTTOM gives pivot (0.5, 0) and
        // an anchor span of (1, 0), TOP_LEFT gives (0, 1) and no span.
        var pivot = new Vector2(Side("LEFT", "RIGHT"), Side("BOTTOM", "TOP"));
        var size = !name.StartsWith("STRETCH") ? Vector2.Zero : name["STRETCH_".Length..] switch
        {
            "TOP" or "MIDDLE" or "BOTTOM" => Vector2.UnitX,
            "FULL" => Vector2.One,
            _ => Vector2.UnitY,
        };
        // Set off zero so that the preset has a position to clear.
        child.AnchoredPosition = Vector2.One;

        child.SetAnchor(preset, setPivot: true, setPosition: true);

        Assert.Equal((pivot, pivot, Vector2.Zero), (child.Pivot, child.AnchorOrigin(), child.AnchoredPosition));
        Assert.Equal(size, child.AnchorMax - child.AnchorMin);

        float Side(string low, string high) => name.Contains(low) ? 0 : name.Contains(high) ? 1 : 0.5f;
    });

    [Theory]
    [InlineData(RectAnchor.MIDDLE_CENTER)]
    [InlineData(RectAnchor.TOP_LEFT)]
    [InlineData(RectAnchor.STRETCH_BOTTOM)]
    public void MovesAndSizesComeOutTheSameUnderAnyAnchors(RectAnchor anchor)
    {
        // The size is set after the anchors so that each case starts from the same 40 by 20
        // rectangle.
        child.SetAnchor(anchor);
        child.SetSize(40, 20);

        child.MoveInside(5, 7);
        Near(new(5, 7, 40, 20), Placed);
        // The right edge ends 5 inside, so x is 200 - 5 - 40 = 155; the child then sits on top of
        // the parent at y 100.
        child.MoveRightInside(5);
        child.MoveTopOutside();
        Near(new(155, 100, 40, 20), Placed);
        // The child's centre lands at (170, 10), which is the parent's lower right corner (200, 0)
        // plus the offset.
        child.MoveFrom(new MinMax01(1, 0, 2, -1), -30, 10);
        Near(new(150, 0, 40, 20), Placed);
        Near(Placed.Center, child.ChildToParentSpace(child.AnchoredPosition));
        // Changing the pivot must not move the rectangle, but it decides the next resize: the top
        // left corner (150, 20) stays, so y becomes 10.
        child.SetPivotOnly(0, 1);
        Near(new(150, 0, 40, 20), Placed);
        child.SetSize(new Vector2(10, 10));
        Near(new(150, 10, 10, 10), Placed);
        // Zero is the parent's centre (100, 50), where the child's lower right corner goes.
        child.SetRightBottomPosition(Vector2.Zero);
        Near(new(90, 50, 10, 10), Placed);
        // Only the named edge moves: left goes to 50 + 3 and top to 100 - 4, while right stays at
        // 100 and bottom at 50.
        child.SetLeftFrom(new MinMax01(0.25f, 0, 1, 1), 3);
        child.SetTopFrom(new MinMax01(0, 0, 1, 1), -4);
        Near(new(53, 50, 47, 46), Placed);
    }

    [Fact]
    public void EdgesMoveInwardsAndSpacesConvert()
    {
        child.Reset();
        child.Left(1);
        child.Right(2);
        child.Top(3);
        child.Bottom(4);

        Near(new(1, 4, 197, 93), Placed);
        // Measured from the middle of the parent's top edge: (99.5, 97) less (100, 100).
        Near(new(-0.5f, -3), child.GetTop());
        // A side of zero length gives 0 instead of a division by zero; the other axis still
        // converts, 25 / 50.
        parent.SetSize(0, 50);
        Assert.Equal(new(0, 0.5f), child.ParentToAnchorSpace(50, 25));
        parent.SetWidth(200);
        parent.SetHeight(0);
        Assert.Equal(new(0.25f, 0), child.ParentToAnchorSpace(50, 50));
        Assert.Throws<ArgumentNullException>("transform", () => default(RectTransform)!.SetAnchor(RectAnchor.TOP_LEFT));
    }

    [Fact]
    public void ScreenRectanglesFollowTheCanvasScale()
    {
        // The canvas scale becomes 2, so the centre is (1280, 720) + 2 * (120, 30) = (1520, 780)
        // and the size 80 by 40.
        Host.Resize(2560, 1440);
        child.AnchoredPosition = new Vector2(120, 30);

        Near(new(1480, 760, 80, 40), child.GetScreenRect());
        Near(child.GetScreenRect(), child.GetWorldRect());
        // Y is counted from the top here: 1440 - 760 - 40 = 640.
        Near(new(1480, 640, 80, 40), child.ToScreenSpace());
        Near(new(120, 30), child.switchToRectTransform(parent));
        // The child's left edge, 120 - 20, just touches the parent's right edge at 100, which is
        // no overlap until it moves by 1.
        Assert.False(child.Overlaps(parent));
        child.OffsetPositionX(-1);
        Assert.True(child.Overlaps(parent));
        child.SetScaleX(-1);
        Assert.Equal((false, true), (child.Overlaps(parent), child.Overlaps(parent, allowInverse: true)));
    }

    [Fact]
    public void ThePointerIsOverACoveredElementToo()
    {
        parent.SceneObject.Add<Image>().IsRaycastTarget = true;
        child.SceneObject.Add<Image>().IsRaycastTarget = true;
        bool IsOver(RectTransform rect) => EventSystem.Current.IsPointerOverUIElement(rect.SceneObject);

        Host.Send(HostEventKind.PointerMove, new Vector2(640, 360));
        Assert.True(IsOver(parent) && IsOver(child));
        // The child's image still takes raycasts, but off the UI layer it no longer counts.
        child.SceneObject.Layer = LayerTable.Default;
        Assert.False(IsOver(child));
        parent.SceneObject.Add<CanvasGroup>().SetState(false);
        Assert.False(IsOver(parent));
    }
}
