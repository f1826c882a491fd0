namespace Vimbrel.Game.Match.Attributes;

/// <summary>Says that a behaviour is meant to run before all others. The engine does not read it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunFirst : Attribute;
