namespace Vimbrel.Game.Match.Attributes;

/// <inheritdoc/>
public sealed class RunAfter(params Type[] deps) : RunOrderAttribute(deps);
