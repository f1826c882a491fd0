/*
 * Sets the anchors and pivot of a RectTransform, and converts points between three spaces. Anchor
 * space counts in fractions of the parent, parent space in units from the parent's bottom left
 * corner, and child space in units from the centre of the anchors. Named anchors are looked up in
 * a preset table and then written by the four-number SetAnchor. The conversions read the parent's
 * rectangle at each call, so their results hold only until it or the anchors change.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static partial class RectTransformExtensions
{
    /// <summary>
    /// The numbers run x min, x max, y min, y max and then the pivot, not point by point, and a y
    /// of 1 is the top. Equal ends fix an axis to one place, while 0 and 1 stretch it: STRETCH_LEFT
    /// has x 0 to 0 and y 0 to 1, the full height of the left edge. Each RectAnchor needs an entry,
    /// or SetAnchor throws for it.
    /// </summary>
    private static readonly Dictionary<RectAnchor, RectSetting> _anchorPresets = new()
    {
        [RectAnchor.TOP_LEFT] = new(0, 0, 1, 1, 0, 1),
        [RectAnchor.TOP_CENTER] = new(0.5f, 0.5f, 1, 1, 0.5f, 1),
        [RectAnchor.TOP_RIGHT] = new(1, 1, 1, 1, 1, 1),
        [RectAnchor.MIDDLE_LEFT] = new(0, 0, 0.5f, 0.5f, 0, 0.5f),
        [RectAnchor.MIDDLE_CENTER] = new(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f),
        [RectAnchor.MIDDLE_RIGHT] = new(1, 1, 0.5f, 0.5f, 1, 0.5f),
        [RectAnchor.BOTTOM_LEFT] = new(0, 0, 0, 0, 0, 0),
        [RectAnchor.BOTTOM_CENTER] = new(0.5f, 0.5f, 0, 0, 0.5f, 0),
        [RectAnchor.BOTTOM_RIGHT] = new(1, 1, 0, 0, 1, 0),
        [RectAnchor.STRETCH_TOP] = new(0, 1, 1, 1, 0.5f, 1),
        [RectAnchor.STRETCH_MIDDLE] = new(0, 1, 0.5f, 0.5f, 0.5f, 0.5f),
        [RectAnchor.STRETCH_BOTTOM] = new(0, 1, 0, 0, 0.5f, 0),
        [RectAnchor.STRETCH_LEFT] = new(0, 0, 0, 1, 0, 0.5f),
        [RectAnchor.STRETCH_CENTER] = new(0.5f, 0.5f, 0, 1, 0.5f, 0.5f),
        [RectAnchor.STRETCH_RIGHT] = new(1, 1, 0, 1, 1, 0.5f),
        [RectAnchor.STRETCH_FULL] = new(0, 1, 0, 1, 0.5f, 0.5f),
    };

    /// <summary>
    /// MinMax01 clamps, so anchors set outside 0 to 1 do not come back as they are.
    /// </summary>
    public static MinMax01 GetAnchors(this RectTransform rt) => new(rt.AnchorMin, rt.AnchorMax);

    public static void SetAnchors(this RectTransform rt, MinMax01 anchors) =>
        (rt.AnchorMin, rt.AnchorMax) = (anchors.min, anchors.max);

    public static void SetAnchor(this RectTransform transform, float xMin, float xMax, float yMin, float yMax)
    {
        // ThrowIfGone hands the transform on, so one check ahead of the first write covers both.
        transform.ThrowIfGone().AnchorMin = new Vector2(xMin, yMin);
        transform.AnchorMax = new Vector2(xMax, yMax);
    }

    /// <param name="setPosition">Also moves the pivot onto the anchors.</param>
    public static void SetAnchor(
        this RectTransform transform, RectAnchor anchor, bool setPivot = false, bool setPosition = false)
    {
        transform.ThrowIfGone();
        // An anchor that is not in the table throws here, before anything is written.
        var preset = _anchorPresets[anchor];
        transform.SetAnchor(preset.anchorMin.X, preset.anchorMax.X, preset.anchorMin.Y, preset.anchorMax.Y);
        // Without the flag the present value is written back, so the property is assigned either
        // way.
        transform.Pivot = setPivot ? preset.pivot : transform.Pivot;
        transform.AnchoredPosition = setPosition ? Vector2.Zero : transform.AnchoredPosition;
    }

    /// <summary>
    /// Both anchors fall on one point, so the rectangle no longer stretches with its parent.
    /// </summary>
    public static void SetPivotAndAnchors(this RectTransform rt, Vector2 aVec) =>
        rt.Pivot = rt.AnchorMin = rt.AnchorMax = aVec;

    /// <summary>The centre of the anchor box.</summary>
    public static Vector2 AnchorOrigin(this MinMax01 anchor) => (anchor.min + anchor.max) / 2;

    /// <summary>
    /// Goes through GetAnchors, and so works with the clamped anchors.
    /// </summary>
    public static Vector2 AnchorOrigin(this RectTransform rt) => rt.GetAnchors().AnchorOrigin();

    /// <summary>The centre of the anchors, measured from the parent's bottom left corner.</summary>
    public static Vector2 AnchorOriginParent(this RectTransform rt) => rt.AnchorToParentSpace(rt.AnchorOrigin());

    /// <summary>
    /// Anchor (0.5, 0.25) in a parent of 200 by 100 is (100, 25). Being a pure scaling, it also
    /// converts the difference between two anchors, which the SetLeftFrom family relies on.
    /// </summary>
    public static Vector2 AnchorToParentSpace(this RectTransform rt, Vector2 point) => point * ParentRect(rt).Size;

    public static Vector2 AnchorToParentSpace(this RectTransform rt, float x, float y) =>
        rt.AnchorToParentSpace(new Vector2(x, y));

    /// <summary>0 along an axis on which the parent has no size.</summary>
    public static Vector2 ParentToAnchorSpace(this RectTransform rt, Vector2 point) =>
        new(Fraction(point.X, ParentRect(rt).Width), Fraction(point.Y, ParentRect(rt).Height));

    public static Vector2 ParentToAnchorSpace(this RectTransform rt, float x, float y) =>
        rt.ParentToAnchorSpace(new Vector2(x, y));

    /// <summary>
    /// With the anchors centred in a parent of 200 by 100, the child point (10, -5) is (110, 45).
    /// </summary>
    public static Vector2 ChildToParentSpace(this RectTransform rt, Vector2 point) => rt.AnchorOriginParent() + point;

    public static Vector2 ChildToParentSpace(this RectTransform rt, float x, float y) =>
        rt.ChildToParentSpace(new Vector2(x, y));

    public static Vector2 ParentToChildSpace(this RectTransform rt, Vector2 point) =>
        2 * ParentRect(rt).Min * rt.AnchorMin + point;

    public static Vector2 ParentToChildSpace(this RectTransform rt, float x, float y) =>
        rt.ParentToChildSpace(new Vector2(x, y));

    /// <summary>
    /// Without the check, a parent of no size would give infinity, or NaN for 0 / 0.
    /// </summary>
    private static float Fraction(float part, float whole) => whole == 0 ? 0 : part / whole;

    /// <summary>
    /// Takes its numbers axis by axis, as the preset table lists them, and regroups them into
    /// corner points.
    /// </summary>
    public readonly struct RectSetting(float xMin, float xMax, float yMin, float yMax, float xPivot, float yPivot)
    {
        public readonly Vector2 anchorMax = new(xMax, yMax);
        public readonly Vector2 anchorMin = new(xMin, yMin);
        public readonly Vector2 pivot = new(xPivot, yPivot);
    }
}
