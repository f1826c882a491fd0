/*
 * Sets up the coin race: the shared match stage first, then the coins and homing beacon of one
 * CoinField, and last the timer, game mode, scoreboard and result panels, which need the screen
 * that the stage returned.
 */
using Vimbrel.Content.Levels;
using Vimbrel.Content.Screens.Match;
using Vimbrel.Game.Match;
using Vimbrel.Game.Match.Royale;

namespace Vimbrel.Content.Scenes;

/// <summary>A race for coins against three rivals, over the lagoon.</summary>
public static class RoyaleScene
{
    private const float Seconds = 90;

    public static void Build() => Build(CoinField.Royale);

    public static void Build(CoinField field)
    {
        // The player starts 260 units from the field's centre towards Vector3.Back, with no
        // rotation.
        var screen = MatchStage.Build(
            "Royale",
            "Collect more coins than your three rivals. They start in ten seconds!",
            field.Center + Vector3.Back * 260,
            Quaternion.Identity);
        field.Build();
        HomingBeacon.Build(field);

        var mode = new SceneObject("Royale");
        var timer = mode.Add(new Timer { countdownTime = Seconds, timerText = screen.AddCountdown() });
        mode.Add(new GameModeRoyale { timer = timer });
        screen.AddScoreboard();
        screen.Manager.conclusionFirstPositionPanel = screen.Add(ResultPanels.RaceWon(screen.Manager));
        screen.Manager.conclusionOtherPositionPanel = screen.Add(ResultPanels.RaceLost(screen.Manager));
    }
}
