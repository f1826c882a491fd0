namespace Vimbrel.Game.Match.Spawning;

/// <summary>Marks an object as a spawner, and does nothing itself.</summary>
public sealed class Spawner : Behaviour;
