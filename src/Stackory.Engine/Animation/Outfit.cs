namespace Stackory.Engine;

/// <summary>A mesh, or none, for each part of a rig, in the rig's order and about the part's pivot.</summary>
public sealed record Outfit(Mesh?[] Meshes)
{
    public const string Extension = ".outfit";

    public static Outfit Load(string path) => Host.Current.Assets.Load(path, Extension, Read);

    public byte[] ToBytes() =>
        [.. Meshes.Select(mesh => mesh?.ToBytes() ?? []).SelectMany(bytes => BitConverter.GetBytes(bytes.Length).Concat(bytes))];

    static Outfit Read(byte[] file)
    {
        List<Mesh?> meshes = [];
        for (ReadOnlySpan<byte> rest = file; !rest.IsEmpty;)
        {
            var length = BitConverter.ToInt32(rest);
            meshes.Add(length == 0 ? null : Mesh.Read(rest.Slice(sizeof(int), length)));
            rest = rest[(sizeof(int) + length)..];
        }
        return new([.. meshes]);
    }
}
