/*
 * Feeds made-up clips to a mixer and checks the samples it gives back. No sound device is
 * involved: time passes for the mixer only as frames are read from it, so the order of Play,
 * Adjust, Stop and Listen sets exactly when each change falls. Most expected values come from a
 * formula for the clip, such as a sine or a ramp, worked out at the place where the voice should
 * be.
 */
namespace Stackory.Platform.Tests;

public sealed class MixerTests
{
    const int Rate = Mixer.SampleRate;

    static readonly VoiceSettings Plain = new(Gain: 1, Pitch: 1, Loops: false, Paused: false);

    readonly Mixer mixer = new();
    readonly AudioSource source = new();

    [Theory]
    [InlineData(44100, 1)]
    [InlineData(22050, 1)]
    [InlineData(48000, 1.5f)]
    [InlineData(22050, 0.5f)]
    public void A_tone_comes_out_clean_at_its_pitch_and_loops_without_a_seam(int clipRate, float pitch)
    {
        // A tenth of a second holds 440 / 10 = 44 whole waves, so the clip's end meets its start
        // and any seam heard is the mixer's. At pitch 1.5, output frame i must match the tone at
        // frame 1.5 × i, halved by the gain.
        mixer.Play(source, Sounds.Of(clipRate / 10, i => Tone(i, clipRate), clipRate), Plain with { Pitch = pitch, Loops = true, Gain = 0.5f });
        var heard = Listen(Rate);
        Assert.InRange(heard.Select((sample, i) => Math.Abs(sample - Tone(i * pitch, Rate) / 2)).Max(), 0, 0.001);
    }

    [Fact]
    public void A_stereo_clip_keeps_its_sides_and_ends_by_itself()
    {
        // The 200 samples alternate left and right and make 100 frames, so frame 99 is the last
        // with sound and frame 100 must be silent.
        mixer.Play(source, Sounds.Of(200, i => i % 2 == 0 ? 0.5 : -0.25, channels: 2), Plain);
        var frames = new Vec2[200];
        mixer.Read(frames);
        Assert.True(Vec2.Distance(new(0.5f, -0.25f), frames[99]) < 0.001f);
        Assert.All(frames[100..], frame => Assert.Equal(Vec2.Zero, frame));
    }

    [Theory]
    [InlineData("stop", 0)]
    [InlineData("pause", 0)]
    [InlineData("soften", 0.1f)]
    [InlineData("replace", 0)]
    public void No_change_is_heard_as_a_click(string change, float level)
    {
        mixer.Play(source, Sounds.Of(Rate, _ => 0.5), Plain);
        var before = Listen(100);
        if (change == "stop") mixer.Stop(source);
        else if (change == "replace") mixer.Play(source, Sounds.Of(Rate, _ => 0), Plain);
        else mixer.Adjust(source, change == "pause" ? Plain with { Paused = true } : Plain with { Gain = 0.2f });

        // The samples from before the change are included so that the step across it is measured
        // too. A sudden stop would be a step of 0.5, a hundred times the limit, so the level has
        // to glide.
        float[] heard = [.. before, .. Listen(1000)];
        Assert.InRange(heard.Zip(heard[1..], (a, b) => Math.Abs(a - b)).Max(), 0, 0.005);
        Assert.Equal(level, heard[^1], 0.001);
    }

    [Theory]
    [InlineData(true, 0.05)]
    [InlineData(false, 0.3)]
    public void A_paused_voice_keeps_its_place_and_a_muted_one_keeps_time(bool paused, double level)
    {
        // The clip rises from 0 to 0.5 in one second, so loudness tells the place in it. After
        // half a second of silence and a tenth of sound, a paused voice is at 0.1 s and gives
        // 0.05, and a muted one is at 0.6 s and gives 0.3.
        mixer.Play(source, Sounds.Of(Rate, i => 0.5 * i / Rate), paused ? Plain with { Paused = true } : Plain with { Gain = 0 });
        Assert.All(Listen(Rate / 2), sample => Assert.Equal(0, sample));
        mixer.Adjust(source, Plain);
        Assert.Equal(level, Listen(Rate / 10)[^1], 0.001);
    }

    [Fact]
    public void Many_sounds_at_once_are_turned_down_rather_than_clipped()
    {
        var clip = Sounds.Of(Rate / 10, i => Tone(i, Rate));
        // Every voice gets a source of its own, because playing on the same source replaces its
        // sound. Together the peaks would add up to 30 × 0.5 = 15.
        for (var i = 0; i < 30; i++) mixer.Play(new(), clip, Plain);
        var loud = Listen(Rate / 10).Select(Math.Abs).ToList();
        Assert.InRange(loud.Max(), 0.9, 0.99);

        // A sine wave's mean is 0.64 of its peak; flattened tops would raise that towards 1.
        Assert.InRange(loud.Average() / loud.Max(), 0.6, 0.68);

        // After a second of silence, a single tone must have its full peak of 0.5 again, so the
        // turning down does not last.
        Listen(Rate);
        mixer.Play(source, clip, Plain);
        Assert.Equal(0.5, Listen(1000).Max(), 0.001);
    }

    /// <summary>
    /// The frame may be fractional, as it is when a pitch other than 1 falls between two frames.
    /// </summary>
    static double Tone(double frame, int rate) => 0.5 * Math.Sin(Math.Tau * 440 * frame / rate);

    /// <summary>
    /// Reads on from where the last call ended and keeps the left side only, which is enough for
    /// mono clips.
    /// </summary>
    float[] Listen(int count)
    {
        var frames = new Vec2[count];
        mixer.Read(frames);
        return [.. frames.Select(frame => frame.X)];
    }
}
