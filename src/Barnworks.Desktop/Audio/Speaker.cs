using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Barnworks.Desktop;

/// <summary>The sound device, which pulls the game's mix from a thread of its own. Without one the game is silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int ChunkSamples = 1024;

    readonly Platform platform;
    readonly Action<Exception> crash;
    readonly Task opening;
    GCHandle<Speaker> self;
    SDL_AudioStream* stream;
    bool playing;

    /// <param name="crash">Takes an exception from the device's thread, where it cannot be thrown.</param>
    public Speaker(Platform platform, Action<Exception> crash)
    {
        this.platform = platform;
        this.crash = crash;
        self = new(this);
        // A sound server can take seconds to answer, or to refuse.
        opening = Task.Run(Open);
    }

    /// <summary>Set this every frame: it takes effect once the device is open.</summary>
    public bool Playing
    {
        set
        {
            if (value == playing || !opening.IsCompleted || stream is null)
                return;
            playing = value;
            _ = value ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        opening.Wait();
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Dispose();
    }

    void Open()
    {
        LinuxLibraries.HushAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Pull,
                GCHandle<Speaker>.ToIntPtr(self)
            );
        if (stream is null)
            platform.Log(LogLevel.Warning, $"No sound device, so the game is silent: {SDL_GetError()}");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var speaker = GCHandle<Speaker>.FromIntPtr(handle).Target;
        var chunk = stackalloc float[ChunkSamples];
        try
        {
            for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
            {
                var count = Math.Min(left, ChunkSamples);
                speaker.platform.Mixer.Mix(new(chunk, count));
                SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
            }
        }
        catch (Exception error)
        {
            speaker.crash(error);
        }
    }
}
