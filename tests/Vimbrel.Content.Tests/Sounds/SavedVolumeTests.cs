/*
 * Saves sound and music volumes in one run, relaunches, and checks the gains of the first voices
 * heard in the next. The store lives for the whole run, while the profile exists only once the
 * menu scene has loaded.
 */
using Vimbrel.Content.Sounds;
using Vimbrel.Game.Player;

namespace Vimbrel.Content.Tests.Sounds;

public sealed class SavedVolumeTests
{
    private static readonly GameDefinition Game = new()
    {
        Scenes = [new("WithoutProfile", () => { }), new("Menu", Menu)],
        CreateRunObjects = () =>
        {
            GameSound.CreateRunObjects();
            new SceneObject("Store").Add<PersistentDataHandler>();
        },
    };

    /// <summary>
    /// The last row saves values out of range: -5 must be heard as 0 and 1e30 as 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(-5, 1e30f, 0, 1)]
    public void SavedChoicesHoldFromTheFirstNoteAfterARelaunch(float sound, float music, float chime, float heardMusic)
    {
        using var host = new TestHost(Game);
        host.Start("Menu");
        (PlayerProfile.Instance.SoundVolume, PlayerProfile.Instance.MusicVolume) = (sound, music);

        host.Relaunch();
        SceneLoader.Load("Menu");
        host.Step();
        GameSound.AddChime(new SceneObject("Pickup"));

        // Fails if a clip plays twice, as keys must be unique, or if a muted voice is missing.
        var gains = host.Runtime.Listen().ToArray().ToDictionary(voice => voice.Clip, voice => voice.Gain.X);
        Assert.Equal((chime, heardMusic), (gains[Clips.Chime], gains[Clips.MenuMusic]));
    }

    private static void Menu()
    {
        // The music is added ahead of the profile, so its first note cannot rely on the profile
        // being there.
        GameSound.AddMenuMusic();
        new SceneObject("Profile").Add<PlayerProfile>();
    }
}
