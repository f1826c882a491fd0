namespace Vimbrel.Content.Theme;

/// <summary>Keeps a piece's look in step with something that announces no changes.</summary>
public sealed class Follow(Action refresh) : Behaviour
{
    protected override void OnLateUpdate() => refresh();
}
