namespace Vimbrel.Game.Sound;

/// <summary>Starts its scene's music, which loops until the next scene loads.</summary>
public sealed class AddMusic : Behaviour
{
    public AudioClip? musicClip;

    protected override void OnStart() =>
        SoundManager.Instance?.PlaySound(musicClip, SoundManager.SoundManagerTracks.Music, Vector3.Zero, loop: true);
}
