namespace Vimbrel.Content.Theme;

/// <summary>Takes a label out of its row or column while it has no text. It sits above the label.</summary>
public sealed class HideEmptyLabel(Label label) : Behaviour
{
    protected override void OnLateUpdate() => label.SceneObject.SetActive(label.Text.Length > 0);
}
