namespace Vimbrel.Engine.Animation;

/// <summary>At this second of a clip, calls the parameterless method of this name on the object's behaviours.</summary>
public readonly record struct AnimationEvent(float Time, string MethodName);
