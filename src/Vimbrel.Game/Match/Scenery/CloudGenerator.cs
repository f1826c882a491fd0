namespace Vimbrel.Game.Match.Scenery;

/// <summary>Marks the object that holds a scene's clouds, and does nothing itself.</summary>
public sealed class CloudGenerator : Behaviour;
