namespace Vimbrel.Game.Match.Attributes;

/// <summary>Tells an editor that a number stands for a layer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayerAttribute : Attribute;
