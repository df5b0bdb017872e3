using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ravelline.Desktop;

/// <summary>The system's sound device, fed by a mixer. Where there is none, the game is silent and nothing is decoded.</summary>
internal sealed unsafe class Loudspeaker : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private readonly Recordings recordings;
    private GCHandle<Mixer> handle;

    public Loudspeaker(ILog log)
    {
        // Must come before SDL starts its audio, since that is when ALSA is searched.
        HushAlsa();
        recordings = new Recordings(log);
        // Native code cannot hold a managed reference. The handle gives it a fixed number instead,
        // and keeps the mixer alive.
        handle = new GCHandle<Mixer>(new Mixer(recordings));
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream =
                SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        if (stream is null)
        {
            log.Write(SystemLibraries.NoSound(SystemLibraries.Loads) ?? $"No sound device, so the game is silent: {SDL_GetError()}");
            return;
        }
        Output = handle.Target;
        recordings.Preload("sounds");
        // SDL opens such a stream paused, so nothing would be heard without this.
        SetPaused(false);
    }

    public ISoundOutput Output { get; } = new Silence();

    public void PreloadMusic()
    {
        if (stream is not null)
            recordings.Preload("music");
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed reads the handle for as long as the stream can call
        // it.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    /// <summary>On a Linux machine with no sound card, ALSA would fill the terminal with its search for one.</summary>
    private static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var setHandler =
            (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Frames = 256;
        var buffer = stackalloc Vector2[Frames];
        // Writes whole blocks of 2048 bytes, so it may give more than was asked: for 3000 bytes it
        // puts 4096, and the stream queues the rest.
        for (; bytesWanted > 0; bytesWanted -= Frames * sizeof(Vector2))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<Vector2>(buffer, Frames));
            SDL_PutAudioStreamData(stream, (nint)buffer, Frames * sizeof(Vector2));
        }
    }

    private sealed class Silence : ISoundOutput
    {
        public bool IsMuted { get; set; }

        public void Start(SoundSource source) { }

        public void Adjust(SoundSource source) { }

        public void Stop(SoundSource source) { }
    }
}
