using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Frolvane.Desktop;

/// <summary>Plays a mixer on the default audio device, from SDL's audio thread.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private readonly Mixer mixer;
    private readonly float[] buffer = new float[1024];
    private GCHandle self;
    private SDL_AudioStream* stream;

    private Speakers(Mixer mixer)
    {
        this.mixer = mixer;
        self = GCHandle.Alloc(this);
    }

    /// <summary>Answers null when there is no audio device; the game then runs silently.</summary>
    public static Speakers? Open(Mixer mixer)
    {
        QuietenAlsa();
        // About 12 ms, so that a press and its sound feel like one event.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            LogSilence();
            return null;
        }

        var speakers = new Speakers(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        speakers.stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(speakers.self));
        if (speakers.stream != null && SDL_ResumeAudioStreamDevice(speakers.stream))
            return speakers;

        LogSilence();
        speakers.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;
        // This waits for a callback in progress, so the handle must outlive it.
        SDL_DestroyAudioStream(stream);
        self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static void LogSilence() => Log.Info($"No audio device, playing without sound ({SDL_GetError()})");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var speakers = (Speakers)GCHandle.FromIntPtr(handle).Target!;
        fixed (float* samples = speakers.buffer)
        {
            for (int left = bytesNeeded / sizeof(float); left > 0; left -= speakers.buffer.Length)
            {
                int count = Math.Min(left, speakers.buffer.Length);
                speakers.mixer.Mix(speakers.buffer.AsSpan(0, count));
                SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
            }
        }
    }

    // Without a sound card ALSA prints a screenful of complaints. The library stays loaded, or it would forget the handler.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
