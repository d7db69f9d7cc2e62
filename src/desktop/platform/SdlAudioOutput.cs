using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Kelmora.Desktop;

/// <summary>
/// The <see cref="Mixer"/> played through the default sound device. With no device, the game is silent and goes on:
/// the mixer still takes every command, and nothing asks it for samples.
/// </summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    readonly Mixer mixer = new();
    readonly SDL_AudioStream* stream;
    GCHandle self;
    float[] buffer = [];

    SdlAudioOutput(ILogger logger)
    {
        QuietAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            logger.LogWarning("No sound: the audio system would not start ({Error}).", SDL_GetError());
            return;
        }

        self = GCHandle.Alloc(this);
        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Fill, GCHandle.ToIntPtr(self));
        if (stream is null)
        {
            logger.LogWarning("No sound: no sound device could be opened ({Error}).", SDL_GetError());
            self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return;
        }

        SDL_ResumeAudioStreamDevice(stream);
        logger.LogInformation("Sound plays through {Driver}.", SDL_GetCurrentAudioDriver() ?? "an unnamed driver");
    }

    /// <summary>Never fails: a machine without sound gets a silent output.</summary>
    public static SdlAudioOutput Open(ILogger logger) => new(logger);

    public void Play(AudioSource source, AudioClip clip) => mixer.Play(source, clip);

    public void PlayOneShot(AudioSource source, AudioClip clip) => mixer.PlayOneShot(source, clip);

    public void SetPaused(AudioSource source, bool paused) => mixer.SetPaused(source, paused);

    public void Stop(AudioSource source) => mixer.Stop(source);

    public void Dispose()
    {
        if (stream is null) return;
        // Destroying the stream waits for a fill under way, so the handle is free to go after it.
        SDL_DestroyAudioStream(stream);
        self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>
    /// On a machine with no sound card the ALSA library prints a page of errors to the terminal while the audio system looks
    /// for a device. The silence that follows says the same, in the log, so its own messages go nowhere.
    /// </summary>
    static void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler)(&IgnoreAlsa);
    }

    // The library calls it with a format's arguments after these, which a handler that prints nothing never reads.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreAlsa(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(IntPtr user, SDL_AudioStream* stream, int wanted, int total)
    {
        try
        {
            var output = (SdlAudioOutput)GCHandle.FromIntPtr(user).Target!;
            var count = wanted / sizeof(float);
            if (count <= 0) return;
            if (output.buffer.Length < count) output.buffer = new float[count];

            var samples = output.buffer.AsSpan(0, count);
            output.mixer.Mix(samples);
            fixed (float* data = samples) SDL_PutAudioStreamData(stream, (IntPtr)data, count * sizeof(float));
        }
        catch (Exception)
        {
            // An exception must not cross into the sound card's thread; a lost buffer is a moment of silence.
        }
    }
}
