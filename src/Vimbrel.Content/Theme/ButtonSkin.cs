namespace Vimbrel.Content.Theme;

/// <summary>Shows its button's hover, press, focus and disabled states. Others may tint the face.</summary>
public sealed class ButtonSkin : Behaviour
{
    private const float LipHeight = 6;

    private Button button = null!;

    public required Image Face { get; init; }

    public required Image Lip { get; init; }

    /// <summary>Lies over the face and under the content.</summary>
    public required Image Veil { get; init; }

    public required CanvasGroup Content { get; init; }

    public required SceneObject Ring { get; init; }

    protected override void OnCreate()
    {
        button = Get<Button>();

        // Nothing updates behind a full-screen ad, whose own buttons must still answer.
        button.StateChanged += Refresh;
        Refresh();
    }

    protected override void OnLateUpdate() => Refresh();

    private void Refresh()
    {
        bool usable = button.Interactable;
        float sink = usable && button.IsPressed ? 4 : 0;
        Get<LayoutGroup>().Padding = new Insets(0, sink, 0, LipHeight - sink);
        Lip.RectTransform.OffsetMax = new Vector2(0, -sink - 1);
        Lip.Color = Palette.Deepen(usable ? Face.Color : Palette.Disabled);
        Veil.Color = !usable ? Palette.Disabled
            : button.IsPressed ? Palette.Ink with { A = 0.1f }
            : button.IsHovered ? HoverVeil
            : Color.Clear;
        Content.Alpha = usable ? 1 : 0.7f;
        Ring.SetActive(button.IsSelected && EventSystem.Current.ShowsFocus);
    }

    /// <summary>White would not show on a face that is nearly white itself.</summary>
    private Color HoverVeil => Face.Color is { R: > 0.9f, G: > 0.85f, B: > 0.75f }
        ? Palette.Gold with { A = 0.2f }
        : Color.White with { A = 0.2f };
}
