/*
 * Connects a mixer to SDL's default playback device. The constructor quiets the sound library
 * before SDL starts audio, then opens a stream whose callback, Refill, pulls samples from the
 * mixer on SDL's thread. A GCHandle carries the mixer through native code, and must outlive the
 * stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ringway.Desktop;

/// <summary>Plays a mixer on the default sound device, from that device's own thread. Without a device the game runs silent.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int Channels = 2;
    const int SamplesAtOnce = 512 * Channels;

    readonly SDL_AudioStream* stream;
    GCHandle mixer;

    public SoundOutput(Mixer source)
    {
        HushAlsa();
        mixer = GCHandle.Alloc(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle.ToIntPtr(mixer));

        // SDL opens such a device paused, so nothing is heard until it is resumed.
        if (stream is null)
            Log.Warning("There is no sound device, so the game runs silent.");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because a callback that ran after the handle was freed could no
        // longer find its mixer.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    /// <summary>Left to itself, Linux's sound library prints a page of complaints on a machine without a sound card.</summary>
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // Whole blocks of 4096 bytes are written, so a request for 5000 takes two rounds and the
        // 3192 bytes over wait in the stream. A request for zero mixes nothing.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
