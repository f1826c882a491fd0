namespace Vimbrel.Engine.Rendering;

/// <summary>One picture: each camera's view in order, and the UI on top.</summary>
public sealed class DrawList
{
    /// <summary>In pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>
    /// Seconds of real time, for what moves by itself, such as waves. It stands still while the game is paused, as
    /// everything else in the world does.
    /// </summary>
    public float Time { get; private set; }

    public List<CameraView> Views { get; } = [];

    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>Quads, four vertices to each, going round.</summary>
    public List<UiVertex> UiVertices { get; } = [];

    public List<UiBatch> UiBatches { get; } = [];

    public void Reset(Vector2 size, float time)
    {
        (Size, Time) = (size, time);
        Views.Clear();
        Meshes.Clear();
        UiVertices.Clear();
        UiBatches.Clear();
    }
}
