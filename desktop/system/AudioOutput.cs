/*
 * Opens a stream on the default playback device, which SDL fills by calling Feed whenever it needs
 * more samples. SDL converts from the mixer's format to the device's. The stream starts paused, so
 * nothing is heard before SetPlaying(true).
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pellowick.Desktop;

/// <summary>Feeds the default audio device from the mixer. Without a device the game is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>
    /// Null when the sound could not be started; SetPlaying and Dispose then do nothing.
    /// </summary>
    private readonly SDL_AudioStream* stream;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
            Log.Info($"No sound: {SDL_GetError()}");
    }

    public void SetPlaying(bool isPlaying)
    {
        if (stream is not null)
            _ = isPlaying ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }

    /// <summary>
    /// SDL calls this from native code, so no exception may leave it: that would end the process.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = 256 * AudioMixer.Channels;
        var buffer = stackalloc float[Samples];
        // Sends whole buffers, so the last may exceed the request. With two channels a buffer is
        // 2048 bytes, and a request for 3000 gets 4096.
        for (var sent = 0; sent < bytesWanted; sent += Samples * sizeof(float))
        {
            AudioMixer.Pull(new Span<float>(buffer, Samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, Samples * sizeof(float));
        }
    }
}
