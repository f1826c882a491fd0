namespace Vimbrel.Content.Theme;

/// <summary>Brings its object's image from clear to a colour whenever it is shown, also while paused.</summary>
public sealed class FadeIn : Behaviour
{
    public Color color = Palette.Dim;
    public float seconds = 0.15f;

    private Tween? fade;

    protected override void OnEnable()
    {
        Show(0);
        fade = Tween.Start(this, seconds, Show).InRealTime();
    }

    protected override void OnDisable() => fade?.Stop();

    private void Show(float t) => Get<Image>().Color = color with { A = color.A * t };
}
