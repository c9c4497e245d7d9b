using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quor.Desktop;

/// <summary>Plays a mixer on the default sound device, from SDL's own thread so that a slow frame is never heard.</summary>
public sealed unsafe class SdlAudioOutput : IDisposable
{
    private const int ChunkSamples = 256 * AudioClip.Channels;

    private readonly SDL_AudioStream* stream;
    private readonly bool isStarted;
    private GCHandle mixerHandle;

    /// <summary>Without a sound device the app is silent, and runs all the same.</summary>
    public SdlAudioOutput(AudioMixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        AlsaMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (isStarted)
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }

        if (stream == null || !SDL_ResumeAudioStreamDevice(stream))
        {
            Log.Info($"There is no sound: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        // This waits for a callback under way, so the handle is no longer in use afterwards.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
        if (isStarted)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var fed = 0; fed < neededBytes; fed += ChunkSamples * sizeof(float))
        {
            ((AudioMixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
