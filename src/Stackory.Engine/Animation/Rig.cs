using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stackory.Engine;

/// <summary>A figure's parts, parents first, and their motions. The first clip of each layer plays from the start.</summary>
public sealed record Rig(RigPart[] Parts, Clip[] Clips)
{
    public static Rig Load(string path) => Host.Current.Assets.Load(path, ".json", path, static (file, path) =>
        JsonSerializer.Deserialize(file, RigJson.Default.Rig) ?? throw new InvalidDataException($"{path} holds no rig"));

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, RigJson.Default.Rig);
}

/// <param name="Parent">The index of an earlier part, or -1 for the figure itself.</param>
/// <param name="Offset">From the parent's pivot to this part's, at rest.</param>
public sealed record RigPart(string Name, int Parent, Vec3 Offset);

/// <summary>One motion. A layer plays one clip at a time, and the layers add up: a figure can talk whatever its arms do.</summary>
/// <param name="Signal">Raised each time the clip begins, or begins again.</param>
public sealed record Clip(string[] Triggers, int Layer, float Seconds, bool Loops, Track[] Tracks, string? Signal = null);

/// <summary>What a track changes about a part at rest. Turns are in degrees, and a growth of 1 doubles the size.</summary>
public enum Channel { MoveX, MoveY, MoveZ, TurnX, TurnY, TurnZ, GrowX, GrowY, GrowZ }

/// <summary>One channel of one part over time. The motion comes to rest at each key: a time (x) and a value (y).</summary>
public sealed record Track(int Part, Channel Channel, Vec2[] Keys)
{
    public float At(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].X <= time) next++;
        var (from, to) = (Keys[Math.Max(next - 1, 0)], Keys[Math.Min(next, Keys.Length - 1)]);
        return Maths.Lerp(from.Y, to.Y, Smooth(Maths.InverseLerp(from.X, to.X, time)));
    }

    internal static float Smooth(float way) => way * way * (3 - 2 * way);
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Rig))]
sealed partial class RigJson : JsonSerializerContext;
