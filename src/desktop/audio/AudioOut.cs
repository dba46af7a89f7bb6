using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tarnwick.Engine;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>
/// The sound device: 48 kHz stereo float, filled on SDL's audio thread by asking the game's mixer for as many
/// samples as the device wants. With no mixer it plays silence; with no device the game runs silent.
/// </summary>
public sealed unsafe class AudioOut : IDisposable
{
    public const int SampleRate = 48000;

    readonly Func<IAudioRenderer?> source;
    readonly Action<long, long, int>? fed;
    readonly GCHandle self;
    SDL_AudioStream* stream;
    float[] buffer = new float[4096];
    bool mixFailed;

    AudioOut(Func<IAudioRenderer?> source, Action<long, long, int>? fed)
    {
        this.source = source;
        this.fed = fed;
        self = GCHandle.Alloc(this);
    }

    /// <summary>The opened device, or null (logged once) when the machine has none.</summary>
    /// <param name="fed">Told of each buffer filled: when the fill began and ended (stopwatch ticks) and its frames.</param>
    public static AudioOut? Open(Func<IAudioRenderer?> source, Action<long, long, int>? fed = null)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"No sound: the audio system did not start ({SDL_GetError()})");
            return null;
        }
        var output = new AudioOut(source, fed);
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SampleRate };
        output.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Fill, GCHandle.ToIntPtr(output.self));
        if (output.stream == null)
        {
            Log.Warning($"No sound: no audio device could be opened ({SDL_GetError()})");
            output.self.Free();
            return null;
        }
        SDL_ResumeAudioStreamDevice(output.stream);
        Log.Info($"Sound on the default device at {SampleRate} Hz");
        return output;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(userdata).Target is AudioOut output) output.Feed(stream, additionalBytes);
    }

    void Feed(SDL_AudioStream* target, int bytes)
    {
        int samples = bytes / sizeof(float) & ~1;
        if (samples <= 0) return;
        long start = fed == null ? 0 : Stopwatch.GetTimestamp();
        if (buffer.Length < samples) buffer = new float[samples];
        var span = buffer.AsSpan(0, samples);
        span.Clear();
        try { source()?.Mix(span); }
        catch (Exception e)
        {
            span.Clear();
            // Once is enough: the device asks again a hundred times a second.
            if (!mixFailed) Log.Exception(e, "Mixing sound");
            mixFailed = true;
        }
        fixed (float* p = buffer) SDL_PutAudioStreamData(target, (IntPtr)p, samples * sizeof(float));
        fed?.Invoke(start, Stopwatch.GetTimestamp(), samples / 2);
    }

    public void Dispose()
    {
        if (stream != null) SDL_DestroyAudioStream(stream);
        stream = null;
        if (self.IsAllocated) self.Free();
    }
}
