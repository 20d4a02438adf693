/*
 * Starts the sample program in a process of its own, with SDL's disk driver writing its sound to a
 * file, and waits until enough of its hum is found there.
 */
using System.Runtime.InteropServices;

namespace Stackory.Platform.Tests;

public sealed class SpeakerTests
{
    [Fact]
    public void What_the_program_plays_reaches_the_sound_device()
    {
        using var display = new VirtualDisplay();
        var recording = Path.Combine(Directory.CreateDirectory(display.DataFolder).FullName, "sound.raw");
        using var program = display.Start(SampleScene.Command, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        // The file appears only once the program opens its sound, so its existence is checked
        // before each read.
        program.WaitUntil("its hum is recorded", () => File.Exists(recording) && Recorded().Count(SampleScene.HumLevel) > 10_000);
        program.TerminateCleanly();

        // The file may be read in the middle of a write. The cast drops the bytes of an unfinished
        // float at the end.
        ReadOnlySpan<float> Recorded() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording));
    }
}
