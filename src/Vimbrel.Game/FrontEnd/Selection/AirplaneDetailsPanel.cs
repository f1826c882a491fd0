/*
 * Follows PlayerSelection while enabled: each selection event gives an index into the catalog,
 * from which the name is set at once and three routines grow the bars from empty side by side.
 */
namespace Vimbrel.Game.FrontEnd.Selection;

/// <summary>Shows the name of the carousel's aircraft, and grows its three bars.</summary>
public sealed class AirplaneDetailsPanel : Behaviour
{
    private const float GrowSeconds = 0.25f;

    public PlayerSelection playerSelection = null!;
    public AirplaneCatalog airplaneData = null!;
    public Label nameText = null!;
    public Image speedFill = null!;
    public Image handlingFill = null!;
    public Image powerFill = null!;

    protected override void OnEnable() => playerSelection.OnSelectionChanged += OnSelectionChanged;

    protected override void OnDisable() => playerSelection.OnSelectionChanged -= OnSelectionChanged;

    private static IEnumerator<Wait> Grow(Image bar, float target)
    {
        float elapsed = 0;
        while (elapsed < GrowSeconds)
        {
            elapsed += Clock.Delta;
            // At 0.125 of the 0.25 seconds, a target of 0.8 shows 0.4. The cap at 1 makes the last
            // step land on the target, however long that frame was.
            bar.FillAmount = Math.Min(elapsed / GrowSeconds, 1) * target;
            yield return Wait.Frame;
        }
    }

    private void OnSelectionChanged(int index)
    {
        var airplane = airplaneData.Airplanes[index];
        nameText.Text = airplane.displayName;
        // Growth still running for the last aircraft would otherwise write to the same bars.
        StopAllRoutines();
        StartRoutine(Grow(speedFill, airplane.dummySpeed));
        StartRoutine(Grow(handlingFill, airplane.dummyHandling));
        StartRoutine(Grow(powerFill, airplane.dummyPower));
    }
}
