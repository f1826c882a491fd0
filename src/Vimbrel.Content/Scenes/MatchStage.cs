/*
 * Builds what a match needs in a fixed order: the player's data, music, world and chase camera,
 * then the spawner, reward pop-ups and curtain. Build returns the match screen, to which a scene
 * can add its own timer and panels.
 */
using Vimbrel.Content.Aircraft;
using Vimbrel.Content.Screens;
using Vimbrel.Content.Screens.Match;
using Vimbrel.Content.Sounds;
using Vimbrel.Content.World;
using Vimbrel.Game.Match.Fliers;

namespace Vimbrel.Content.Scenes;

/// <summary>What all three gameplay scenes are made of.</summary>
internal static class MatchStage
{
    public static MatchScreen Build(string title, string objective, Vector3 start, Quaternion heading)
    {
        PlayerData.AddWalletAndProfile();
        PlayerData.AddPocket();
        GameSound.AddMatchMusic();
        Archipelago.Build();
        ChaseCamera.Build();

        // The spawner gets the aircraft by template name, and its own transform holds the start
        // position and heading.
        var spawner = new SceneObject("Player start").Add(new PlayerSpawner
        {
            redPlaneName = AircraftType.Red.TemplateName,
            greenPlaneName = AircraftType.Green.TemplateName,
            bluePlaneName = AircraftType.Blue.TemplateName,
        });
        (spawner.Transform.Position, spawner.Transform.Rotation) = (start, heading);

        RewardPopUps.Add();
        Curtain.Drop();
        return new MatchScreen(title, objective);
    }
}
