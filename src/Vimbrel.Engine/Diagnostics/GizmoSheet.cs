namespace Vimbrel.Engine.Diagnostics;

/// <summary>The debug shapes of one picture, which lie over the world and the UI alike.</summary>
public sealed class GizmoSheet
{
    private readonly GizmoPainter painter = new();

    public List<GizmoLine> Lines { get; } = [];

    public List<GizmoSolid> Solids { get; } = [];

    public List<GizmoPicture> Pictures { get; } = [];

    internal void Paint(DrawList list)
    {
        Lines.Clear();
        Solids.Clear();
        Pictures.Clear();
        foreach (var component in SceneObject.FindAll<IDrawsGizmos>())
        {
            Gizmo.Record(component, this);
        }

        painter.Paint(this, Camera.Main, list);
    }
}
