namespace Vimbrel.Toolkit.Gizmos;

/// <summary>A developer's note on an object. It draws nothing itself.</summary>
public sealed class FastGizmosHandleText : Component
{
    public bool enable = true;
    public string text = "";
}
