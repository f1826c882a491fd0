namespace Vimbrel.Game.Match.Spawning;

/// <param name="probability">A weight: the weights of a table need not sum to 1.</param>
public sealed record TemplateData(Template template, float probability);
