namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>Where a rectangle hangs in its parent: from a point, along a line, or all over.</summary>
public enum RectAnchor
{
    TOP_LEFT,
    TOP_CENTER,
    TOP_RIGHT,
    MIDDLE_LEFT,
    MIDDLE_CENTER,
    MIDDLE_RIGHT,
    BOTTOM_LEFT,
    BOTTOM_CENTER,
    BOTTOM_RIGHT,
    STRETCH_TOP,
    STRETCH_MIDDLE,
    STRETCH_BOTTOM,
    STRETCH_LEFT,
    STRETCH_CENTER,
    STRETCH_RIGHT,
    STRETCH_FULL,
}
