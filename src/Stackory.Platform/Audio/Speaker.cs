/*
 * Plays a mixer's sound through SDL. TryOpen starts the audio subsystem, opens a stream and
 * resumes it; from then on SDL calls Feed whenever the stream wants more, and Feed pulls frames
 * from the mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stackory.Platform;

/// <summary>The system's default sound output, fed from a mixer.</summary>
public sealed unsafe class Speaker : IDisposable
{
    const int FramesAtATime = 512;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Native code cannot hold a managed reference, so Feed gets this handle as a number.
    /// </summary>
    GCHandle<Mixer> mixer = new(new());

    Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
    }

    public Mixer Mixer => mixer.Target;

    /// <summary>None when the computer has nothing to play sound on.</summary>
    public static Speaker? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;

        var speaker = new Speaker();
        if (speaker.stream is not null && SDL_ResumeAudioStreamDevice(speaker.stream)) return speaker;
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: Feed must not run once the handle is freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var frames = stackalloc Vec2[FramesAtATime];
        // A frame is two floats, 8 bytes: 9600 wanted bytes are 1200 frames, sent as 512, 512 and
        // 176.
        for (var left = wantedBytes / sizeof(Vec2); left > 0; left -= FramesAtATime)
        {
            var count = Math.Min(left, FramesAtATime);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new(frames, count));
            SDL_PutAudioStreamData(stream, (nint)frames, count * sizeof(Vec2));
        }
    }
}
