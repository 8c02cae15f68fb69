using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Swervolane.Desktop;

/// <summary>The default audio device. Each sound gets a stream to itself, and SDL mixes the streams.</summary>
public sealed unsafe class Loudspeaker : IAudioOutput, IDisposable
{
    /// <summary>When all are busy, a further sound is dropped.</summary>
    private const int VoiceCount = 8;

    private readonly SDL_AudioDeviceID _device;
    private readonly SDL_AudioStream*[] _voices = new SDL_AudioStream*[VoiceCount];

    private Loudspeaker(SDL_AudioDeviceID device, SDL_AudioSpec format)
    {
        _device = device;
        for (var i = 0; i < VoiceCount; i++)
        {
            _voices[i] = SDL_CreateAudioStream(&format, &format);
            SDL_BindAudioStream(device, _voices[i]);
        }
    }

    /// <summary>Null when the machine has no audio device.</summary>
    public static Loudspeaker? TryOpen()
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Sound.SampleRate };
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
        if (device != 0)
            return new Loudspeaker(device, format);

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public void Play(Sound sound)
    {
        foreach (var voice in _voices)
        {
            if (SDL_GetAudioStreamAvailable(voice) != 0)
                continue;

            fixed (float* samples = sound.Samples)
                SDL_PutAudioStreamData(voice, (nint)samples, sound.Samples.Length * sizeof(float));
            SDL_FlushAudioStream(voice);
            return;
        }
    }

    public void Dispose()
    {
        SDL_CloseAudioDevice(_device);
        foreach (var voice in _voices)
            SDL_DestroyAudioStream(voice);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // On a machine without a sound card, ALSA prints a page of errors that are none.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreError);

        [UnmanagedCallersOnly]
        static void IgnoreError()
        { }
    }
}
