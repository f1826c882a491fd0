namespace Vimbrel.Content.Theme;

/// <summary>
/// Says something on a label for a few seconds, also while the game is paused, and then what it said before. It sits
/// above the label, so that a label with nothing to say can be hidden.
/// </summary>
/// <param name="color">Of what it says, if not the label's own.</param>
public sealed class PassingText(Label label, Color? color = null) : Behaviour
{
    private string resting = "";
    private Color restingColor;
    private float until = float.NegativeInfinity;

    public void Say(string text, float seconds = 2)
    {
        if (Clock.RealTime >= until)
        {
            (resting, restingColor) = (label.Text, label.Color);
        }

        label.Text = text;
        label.Color = color ?? label.Color;
        until = Clock.RealTime + seconds;
    }

    protected override void OnUpdate()
    {
        if (Clock.RealTime >= until)
        {
            OnDisable();
        }
    }

    // What a closed window said is over when it opens again.
    protected override void OnDisable()
    {
        if (until > float.NegativeInfinity)
        {
            (label.Text, label.Color) = (resting, restingColor);
            until = float.NegativeInfinity;
        }
    }
}
