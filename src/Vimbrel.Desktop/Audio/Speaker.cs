using SDL;
using static SDL.SDL3;

namespace Vimbrel.Desktop.Audio;

/// <summary>
/// The default audio device. A thread of its own opens it and keeps a little sound queued ahead, so that neither a slow
/// frame nor a garbage collection leaves a gap. Without a device the game is silent.
/// </summary>
internal sealed unsafe class Speaker(GameLog log) : IDisposable
{
    private const int BlockMilliseconds = 5;
    private const float ReserveSeconds = 0.04f;

    private readonly VoiceMixer mixer = new();
    private readonly AutoResetEvent wake = new(false);
    private Thread? feeder;
    private bool hasTriedToOpen;
    private volatile bool isOn;

    /// <summary>Says what is to be heard from now on. The first call starts the audio system.</summary>
    public void Play(ReadOnlySpan<Voice> voices)
    {
        if (!hasTriedToOpen)
        {
            hasTriedToOpen = true;
            Open();
        }

        if (isOn)
        {
            mixer.Set(voices);
            wake.Set();
        }
    }

    public void Dispose()
    {
        isOn = false;
        wake.Set();
        feeder?.Join();
        wake.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>What the device takes at one go, and a reserve.</summary>
    private static int BytesToKeepQueued(SDL_AudioStream* stream)
    {
        SDL_AudioSpec device;
        int pairs;
        bool known = SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &device, &pairs);
        float seconds = ReserveSeconds + (known ? (float)pairs / device.freq : 0);
        return (int)(seconds * AudioClip.SampleRate) * sizeof(Vector2);
    }

    private void Open()
    {
        // Without a sound card ALSA prints a page of complaints, and only a sound server could help.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            GoSilent();
            return;
        }

        isOn = true;
        feeder = new Thread(Feed) { Name = "Speaker", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    private void Feed()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            GoSilent();
            return;
        }

        const int blockPairs = AudioClip.SampleRate * BlockMilliseconds / 1000;
        var block = stackalloc Vector2[blockPairs];
        int enough = BytesToKeepQueued(stream);
        SDL_ResumeAudioStreamDevice(stream);
        while (isOn)
        {
            if (SDL_GetAudioStreamQueued(stream) >= enough)
            {
                Thread.Sleep(BlockMilliseconds);
            }
            else if (mixer.Mix(new Span<Vector2>(block, blockPairs)))
            {
                if (!SDL_PutAudioStreamData(stream, (nint)block, blockPairs * sizeof(Vector2)))
                {
                    GoSilent();
                }
            }
            else
            {
                wake.WaitOne();
            }
        }

        SDL_DestroyAudioStream(stream);
    }

    private void GoSilent()
    {
        isOn = false;
        log.Write(LogLevel.Info, $"There is no audio device, so the game is silent ({SDL_GetError()}).");
    }
}
