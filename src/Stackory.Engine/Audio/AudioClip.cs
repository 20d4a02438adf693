namespace Stackory.Engine;

/// <summary>
/// A sound of 16-bit samples. One read from a clip file stays compressed until it first plays, and is then decoded on
/// a worker while it plays, so that neither loading the game nor starting a tune waits for the decoder.
/// </summary>
public sealed class AudioClip
{
    readonly byte[] file = [];
    short[] samples = [];
    int framesReady;
    Task? decoding;

    public AudioClip(string name, byte[] file)
    {
        var header = ClipFile.ReadHeader(file);
        (Name, this.file, Channels, SampleRate, Frames) = (name, file, header.Channels, ClipFile.SampleRate, header.Frames);
    }

    /// <summary>A sound made on the spot, ready at once.</summary>
    public AudioClip(string name, short[] samples, int channels, int sampleRate)
    {
        (Name, this.samples, Channels, SampleRate, Frames) = (name, samples, channels, sampleRate, samples.Length / channels);
        (framesReady, decoding) = (Frames, Task.CompletedTask);
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames { get; }

    public float Seconds => (float)Frames / SampleRate;

    /// <summary>How many frames from the start may be played. Any thread may ask.</summary>
    public int FramesReady => Volatile.Read(ref framesReady);

    /// <summary>Channels interleaved, silent beyond <see cref="FramesReady"/>.</summary>
    public ReadOnlySpan<short> Samples => samples;

    /// <summary>Decodes the whole clip now, or waits for the worker that is decoding it.</summary>
    public AudioClip Decode()
    {
        if (decoding is null) StartDecoding().RunSynchronously();
        decoding!.Wait();
        return this;
    }

    /// <summary>Has a worker decode the clip, unless that has begun.</summary>
    public void DecodeInBackground()
    {
        if (decoding is null) StartDecoding().Start(Host.Current.Workers);
    }

    // Both are called on the main thread, which hands the clip to the mixer's thread only after this.
    Task StartDecoding()
    {
        samples = new short[Frames * Channels];
        return decoding = new(() =>
        {
            try
            {
                ClipFile.Decode(file, samples, done => Volatile.Write(ref framesReady, done));
            }
            finally
            {
                // What a damaged file leaves undecoded plays as silence, rather than holding its voice for ever.
                Volatile.Write(ref framesReady, Frames);
            }
        });
    }
}
