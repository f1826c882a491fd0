using Vimbrel.Game.Sound;

namespace Vimbrel.Content.Sounds;

/// <summary>The pieces that give a run, a scene or an effect its sound.</summary>
public static class GameSound
{
    /// <summary>The only track that the sound switch sets.</summary>
    private static AudioMixerGroup? SwitchedTrack => SoundManager.Instance?.settingsAsset?.UIAudioMixerGroup;

    public static void CreateRunObjects()
    {
        var sound = new SceneObject("SoundManager");
        sound.Add(new SoundManager { settingsAsset = new SoundManagerSettingsAsset() });
        sound.Add(new AddDefaultButtonSounds { clickSfx = Clips.Click });
        sound.Add<ApplySavedVolumes>();
    }

    public static void AddMenuMusic() => AddMusic(Clips.MenuMusic);

    public static void AddMatchMusic() => AddMusic(Clips.MatchMusic);

    /// <summary>
    /// Chimes when the object appears: in full at the player's aircraft, and fading with the distance from it. The
    /// object must live for as long as <see cref="Clips.Chime"/>.
    /// </summary>
    public static AudioSource AddChime(SceneObject effect) => effect.Add(new AudioSource
    {
        Clip = Clips.Chime,
        Output = SwitchedTrack,
        SpatialBlend = 1,
        Spread = 120,
        Rolloff = AudioRolloff.Custom,
        CustomRolloff = static way => MathF.Pow(1 - way, 3),
        MinDistance = 25,
        MaxDistance = 150,
    });

    /// <summary>A countdown's tick, which waits to be played.</summary>
    public static AudioSource AddTick(SceneObject clock) =>
        clock.Add(new AudioSource { Clip = Clips.Click, Output = SwitchedTrack, Pitch = 1.5f, PlayOnEnable = false });

    private static void AddMusic(AudioClip clip) => new SceneObject("Music").Add(new AddMusic { musicClip = clip });
}
