namespace Vimbrel.Engine.UI;

/// <summary>Gives its rectangle its preferred size, along each axis that neither anchors nor a group decide.</summary>
public sealed class ContentFitter : Component;
