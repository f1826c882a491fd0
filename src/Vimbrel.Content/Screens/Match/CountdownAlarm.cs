/*
 * Reads the countdown from the label's own text in the late update. A new number sets the plate's
 * colour, the throb's strength and the tick; the throb then fades frame by frame.
 */
using Vimbrel.Content.Sounds;
using Vimbrel.Content.Theme;

namespace Vimbrel.Content.Screens.Match;

/// <summary>Turns the countdown red and makes it throb in its last seconds, and ticks through the very last.</summary>
public sealed class CountdownAlarm : Behaviour
{
    private const int RedFrom = 10;
    private const int TicksFrom = 5;

    private AudioSource tick = null!;
    private int shown;
    private float throb;

    public required Label Seconds { get; init; }

    public required Image Plate { get; init; }

    protected override void OnStart() => tick = GameSound.AddTick(SceneObject);

    protected override void OnLateUpdate()
    {
        // Text that is not a whole number is passed over, and a number that stays acts only once.
        if (int.TryParse(Seconds.Text, out int left) && left != shown)
        {
            shown = left;
            Plate.Color = left <= RedFrom ? Palette.Danger : Palette.Glass;
            // That is 0.3 from 5 down, 0.12 from 10 to 6, and nothing above.
            throb = left <= TicksFrom ? 0.3f : left <= RedFrom ? 0.12f : 0;
            if (left <= TicksFrom)
            {
                tick.Play();
            }
        }

        Transform.LocalScale = new Vector3(1 + throb);
        throb -= throb * Smoothing.Share(0.1f, Clock.RealDelta);
    }
}
