namespace Vimbrel.Engine.Diagnostics;

/// <summary>A component that draws with <see cref="Gizmo"/> while its object is active and gizmos are shown.</summary>
public interface IDrawsGizmos
{
    /// <summary>Once for each picture. The colour starts as white, and the matrix as the identity.</summary>
    void OnDrawGizmos();
}
