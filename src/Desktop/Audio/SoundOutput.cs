using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using MusterRoad.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace MusterRoad.Desktop.Audio;

/// <summary>The system's default sound device, which pulls samples from the mixer on a thread of its own.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    /// <summary>Starts playing the mixer. Without a sound device it says so in the log and stays silent.</summary>
    public SoundOutput(Mixer mixer)
    {
        HushAlsa();
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            nint context = GCHandle<Mixer>.ToIntPtr(mixerHandle);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, context);
        }

        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            Log.Warn($"No sound device, playing silently: {SDL_GetError()}");
            return;
        }

        mixer.AttachOutput();
    }

    public void Dispose()
    {
        if (!mixerHandle.IsAllocated)
        {
            return;
        }

        // Destroying the stream waits for a running Feed, so only then is the handle safe to free.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    /// <summary>Without a card, Linux's ALSA fills the terminal with complaints; our one line is enough.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint context, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        Mixer mixer = GCHandle<Mixer>.FromIntPtr(context).Target;
        float* block = stackalloc float[BlockSamples];
        for (int left = bytesNeeded / sizeof(float); left > 0; left -= BlockSamples)
        {
            int count = Math.Min(left, BlockSamples);
            mixer.Fill(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
