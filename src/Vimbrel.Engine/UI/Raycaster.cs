/*
 * Searches in the reverse of the painting order, children before their parent, so the first hit is
 * the one painted last. With a list, hits are added and null is returned, which keeps the search
 * going to the end.
 */
namespace Vimbrel.Engine.UI;

/// <summary>Finds the graphics under a point of the screen, topmost first.</summary>
internal sealed class Raycaster(UiSystem ui)
{
    /// <summary>Stops at the first hit, unless there is a list to add them all to.</summary>
    public Graphic? Cast(Vector2 screenPoint, List<Graphic>? all = null)
    {
        ui.UpdateLayout();
        for (int i = ui.Canvases.Count - 1; i >= 0; i--)
        {
            if (Cast(ui.Canvases[i].RectTransform, screenPoint, all) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static Graphic? Cast(RectTransform rect, Vector2 point, List<Graphic>? all)
    {
        // Either condition rules out the whole subtree, not just this graphic.
        if (rect.Find<CanvasGroup>()?.BlocksRaycasts == false
            || (rect.Find<ClipMask>() is not null && !rect.ContainsScreenPoint(point)))
        {
            return null;
        }

        for (int i = rect.ChildList.Count - 1; i >= 0; i--)
        {
            if (rect.ChildList[i] is RectTransform { SceneObject.ActiveSelf: true } child
                && Cast(child, point, all) is { } hit)
            {
                return hit;
            }
        }

        // Tested after the children, so a child that sticks out of an unmasked parent can still be
        // hit.
        if (rect.Find<Graphic>() is not { IsActiveAndEnabled: true, IsRaycastTarget: true } graphic
            || !rect.ContainsScreenPoint(point)
            || !PassesFilter(rect, point))
        {
            return null;
        }

        all?.Add(graphic);
        return all is null ? graphic : null;
    }

    /// <summary>
    /// No filter counts as a pass. One that throws counts as a miss, and the search goes on beneath
    /// it.
    /// </summary>
    private static bool PassesFilter(RectTransform rect, Vector2 point)
    {
        try
        {
            return rect.Find<IRaycastFilter>()?.IsRaycastLocationValid(point, eventCamera: null) != false;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, rect);
            return false;
        }
    }
}
