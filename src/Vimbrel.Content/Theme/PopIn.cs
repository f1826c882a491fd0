namespace Vimbrel.Content.Theme;

/// <summary>Springs to its full size whenever it is shown, also while the game is paused.</summary>
public sealed class PopIn : Behaviour
{
    public float startScale = 0.88f;

    private Tween? spring;

    protected override void OnEnable()
    {
        Scale(0);
        spring = Tween.Start(this, 0.22f, Scale).Eased(Ease.OutBack).InRealTime();
    }

    protected override void OnDisable() => spring?.Stop();

    private void Scale(float t) => Transform.LocalScale = new Vector3(float.Lerp(startScale, 1, t));
}
