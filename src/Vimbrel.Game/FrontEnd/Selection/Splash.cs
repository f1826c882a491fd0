using Vimbrel.Toolkit.Core;

namespace Vimbrel.Game.FrontEnd.Selection;

/// <summary>Moves on to the next scene after a moment.</summary>
public sealed class Splash : Behaviour
{
    public float waitTime = 1;

    protected override void OnStart() => StartRoutine(WaitAndMoveOn());

    private IEnumerator<Wait> WaitAndMoveOn()
    {
        yield return Wait.Seconds(waitTime);
        SceneManagerX.LoadNextScene();
    }
}
