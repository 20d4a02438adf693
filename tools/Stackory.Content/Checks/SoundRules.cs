namespace Stackory.Content.Checks;

/// <summary>Finds clips that would fail to load, and blocks that would land in silence.</summary>
public static class SoundRules
{
    public static void Check(BuiltContent content, Findings findings)
    {
        var clips = content.Text("Sounds/sounds.txt").Split(',', StringSplitOptions.RemoveEmptyEntries);
        findings.ForEach(clips.Where(clip => !content.Has($"Sounds/{clip}.clip")), clip => $"\"{clip}\" has no clip");

        // Clips whose names differ only in digits and dashes are variants of one sound.
        var sounds = clips.Select(clip => clip.RemoveIntegers());
        findings.ForEach(content.Catalogue.Values.Select(entry => entry.sound).OfType<string>().Except(sounds),
            sound => $"blocks ask for \"{sound}\", which is not listed");
    }
}
