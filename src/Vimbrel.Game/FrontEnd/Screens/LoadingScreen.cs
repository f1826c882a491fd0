/*
 * Runs the bar on random steps and pauses, not on real loading progress, and loads the scene once
 * it is full.
 */
namespace Vimbrel.Game.FrontEnd.Screens;

/// <summary>Fills a bar in random steps, and then opens the checkpoint course.</summary>
public sealed class LoadingScreen : ScreenBehaviour
{
    public Image fill = null!;

    protected override void OnStart() => StartRoutine(FillAndLoad());

    private IEnumerator<Wait> FillAndLoad()
    {
        while (true)
        {
            // Read before the wait, so a bar that has just filled stays in view for one more pause
            // before the load.
            bool isFull = fill.FillAmount >= 1;
            yield return Wait.Seconds(Rng.Range(0.1f, 0.5f));
            if (isFull)
            {
                SceneLoader.Load("Gameplay");
                yield break;
            }

            fill.FillAmount += Rng.Range(0.1f, 0.5f);
        }
    }
}
