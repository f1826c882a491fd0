namespace Vimbrel.Game.Match.Attributes;

/// <inheritdoc/>
public sealed class RunBefore(params Type[] deps) : RunOrderAttribute(deps);
