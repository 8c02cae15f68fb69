using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Swervolane.Desktop;

/// <summary>
/// The default audio device, fed one tick of the run's mix at a time through a queue. Ticks come in bursts, one or two per
/// drawn frame, so the queue is kept a little ahead of the device and is trimmed when it runs too far ahead.
/// </summary>
public sealed unsafe class Loudspeaker : IAudioOutput, IDisposable
{
    private const int BytesPerSecond = AudioClip.SampleRate * sizeof(float);

    /// <summary>
    /// When the queue has run dry, as at the start, it gets this much silence before the next sound. Each time it runs dry
    /// again the frames are slower than that, so the lead grows, up to <see cref="MaxLead"/>.
    /// </summary>
    private const int FirstLead = BytesPerSecond * 50 / 1000;

    private const int MaxLead = BytesPerSecond * 150 / 1000;

    /// <summary>Beyond this, a tick is dropped, so that catching up after a pause does not leave the sound lagging.</summary>
    private const int MaxQueued = BytesPerSecond * 200 / 1000;

    private static readonly float[] Silence = new float[MaxLead / sizeof(float)];

    private readonly SDL_AudioDeviceID _device;
    private readonly SDL_AudioStream* _stream;
    private int _lead;

    private Loudspeaker(SDL_AudioDeviceID device, SDL_AudioSpec format)
    {
        _device = device;
        _stream = SDL_CreateAudioStream(&format, &format);
        SDL_BindAudioStream(device, _stream);
    }

    /// <summary>Null when the machine has no audio device.</summary>
    public static Loudspeaker? TryOpen()
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
        if (device != 0)
            return new Loudspeaker(device, format);

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        var queued = SDL_GetAudioStreamQueued(_stream);
        if (queued > MaxQueued)
            return;
        if (queued == 0)
        {
            _lead = _lead == 0 ? FirstLead : Math.Min(MaxLead, _lead * 3 / 2);
            Put(Silence.AsSpan(0, _lead / sizeof(float)));
        }

        Put(samples);
    }

    public void Dispose()
    {
        SDL_CloseAudioDevice(_device);
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Put(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(float));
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
