/*
 * Steps the game and the mixer together and judges the samples that come out, by loudness, peak or
 * exact value. Open starts the game from a save, and Listen then advances it frame by frame and
 * returns what was heard, so a test has to call them in that order. Switches in LocalSettings
 * separate music from effects where only one of them is to be measured.
 */
using Stackory.Platform;

namespace Stackory.Game.Tests.Hud;

/// <summary>Listens to the game through the real mixer.</summary>
public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// One game step takes one sixtieth of a second, and this many samples are read for it, so
    /// sound and game stay in time.
    /// </summary>
    const int SamplesPerStep = Mixer.SampleRate / 60;

    readonly Mixer mixer = new();
    readonly TestGame game;

    public SoundTests() => game = new TestGame { Audio = mixer };

    public void Dispose() => game.Dispose();

    [Fact]
    public void Music_and_effects_each_have_their_own_switch()
    {
        Open(queued: 2);
        var both = Loudness(Listen(3));
        LocalSettings.Get().Music = false;
        // This short stretch is thrown away, so that what is still fading from before the switch
        // does not enter the next measurement.
        Listen(0.2f);
        var effects = Loudness(Listen(3));
        LocalSettings.Get().Sound = false;
        Listen(0.2f);

        // The lower bound shows that effects are still audible, and the upper one that the music,
        // now missing, had added at least 1 dB.
        Assert.InRange(effects, -50, both - 1);
        Assert.All(Listen(2), sample => Assert.Equal(Vec2.Zero, sample));
    }

    [Fact]
    public void A_popup_lowers_the_music_by_twelve_decibels_until_it_closes()
    {
        var plain = Passage(() => { });
        Assert.Equal(plain - 12, Passage(() => game.Tap(game.Ui.openSettings)), tolerance: 0.5);
        Assert.Equal(plain, Passage(() => game.Tap(game.Ui.openSettings).Run(1).Tap(game.Ui.settingsPopup.close)), tolerance: 0.5);

        // Opens the game anew for each passage and turns the music on after the act and a second
        // of waiting, so all three measurements cover the same stretch. Twelve decibels less is
        // about a quarter of the amplitude.
        double Passage(Action act)
        {
            Open(queued: 0);
            LocalSettings.Get().Sound = false;
            act();
            Listen(1);
            Controller.ambient.TurnLocationMusic(0);
            return Loudness(Listen(3));
        }
    }

    [Fact]
    public void Building_at_the_top_speed_leaves_headroom()
    {
        Open(queued: 5);
        game.Levels.EnableDoubleBlockPurchase(true);
        game.Levels.doubleSpeedFeature.AppendTime(60);
        game.Levels.speedFeature.Enable();
        game.Press(TestGame.OpenScene);

        var sound = Listen(10);
        // Without this check a game that built nothing would pass as having headroom.
        Assert.True(game.Floors > 5);
        // The peak must stay 15 % below full scale, which is 1; the lower bound rules out silence.
        Assert.InRange(sound.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y))), 0.1f, 0.85f);
    }

    [Theory]
    [InlineData("Music/earth")]
    [InlineData("Music/clouds")]
    [InlineData("Music/space")]
    [InlineData("Music/moon")]
    [InlineData("Music/rush")]
    [InlineData("Music/tap")]
    [InlineData("Effects/drone")]
    public void A_loop_meets_its_beginning_without_a_click(string name)
    {
        var samples = Assets.Clip("Sounds/" + name).Decode().Samples.ToArray();
        foreach (var side in new[] { 0, 1 })
        {
            // A click is the wave bending more sharply across the seam than it usually does.
            var wave = Enumerable.Range(0, samples.Length / 2).Select(frame => samples[frame * 2 + side]).ToArray();
            var usual = Enumerable.Range(1, wave.Length - 2).Average(i => Bend(wave[i - 1], wave[i], wave[i + 1]));
            Assert.InRange(Bend(wave[^2], wave[^1], wave[0]), 0, 2 * usual);
        }

        // The second difference of three samples: 0, 10, 20 is straight and gives 0, while 0, 10,
        // 0 gives 20.
        static int Bend(int before, int at, int after) => Math.Abs(after - 2 * at + before);
    }

    [Fact]
    public void Music_starts_from_its_beginning_however_long_its_decoding_takes()
    {
        Open(queued: 0);
        var (music, speaker) = (Assets.LongClip("Sounds/Music/earth"), new Mixer());
        speaker.Play(new AudioSource(), music, new(Gain: 1, Pitch: 1, Loops: true, Paused: false));
        var waited = new Vec2[100];
        // Decoding has not run yet, so these 100 samples must be silent. They must not count as
        // played either: the next sample read has to be the first of the clip.
        speaker.Read(waited);

        ((SteppedWorkers)Host.Current.Workers).RunAll();
        var heard = new Vec2[1];
        speaker.Read(heard);

        Assert.All(waited, sample => Assert.Equal(Vec2.Zero, sample));
        // Dividing by 32768 brings a 16-bit sample into the range from -1 to 1.
        Assert.Equal(new Vec2(music.Samples[0], music.Samples[1]) / 32768, heard[0]);
    }

    [Fact]
    public void Every_effect_has_its_clip()
    {
        Open(queued: 0);
        LocalSettings.Get().Music = false;
        // Reflection finds the public Play methods without parameters, so a new effect is covered
        // as soon as it is added.
        var effects = typeof(SoundController).GetMethods()
            .Where(method => method.Name.StartsWith("Play") && method.GetParameters() is []);
        foreach (var play in effects)
        {
            // Five seconds let the effect before die away, so it cannot stand in for one that is
            // silent.
            Listen(5);
            play.Invoke(Controller.sound, null);
            Assert.True(Loudness(Listen(1)) > -55, play.Name);
        }
    }

    [Fact]
    public void Every_kind_of_block_is_heard_when_it_lands()
    {
        Open(queued: 0);
        LocalSettings.Get().Music = false;
        // OfType drops blocks that have no sound, and Distinct plays a sound shared by several
        // blocks once.
        foreach (var sound in Controller.resources.blocks.Values.Select(block => block.sound).OfType<string>().Distinct())
        {
            Listen(2);
            Controller.sound.PlayClipForMaterial(sound, pitch: 1);
            Assert.True(Loudness(Listen(0.5f)) > -55, sound);
        }
    }

    /// <summary>
    /// Mean power of both sides in decibels. A full-scale sine has a mean square of 0.5 and gives
    /// about -3; pure silence gives negative infinity.
    /// </summary>
    static double Loudness(Vec2[] sound) => 10 * Math.Log10(sound.Average(sample => sample.LengthSquared() / 2));

    void Open(int queued) => game.WithSave(() => Towers.Saved(floors: 3, queued)).Open();

    Vec2[] Listen(float seconds)
    {
        // The length is a whole number of steps, 180 for three seconds, so the last read fills its
        // span exactly.
        var sound = new Vec2[(int)(seconds * 60) * SamplesPerStep];
        for (var start = 0; start < sound.Length; start += SamplesPerStep)
        {
            game.Step();
            mixer.Read(sound.AsSpan(start, SamplesPerStep));
        }
        return sound;
    }
}
