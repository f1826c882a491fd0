namespace Vimbrel.Game.Match.Attributes;

/// <summary>Tells an editor that a text stands for a tag.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TagAttribute : Attribute;
