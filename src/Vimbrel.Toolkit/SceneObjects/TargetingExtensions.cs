/*
 * Searches for the nearest scene object run through one shared path. The shorter overloads fill in
 * the limit they lack, FLOAT_MaxSearchRange for distance or AllRound for angle, and pass the call
 * on until it reaches FindNearestUnit_ListRangeView. Searches by layer first go through
 * FindNearestUnit_RangeView, which turns the colliders in a sphere into a list of their objects.
 * Nothing is kept between calls.
 */
namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>
/// The nearest object among the colliders on some layers, or in a list; the searcher itself is not left out. The view
/// angle is measured in degrees from its forward axis.
/// </summary>
public static class TargetingExtensions
{
    public const float FLOAT_MaxSearchRange = 1e12f;

    private const float OutOfReach = 1e10f;
    /// <summary>
    /// Two directions are never more than 180 degrees apart, so this limit rules out no direction.
    /// </summary>
    private const float AllRound = 180;

    public static SceneObject? FindNearestUnit(this SceneObject go, LayerMask maskToSearch) =>
        go.FindNearestUnit_Range(FLOAT_MaxSearchRange, maskToSearch);

    public static SceneObject? FindNearestUnit_View(this SceneObject go, float frustumAngle, LayerMask maskToSearch) =>
        go.FindNearestUnit_RangeView(frustumAngle, FLOAT_MaxSearchRange, maskToSearch);

    public static SceneObject? FindNearestUnit_Range(this SceneObject go, float targetRange, LayerMask maskToSearch) =>
        go.FindNearestUnit_RangeView(AllRound, targetRange, maskToSearch);

    public static SceneObject? FindNearestUnit_RangeView(
        this SceneObject go, float frustumAngle, float targetRange, LayerMask maskToSearch)
    {
        var colliders = Scan.Sphere(go.Transform.Position, targetRange, maskToSearch);
        // Range comes before angle here, the reverse of this method's own parameters. Both are
        // floats, so the compiler would not notice a swap.
        return go.FindNearestUnit_ListRangeView(targetRange, frustumAngle, [.. colliders.Select(c => c.SceneObject)]);
    }

    public static SceneObject? FindNearestUnit_List(this SceneObject go, SceneObject[] goList) =>
        go.FindNearestUnit_ListRange(FLOAT_MaxSearchRange, goList);

    public static SceneObject? FindNearestUnit_ListView(
        this SceneObject go, float frustumAngle, SceneObject[] goList) =>
        go.FindNearestUnit_ListRangeView(FLOAT_MaxSearchRange, frustumAngle, goList);

    public static SceneObject? FindNearestUnit_ListRange(
        this SceneObject go, float targetRange, SceneObject[] goList) =>
        go.FindNearestUnit_ListRangeView(targetRange, AllRound, goList);

    public static SceneObject? FindNearestUnit_ListRangeView(
        this SceneObject go, float targetRange, float frustumAngle, SceneObject[] goList)
    {
        // Read once, so that all candidates are measured from the same place and heading.
        var (position, forward) = (go.Transform.Position, go.Transform.Forward);
        return Nearest.Of(goList, Distance, OutOfReach).Item;

        // The angle counts from the forward axis to either side, so a limit of 45 admits a cone 90
        // degrees wide. A candidate outside it gets an infinite distance.
        float Distance(SceneObject unit) => Angles.Between(forward, position.To(unit)) <= frustumAngle
            ? Nearest.Within(position.To(unit).Length(), targetRange)
            : float.PositiveInfinity;
    }
}
