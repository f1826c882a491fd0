namespace Vimbrel.Engine.UI;

/// <summary>What is on and below its object can be seen and pointed at only inside its rectangle.</summary>
public sealed class ClipMask : Component;
