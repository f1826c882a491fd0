namespace Vimbrel.Game.Match.Attributes;

/// <summary>Says that a behaviour is meant to run after all others. The engine does not read it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunLast : Attribute;
