/*
 * Feeds voices to the mixer block by block and compares the pairs it returns with a computed wave.
 * The mixer carries each voice's position and level from one block to the next, so the order of
 * the calls within a test matters; each test gets a mixer of its own.
 */
using Vimbrel.Desktop.Audio;

namespace Vimbrel.Desktop.Tests.Audio;

public sealed class VoiceMixerTests : IAsyncLifetime
{
    /// <summary>
    /// A fifth of a second, which is twice the length of the hum.
    /// </summary>
    private const int Pairs = AudioClip.SampleRate / 5;

    /// <summary>Ten whole waves of 100 Hz at half of full scale, beginning on a crest.</summary>
    private static readonly AudioClip Hum = new("Hum", 0.1f, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
        {
            // Dividing by two gives left and right the same value.
            samples[i] = (short)(short.MaxValue * Wave(i / 2));
        }
    });

    private static readonly Voice Humming = new(1, Hum, Time: 0, Pitch: 1, Loop: true, Gain: Vector2.One);

    private readonly VoiceMixer mixer = new();

    /// <summary>
    /// A clip that is not made yet is heard as silence, so the hum must be ready before any test.
    /// </summary>
    public Task InitializeAsync() => Hum.Samples;

    public Task DisposeAsync() => Task.CompletedTask;

    [Theory]
    [InlineData(1)]
    [InlineData(1.37f)]
    [InlineData(-0.5f)]
    public void ALoopRunsOnAtItsPitchWhateverTheFramesSay(float pitch)
    {
        var voice = Humming with { Pitch = pitch, Gain = new Vector2(1, 0.5f) };
        Hear(voice);
        // The changed time must be ignored: the loop goes on from where the first block ended.
        var heard = Hear(voice with { Time = 0.0123f });

        for (int i = 0; i < Pairs; i++)
        {
            Assert.True(Vector2.Distance(voice.Gain * Wave((Pairs + i) * pitch), heard[i]) < 0.001f, $"At sample {i}");
        }
    }

    [Fact]
    public void StartingMutingAndStoppingNeverJump()
    {
        Vector2[] heard =
        [
            Vector2.Zero, .. Hear(Humming), .. Hear(Humming with { Gain = Vector2.Zero }), .. Hear(Humming), .. Hear(),
        ];

        // The hum begins on a crest, so an abrupt start would be a step of 0.5. The lower bound
        // makes sure that something was heard.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a.X - b.X)).Max(), 0.009f, 0.012f);
        Assert.False(mixer.Mix(heard));
    }

    [Fact]
    public void APileOfOneShotsStaysBelowFullScaleAndPlaysOnce()
    {
        // Twelve crests of 0.5 would add up to 6. The ids differ so that each counts as a voice.
        var heard = Hear([.. Enumerable.Range(1, 12).Select(id => Humming with { Id = id, Loop = false })]);

        Assert.InRange(heard.Max(pair => Math.Abs(pair.X)), 0.8f, 0.95f);
        Assert.All(heard[(Pairs / 2)..], pair => Assert.Equal(Vector2.Zero, pair));
    }

    [Fact]
    public async Task AClipThatIsStillBeingMadeIsWaitedForWithoutBlocking()
    {
        var made = new TaskCompletionSource();
        var slow = new AudioClip("Slow", 0.01f, samples =>
        {
            // Holds the clip back until the test lets go; a mixer that waited for it would hang
            // here.
            made.Task.Wait();
            Array.Fill(samples, (short)(short.MaxValue / 2));
        });
        var voice = Humming with { Clip = slow, Loop = false };
        Assert.Equal(Vector2.Zero, Hear(voice)[0]);

        made.SetResult();
        await slow.Samples;
        // The clip is far shorter than the block already mixed, so hearing its start shows that
        // the voice did not advance while waiting.
        Assert.Equal(0.5f, Hear(voice)[0].X, 0.001);
    }

    private static float Wave(float pair) => MathF.Cos(MathF.Tau * 100 * pair / AudioClip.SampleRate) / 2;

    /// <summary>
    /// The voices given replace the earlier ones, so calling it with none stops them all.
    /// </summary>
    private Vector2[] Hear(params Voice[] voices)
    {
        var heard = new Vector2[Pairs];
        mixer.Set(voices);
        mixer.Mix(heard);
        return heard;
    }
}
