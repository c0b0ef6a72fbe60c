/*
 * Lets SDL pull sound from the mixer whenever the device wants more. The constructor opens a
 * stream and registers Feed, which then runs on SDL's audio thread and finds its MixerOutput
 * through a GCHandle passed as user data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gravelight.Desktop;

/// <summary>
/// Feeds the mixer's output to the default audio device, on the device's own thread. Without one, all is silent.
/// </summary>
sealed unsafe class Speaker : IDisposable
{
    const int ChunkSamples = 1024;

    readonly SDL_AudioStream* _stream;
    readonly bool _started;
    /// <summary>
    /// Keeps the output from being collected while only native code refers to it.
    /// </summary>
    GCHandle _output;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        _started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (_started) _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream is null)
        {
            Log.Error($"There is no audio device, so the game will be silent ({SDL_GetError()}).");
            return;
        }

        _output = GCHandle.Alloc(Mixer.OpenOutput());
        SDL_SetAudioStreamGetCallback(_stream, &Feed, GCHandle.ToIntPtr(_output));
        // SDL opens the device paused, so the callback is in place before it starts.
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes before the handle, as Feed reads the handle while the stream lives.
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
        if (_output.IsAllocated) _output.Free();
        if (_started) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint output, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are put: a request for 5000 bytes gets two of 4096, and the stream
        // keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            ((MixerOutput)GCHandle.FromIntPtr(output).Target!).Fill(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
