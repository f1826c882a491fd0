namespace Vimbrel.Content.Aircraft;

/// <param name="Hubs">Where the propellers turn.</param>
/// <param name="WingTip">The right one.</param>
internal sealed record AirframeShape(Mesh Mesh, Mesh FarMesh, Vector3[] Hubs, float PropellerRadius, Vector3 WingTip);
