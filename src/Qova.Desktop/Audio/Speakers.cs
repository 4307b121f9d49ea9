/*
 * Opens the default playback device and lets SDL pull sound from a mixer through a native
 * callback. The constructor passes a handle to the mixer as the callback's user data and starts
 * the stream. From then on Feed turns that handle back into the mixer and supplies what SDL asks
 * for, block by block, until Dispose ends it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Qova.Desktop;

/// <summary>Plays a mixer on the default audio device. Without one the game is silent.</summary>
public sealed unsafe class Speakers : IDisposable
{
    // Whole frames of both channels.
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public Speakers(Mixer mixer)
    {
        // The handle keeps the mixer reachable while native code holds it only as a number, which
        // the garbage collector cannot see.
        _mixer = new GCHandle<Mixer>(mixer);
        nint handle = GCHandle<Mixer>.ToIntPtr(_mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = AudioClip.SampleRate };
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        if (_stream == null || !SDL_ResumeAudioStreamDevice(_stream))
            Log.Warning($"There will be no sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The stream goes before the handle, since Feed would otherwise read a freed one.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    /// <summary>With no sound card ALSA would fill the terminal with its search for one.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        float* block = stackalloc float[BlockSamples];
        // A request for 10000 bytes is 2500 floats, mixed as 1024, 1024 and 452.
        for (int left = neededBytes / sizeof(float); left > 0; left -= BlockSamples)
        {
            int count = Math.Min(left, BlockSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
