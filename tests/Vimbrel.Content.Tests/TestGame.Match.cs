using Vimbrel.Content.Tests.Match;
using Vimbrel.Game.FrontEnd.Selection;
using Vimbrel.Game.Match;

namespace Vimbrel.Content.Tests;

public sealed partial class TestGame
{
    private const float LongestMatch = 240;

    /// <summary>A dialog has taken the keys from the match.</summary>
    public bool ShowsDialog => EventSystem.Current.TopScope is { Navigates: true };

    /// <summary>Goes straight to a level, as the menus would have left things.</summary>
    public void StartArcadeLevel(int level, int aircraft = 0)
    {
        GameManager.Instance.CurrentLevel = level;
        StartMatch(GameManager.ArcadeScene, aircraft);
    }

    public void StartMatch(string scene, int aircraft = 0)
    {
        PlayerSelection.Index = aircraft;
        SceneLoader.Load(scene);
        Step();
    }

    /// <summary>Follows the gold hoops until a result shows, or until the condition holds.</summary>
    public void FlyCourse(Func<bool>? until = null) => Fly(new Autopilot(this).FollowCourse, until);

    /// <summary>Goes after coins until a result shows, or until the condition holds.</summary>
    public void ChaseCoins(Func<bool>? until = null) => Fly(new Autopilot(this).ChaseCoins, until);

    private void Fly(Action steer, Func<bool>? until)
    {
        StepUntil(() => ShowsDialog || until?.Invoke() == true || Steer(), LongestMatch);
        Autopilot.LetGo(this);

        bool Steer()
        {
            steer();
            return false;
        }
    }
}
