/*
 * Checks the finished samples of the music and effect clips for loudness and for clean ends.
 * Samples are interleaved left and right, so indexes go in twos.
 */
using Vimbrel.Content.Sounds;

namespace Vimbrel.Content.Tests.Sounds;

public sealed class ClipTests
{
    [Fact]
    public async Task MusicIsNeverSilentAndLoopsWithoutAJump()
    {
        foreach (var clip in new[] { Clips.MenuMusic, Clips.MatchMusic })
        {
            short[] samples = await clip.Samples;
            // Half the sample rate in interleaved values is a quarter of a second.
            Assert.All(samples.Chunk(AudioClip.SampleRate / 2), quarter => Assert.True(Peak(quarter) > 0.02f));
            // Compares the left channel's last value with its first, which follows it when the
            // loop wraps.
            Assert.InRange(Math.Abs(samples[0] - samples[^2]) / (float)short.MaxValue, 0, 0.01f);
        }
    }

    [Fact]
    public async Task EffectsEndInSilenceAndFitOnTopOfTheMusic()
    {
        float music = Math.Max(Peak(await Clips.MenuMusic.Samples), Peak(await Clips.MatchMusic.Samples));
        foreach (var clip in new[] { Clips.Click, Clips.Chime })
        {
            short[] samples = await clip.Samples;
            // The louder music's peak plus the effect's may reach 0.8 of full scale at most.
            Assert.InRange(Peak(samples), 0.1f, 0.8f - music);
            Assert.InRange(Peak([.. samples[..2], .. samples[^20..]]), 0, 0.001f);
        }
    }

    /// <summary>
    /// Cast first, because Math.Abs throws on the short -32768.
    /// </summary>
    private static float Peak(short[] samples) => samples.Max(sample => Math.Abs((float)sample)) / short.MaxValue;
}
